/*
 * Exercises the basic interface widgets: button, tab bar, toast, number fonts, mask, dim, coin
 * burst and tutorial pointer. Each test adds a widget to the current scene or uses the scene's
 * own, triggers it, and advances the rig's host by chosen times that fall before and after the end
 * of an animation. Several set Time.Scale to 0 first, which proves that the widget runs on
 * unscaled time.
 */
namespace Ozmo.Game.Tests;

public sealed class WidgetTests : PlayerStateTest
{
    static Widget Interface => SceneRoot.Current.Interface;

    [Fact]
    public void AButtonShrinksWhileHeldEvenWithTimeStoppedAndAlwaysRecovers()
    {
        var button = Interface.Add(new Button_Popup());
        // The click handler switches the button off in the middle of its press, which would leave
        // it shrunk if the scale were restored only by an animation.
        button.Init("", () => button.Active = false);
        Time.Scale = 0;
        Input.PointerDown(Screen.Pixels / 2);
        Rig.Host.RunFor(0.2f);
        Assert.Equal(0.93f, button.Scale.X, 0.001f);
        Input.PointerUp(Screen.Pixels / 2);
        Rig.Host.Step();
        Assert.False(button.Active);
        button.Active = true;
        // Read without another step: the scale must be back at full size the moment the button is
        // active again.
        Assert.Equal(Vector2.One, button.Scale);
    }

    [Fact]
    public void ATabBarKeepsItsTabAndALockedTabOnlyNamesItself()
    {
        var (bar, shown) = (Interface.Add(new TabBar(3)), "");
        Open();
        Rig.Host.Tap(bar[1]);
        Rig.Host.Tap(bar[2]);
        Open();
        // The first Open runs "s" for the default tab, the tap on the second tab runs "e", the
        // locked third runs nothing, and the second Open runs "e" again because the bar kept its
        // tab.
        Assert.Equal("see", shown);
        Assert.Equal([false, true, false], bar._button_Menu_Tab.Select(tab => tab.IsSelected));
        Assert.Contains(Localize.Get("contents_book_artifact"), SceneRoot.Current._simpleMessage.Text);

        void Open() => bar.Init(
            (ButtonType_Menu_Tab.Book_Skill, () => shown += "s"),
            (ButtonType_Menu_Tab.Book_Equipment, () => shown += "e"),
            (ButtonType_Menu_Tab.Book_Artifact, () => shown += "a"));
    }

    [Fact]
    public void ANewToastReplacesTheLastAndOnlyPureRedDenies()
    {
        var (scene, mixer) = (SceneRoot.Current, SoundManager.Instance.Mixer);
        Time.Scale = 0;
        // Red with an alpha of 254 is no longer equal to Color.Red, so this toast must not play
        // the deny sound.
        scene.ShowSimpleMessage("first", Color.Red with { A = 254 });
        Assert.False(mixer.IsPlaying("SimpleMessageDeny"));
        Rig.Host.RunFor(1);
        scene.ShowSimpleMessage("second", Color.Red);
        Assert.True(mixer.IsPlaying("SimpleMessageDeny"));
        Rig.Host.RunFor(0.6f);
        // 1.6 seconds after the first toast and 0.6 after the second. Full alpha here means the
        // first one's fade no longer acts on the shared message; 0.7 seconds later the second has
        // run out by itself.
        Assert.Equal((true, 1), (scene._simpleMessage.Active, scene._simpleMessage.Alpha));
        Rig.Host.RunFor(0.7f);
        Assert.False(scene._simpleMessage.Active);
    }

    [Fact]
    public void NumberFontsKeepToTheirGlyphs()
    {
        var (level, count, seconds) = (new GFont_Level(), new GFont_Count(), new GFont_Seconds());
        level.Init(7, Color.Green);
        // A level keeps its last two digits without a leading zero, so 105 becomes "Lv.5"; leaving
        // out the colour resets green to white. A count keeps its last four digits, zeros
        // included, so 10045 becomes "0045".
        level.Init(105);
        count.Init(10045, 3);
        Assert.Equal(("Lv.5", Color.White, "0045/3"), (level.Glyphs, level.Color, count.Glyphs));
        // Seconds have one decimal after a comma and are held between 0 and 99.9. The two halfway
        // values go to the even digit: 0.25 to 0,2 and 0.75 to 0,8.
        foreach (var (value, glyphs) in ((float, string)[])[(0.25f, "0,2"), (0.75f, "0,8"), (150, "99,9"), (-1, "0,0")])
        {
            seconds.Init(value);
            Assert.Equal(glyphs, seconds.Glyphs);
        }
    }

    [Fact]
    public void AMaskPresetFitsTheScreenAndCutsShortTheOneBefore()
    {
        var mask = Interface.Add(new Bg_Masking());
        mask.Init_MainScene_CharacterView_LevelUp();
        Rig.Host.RunFor(0.2f);
        // Confirms that the first preset is still moving when the second one starts; otherwise the
        // test would not show one cutting off the other.
        Assert.InRange(mask.FadingPosition, 0.1f, 1.1f);
        mask.Init_Popup();
        Rig.Host.RunFor(0.5f);
        Assert.Equal(1, mask.FadingPosition, 0.001f);
        Assert.Equal(0.855f, mask.Fade.X, 0.001f);

        Screen.Pixels = HeadlessHost.Tall;
        // The same preset has other resting values on a tall screen: the position goes from 1 to
        // 1.25 and the fade from 0.855 to 1.
        mask.ApplyCurrentAspect();
        Assert.Equal(1.25f, mask.FadingPosition, 0.001f);
        Assert.Equal(1, mask.Fade.X, 0.001f);
    }

    [Fact]
    public void ADimShownAgainWhileFadingOutStays()
    {
        var dim = Interface.Add(new Dim(DimType.Black_NoButton));
        dim.SetFadeOut();
        Rig.Host.RunFor(0.3f);
        dim.Init(isFadeIn: false);
        Rig.Host.RunFor(0.6f);
        // 0.9 seconds have passed since the fade-out began, longer than it takes, as the last
        // lines show by finishing one within 0.6. Had Init not cancelled it, the dim would be
        // gone.
        Assert.Equal((true, 1), (dim.Active, dim.Alpha));
        dim.SetFadeOut();
        Rig.Host.RunFor(0.6f);
        Assert.False(dim.Active);
    }

    [Fact]
    public void ABurstOfLuckyCoinsSendsEachCoinToItsAttractorAndEndsWhenTheLastArrives()
    {
        var (burst, attractor) = (Interface.Add(new UIEffect_Burst()), Interface.Add(new UIParticleAttractor()));
        attractor.Position = new(300, 500);
        var arrived = 0;
        attractor.Arrived += () => arrived++;
        Time.Scale = 0;

        burst.Init(UIEffectBurstType.LuckyCoin, count: 4, attractor);
        Rig.Host.RunFor(0.3f);
        // All four coins are in flight and none has landed, so the later count of arrivals comes
        // from the flight itself.
        Assert.Equal((4, 0), (burst.FindAll<Image>().Count(coin => coin.Sprite?.Name == "res_luckycoin"), arrived));
        Rig.Host.RunFor(1);

        Assert.Equal((4, false), (arrived, burst.IsPlaying));
        Assert.DoesNotContain(burst.FindAll<Image>(), coin => coin.Sprite?.Name == "res_luckycoin");
    }

    [Fact]
    public void ThePointerFollowsItsButtonAndLetsTheTapThrough()
    {
        var (button, pointer) = (Interface.Add(new Button_Popup()), Interface.Add(new TutorialFocusObject()));
        button.Init("", pointer.SetDestroy);
        pointer.Init(button);
        Assert.False(pointer._image_Focus.Active);
        // Moved after Init, so the pointer has to track the button's current place instead of the
        // one it had when they were joined.
        button.Position = new(200, -600);
        Rig.Host.Step();
        Assert.Equal(0, Distance(pointer._image_Focus), 0.1f);
        // The focus jumps to the button within one step, while the finger starts over 300 away and
        // glides in, coming to rest 70 to 90 from the centre.
        Assert.True(Distance(pointer._image_Finger) > 300);
        Rig.Host.RunFor(1);
        Assert.InRange(Distance(pointer._image_Finger), 70, 90);
        Rig.Host.Tap(button);
        // The button's click handler is what destroys the pointer, so an inactive pointer proves
        // the tap reached the button beneath it.
        Assert.False(pointer.Active);

        float Distance(Widget part) => Vector2.Distance(part.CanvasPosition, button.CanvasPosition);
    }
}

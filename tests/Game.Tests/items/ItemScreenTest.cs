using System.Text.Json;
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

/// <summary>A player for whom every item screen is open, and the taps that work them.</summary>
public abstract class ItemScreenTest : PlayerStateTest
{
    // Gathered here rather than from the host, which a restart replaces.
    readonly List<string> _missing = [];

    protected ItemScreenTest()
    {
        Log.Missed += _missing.Add;
        Rig.Host.RunUntil(() => Popups._isLoadCompleted);
        Lobby = new(Rig, cleared: 30);
    }

    TimeManager? _watchingClock;

    protected LobbyRig Lobby { get; }

    protected static PopupManager Popups => PopupManager.Instance;
    protected static EquipmentPopup Card => Popups._EquipmentPopup;
    protected static SimpleYesOrNoPopup Question => Popups._SimpleYesOrNoPopup;

    /// <summary>Every text and picture that the item screens showed was found: none stood in for a missing one.</summary>
    protected override void AfterEach()
    {
        Log.Missed -= _missing.Add;
        Assert.Empty(_missing.Distinct());
    }

    protected static T Shown<T>() where T : CommonPopup => Assert.IsType<T>(Popups.OpenPopupStack[0]);

    protected void Tap(params Widget[] targets)
    {
        foreach (var target in targets)
        {
            Rig.Host.Step(2);
            Rig.Host.Tap(target);
        }
        Rig.Host.Step(2);
    }

    protected EquipmentData OpenCard(EquipmentData item)
    {
        Popups.ShowEquipmentPopup(item.Uid, isBook: false, 0);
        Rig.Host.Step(2);
        return item;
    }

    /// <summary>The taps relight the lobby's menu dots, each of which is set the wrong way round beforehand.</summary>
    protected void TapAndAssertDotsRelit(params Widget[] targets)
    {
        var dots = Lobby.Scene._button_Menu.Select(button => button._noti).ToList();
        NotiManager.Instance.CheckNoti_MainScene_All();
        bool[] stale = [.. dots.Select(dot => !dot.Active)];
        foreach (var (i, dot) in dots.Index())
            dot.Init(stale[i]);
        Tap(targets);
        bool[] shown = [.. dots.Select(dot => dot.Active)];
        NotiManager.Instance.CheckNoti_MainScene_All();
        Assert.Equal(dots.Select(dot => dot.Active), shown);
        Assert.NotEqual(stale, shown);
    }

    /// <summary>The tap is answered by this toast, and changes nothing that the player owns.</summary>
    protected void AssertRefused(Widget button, string key, params object[] arguments)
    {
        var before = Belongings();
        // A toast left over from an earlier tap would otherwise pass for the answer.
        Rig.Host.RunUntil(() => !SceneRoot.Current._simpleMessage.Active);
        Tap(button);
        Assert.True(SceneRoot.Current._simpleMessage.Active, $"{button.Name} was not answered");
        Assert.Equal(Localize.Get(key, arguments), SceneRoot.Current._simpleMessage.Text);
        Assert.Equal(before, Belongings());
    }

    /// <summary>A price that is not held is refused, and the button that asks for it looks so beforehand.</summary>
    protected void AssertShortOf(ResType kind, Widget button) =>
        AssertOnlyRefuses(button, "simplemessage_notenoughresources", StringClass.SetResString_Name(kind));

    /// <summary>A button that a tap could only be refused now looks so beforehand, and says why on a tap.</summary>
    protected void AssertOnlyRefuses(Widget button, string key, params object[] arguments)
    {
        Assert.False(button is RaisedButton { IsAvailable: true }, $"{button.Name} looks as if it could be pressed");
        AssertRefused(button, key, arguments);
    }

    /// <summary>Reads the clock as a launch later on the day of the last one does, then watches for midnight.</summary>
    protected void WatchTheClock()
    {
        if (_watchingClock == TimeManager.Instance)
            return;
        _watchingClock = TimeManager.Instance;
        if (string.IsNullOrEmpty(User.UserData.LoginLastDate))
            User.UserData.LoginLastDate = TimeManager.Instance.GetUtcTimeString();
        TimeManager.Instance.Init();
        Rig.Host.RunUntil(() => TimeManager.Instance._isTimeInitCompleted);
    }

    /// <summary>Lets the clock run over the next midnight, UTC, and the game take in the new day as it does in play.</summary>
    protected void PassMidnight()
    {
        WatchTheClock();
        var days = User.AchievementData.LoginCount;
        var midnight = TimeManager.Instance.UtcTime.Date.AddDays(1);
        Rig.Clock.UtcNow = midnight.AddSeconds(-1);
        Rig.Host.RunUntil(() => TimeManager.Instance.UtcTime >= midnight);
        Rig.Host.RunFor(1.5f);
        Assert.Equal(
            (midnight, days + 1), (RecordDate.TryParse(User.UserData.LoginLastDate)?.Date, User.AchievementData.LoginCount));
    }

    /// <summary>Each stat row in sight, as the player reads it: its name, the value now and the value after.</summary>
    protected static (string Name, string Before, string After)[] Deltas(Widget popup) =>
        [.. popup.FindAll<EffectSlot_Delta>().Where(row => row.IsLive)
            .Select(row => (row._label_Name.Text, row._label_Value_0.Text, row._label_Value_1.Text))];

    /// <summary>The levels on the icons in sight, and whether a guide line is shown under them.</summary>
    protected static (string Levels, bool HasGuide) Ladder(Widget popup) =>
        (string.Join(" ", popup.FindAll<GFont_Level>().Where(font => font.IsLive).Select(font => font.Glyphs)),
            popup.FindAll<Frame_Guide>().Any(guide => guide.IsLive));

    /// <param name="after">None at the top level, where the row shows a dash.</param>
    protected static (string Name, string Before, string After) Delta(StatsType_Character stat, float before, float? after) =>
        (StringClass.SetStatsString_Name($"{stat}", "Stats"), StringClass.SetStatsValueByStatsType(stat, before),
            after is { } value ? StringClass.SetStatsValueByStatsType(stat, value) : "-");

    protected void AssertKeptOverRestart()
    {
        var before = Belongings();
        Rig.Restart(kill: true);
        Assert.Equal(before, Belongings());
    }

    static string Belongings() => JsonSerializer.Serialize<object[]>(
        [
            User.ResBase, User.ResItem, User.EquipmentInventory, User.ArtifactInventory,
            User.DeckData, User.LockData, User.CharData, User.ArtifactCollectionData,
            User.Book_Skill, User.Book_Equipment, User.Book_Artifact,
            User.UserData, User.QuestData, User.MissionData, User.ChallengeData, User.AchievementData, User.DailyShopData,
        ],
        new JsonSerializerOptions { IncludeFields = true });
}

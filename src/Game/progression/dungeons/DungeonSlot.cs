/*
 * Fills the card for one challenge type. Init asks the content lock whether the dungeon is open,
 * then either draws it through ShowDungeon or shows the lock, and sets the tap to match.
 */
namespace Ozmo.Game.Progression;

/// <summary>A dungeon's card: today's element, who lives there and the entries left, or its lock.</summary>
public sealed partial class DungeonSlot : KitButton
{
    ChallengeType _challengeType;

    public void Init(ChallengeType challengeType)
    {
        // The lock is found by name: Dungeon_Artifact looks for Challenge_Dungeon_Artifact.
        // Enum.Parse throws if there is no such member, so the two enums must be kept in step.
        var gate = ContentLock.Of(Enum.Parse<TutorialType_MainScene>($"Challenge_{challengeType}"));
        (Active, _challengeType) = (true, challengeType);
        (_frame.Active, _frame_Lock.Active) = (gate.IsOpen, !gate.IsOpen);
        // Cleared for both branches, since only ShowDungeon can turn it on again.
        _noti.Init(false);
        if (gate.IsOpen)
        {
            ShowDungeon(Dungeon.Of(challengeType));
            OnClick.Set(() => PopupManager.Instance.ShowChallengeEnterPopup_Dungeon(challengeType));
            return;
        }
        _image_Locked.Sprite = Sprites.Get($"icon_{challengeType.KeyName()}");
        _label_Locked.Text = Localize.Get($"contents_{challengeType.KeyName()}");
        OnClick.Set(() => gate.Explain(challengeType));
    }

    void ShowDungeon(Dungeon dungeon)
    {
        var tone = Theme.OfElement(dungeon.Element);
        _frame.Skin = new Surface(Brush.Vertical(tone.Main, tone.Dark.Darker(0.45f)));
        _image_Element.Sprite = Sprites.Get($"element_{dungeon.Element}");
        (_label_Name.Text, _label_Description.Text, _label_Count.Text) =
            (dungeon.Name, dungeon.Description, dungeon.Entries.Text);
        // Takes the normal colour from the style, because the label may still be in the negative
        // colour from an earlier Init.
        _label_Count.Color = dungeon.Entries.Left > 0 ? _label_Count.Style.Color : ColorManager.Color_UI_Negative;
        _noti.Init(dungeon.Entries.Left > 0);
        _targetImage.Show(dungeon.Portrait);
    }

    void ButtonSlot_Info() => PopupManager.Instance.ShowInfoPopup_Dungeon(_challengeType);
}

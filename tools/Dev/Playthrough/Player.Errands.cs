/*
 * Searches the lobby and its popups for buttons worth pressing. Explore asks NextErrand for one,
 * Try presses it, and a popup that opens is explored in the same way before Leave closes it. The
 * search ends because _tried holds back buttons that changed nothing in Fortune. The stage card on
 * top stops it at every depth, since the battle starts from there.
 */
namespace Ozmo.Dev;

// Between battles the player follows the red dots, wherever they lead, until none of them changes anything.
public sealed partial class Player
{
    /// <summary>
    /// Spared by gem draws alone: a draw for 300 gems needs 400 in hand.
    /// </summary>
    const int GemsKeptBack = 100;

    /// <summary>
    /// Buttons not to press again in this round, shared by all depths of Explore.
    /// </summary>
    readonly HashSet<Button> _tried = [];

    /// <summary>Changes whenever anything is claimed, spent or worn.</summary>
    static string Fortune => UserDataManager.Instance is var user
        ? string.Join(
            ' ',
            [.. user.ResBase.Values, .. user.DeckData.EquipmentDeck, user.DeckData.ArtifactDeck.Count,
                user.EquipmentInventory.Count, user.AbilityData.AbilityRandomAwakeningCount])
        : "";

    /// <summary>A promotion is due, and costs no more than a few levels.</summary>
    static bool IsSavingForPromotion => !HeroGrowthRules.IsFullyPromoted && HeroGrowthRules.NextPromotion is var next
        && CommonClass.CheckCharacterPromotionCondition(next.Index) && next.Costvalue < 12 * HeroGrowthRules.NextLevel.Costvalue;

    void RunErrands()
    {
        ArriveInLobby();
        // What the first round earns, the second spends.
        for (var round = 0; round < 2; round++)
        {
            // Buttons that did nothing for want of means get another chance with what the first
            // round earned.
            _tried.Clear();
            Explore(within: null);
        }
        Saw?.Invoke("lobby");
    }

    /// <param name="within">The popup to go through, or none for the lobby itself.</param>
    void Explore(CommonPopup? within)
    {
        while (true)
        {
            FollowTutorial();
            // A popup may also be closed by one of its own buttons, and then nothing is left to go
            // through.
            if (TopPopup is StageEnterPopup || within is { Active: false })
                return;
            // Catches popups that no press in Try accounts for, such as one left by a tutorial.
            if (TopPopup is { } popup && popup != within)
            {
                Explore(popup);
                Leave(popup);
            }
            else if (NextErrand(within ?? MainScene.Instance.Interface) is { } button)
            {
                Try(button, within);
            }
            else
            {
                return;
            }
        }
    }

    void Try(Button button, CommonPopup? within)
    {
        var before = Fortune;
        _tried.Add(button);
        Tap(button);
        if (TopPopup is { } opened && opened != within && opened is not StageEnterPopup)
        {
            // The same popup can be opened by another button with other contents, so its buttons
            // must count as untried.
            _tried.RemoveWhere(inner => inner.IsUnder(opened));
            Explore(opened);
            Leave(opened);
        }
        // Compared after the popup is closed, so what was done inside it counts too. A button that
        // spends gold is thus pressed until a press changes nothing.
        if (Fortune != before)
            _tried.Remove(button);
    }

    /// <summary>
    /// Closes whatever is on top, frame by frame, so popups lying over the given one go first. It
    /// also ends when the stage card comes up, even if the popup is still open.
    /// </summary>
    void Leave(CommonPopup popup) => Until(() => !popup.Active || TopPopup is StageEnterPopup, () =>
    {
        FollowTutorial();
        if (Director.Scene.InputEnabled && TopPopup is { } top && WayOut(top) is { } exit)
            Tap(exit);
    });

    /// <summary>Reads the lobby's talks, closes its notices and presses what is pointed at, until the tutorial is over.</summary>
    public void FollowTutorial() => Until(() => !IsBeingTaught(), () =>
    {
        if (NextTutorialTap() is { } button && HeadlessHost.CanTap(button))
            Host.Tap(button);
    });

    /// <summary>
    /// The button that the tutorial points at goes before the way out of a popup; null means
    /// waiting for another frame.
    /// </summary>
    public static Button? NextTutorialTap() =>
        TutorialManager_MainScene.Instance._targetTutorialButton ?? (TopPopup is { } popup ? WayOut(popup) : null);

    // The first tutorial ends on the start button, which is pressed when the battle is due.
    static bool IsBeingTaught() => TutorialManager_MainScene.Instance is { IsRunning: true } tutorial
        && tutorial._targetTutorialButton != PopupManager.Instance._StageEnterPopup._button_StageStart;

    /// <summary>
    /// Plain buttons come first, then tabs, sub-views and menus, so that a view is finished before
    /// it is left. Reach scrolls, and it runs only until one button passes.
    /// </summary>
    Button? NextErrand(Widget screen) => screen.FindAll<Button>()
        .Where(button => button.IsLive && !_tried.Contains(button) && IsTempting(button))
        .OrderBy(button => button switch { Button_Menu => 3, Button_Menu_View => 2, Button_Menu_Tab => 1, _ => 0 })
        .FirstOrDefault(Reach);

    static bool Reach(Button button)
    {
        // Scrolling comes first, as a button outside the visible part could not be tapped.
        button.FindAbove<ScrollView>()?.Reveal(button);
        return button.IsLive && HeadlessHost.CanTap(button);
    }

    /// <summary>
    /// The first arm that fits decides, so the order matters: the refusals for the challenge menu
    /// and for levelling while saving stand before the red dot test that would let them through.
    /// The challenge menu is left to PlayChallenges. Merging, equipping and agreeing to a question
    /// need no dot. A draw for gems goes by price alone, while other draws go by their dot.
    /// </summary>
    static bool IsTempting(Button button) => button switch
    {
        _ when button == MainScene.Instance.MenuButton(ButtonType_Menu.Challenge) => false,
        Button_Menu menu => !menu.IsLocked,
        _ when button.FindAbove<CharacterView_LevelUp>() != null && IsSavingForPromotion => false,
        _ when button == button.FindAbove<EquipmentMergePopup>()?._button_Next => true,
        AbilitySlot { Index: > 0 } slot when slot.FindAbove<AbilityTab_Normal>() != null =>
            DataTableManager.Instance.AbilityTableDic[slot.Index] is var row && AbilityRules.IsPromotedFor(row)
                && AbilityRules.CanRaise(row),
        Button_Gacha draw => DataTableManager.Instance.ShopProductTableDic[draw.Index] is var product
            && (product.Costtype == nameof(ResType.Gem) ? CommonClass.CanPay(ResType.Gem,
                product.Costvalue + GemsKeptBack) : HasDot(draw)),
        RaisedButton { _label_Name.Text: var label } when label == Localize.Get("word_equip") => true,
        _ when button.FindAbove<SimpleYesOrNoPopup>() is { } question =>
            button == question._button_Popup || button == question._button_Popup_Small_Yes,
        _ when button.Parent is RewardSlot { _noti.Active: true } reward => reward.FindAbove<BagPopup>() == null,
        _ => HasDot(button),
    };

    /// <summary>
    /// The check for being active applies to both kinds of dot, and only direct children are looked
    /// at.
    /// </summary>
    static bool HasDot(Button button) => button.Children.Any(child => child is Noti or Noti_Count && child.Active);
}

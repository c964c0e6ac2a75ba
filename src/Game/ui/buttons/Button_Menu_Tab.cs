/*
 * Init sets the text, the lock and the tap but not the selection, which stays as it was until
 * SetLabelColor changes it. The chosen look comes from TabButton.Select, which recolours the text
 * and picks the plate; a locked tab keeps the socket plate even when selected.
 */
using static Ozmo.Game.UI.ButtonType_Menu_Tab;

namespace Ozmo.Game.UI;

public enum ButtonType_Menu_Tab
{
    Ability_Normal, Ability_Random, Ability_Special, Package_Special, Package_Period, Quest_GuideQuest, Quest_NormalQuest,
    Bag_Resource, Bag_Item, Ranking_TopRanking, Ranking_NewbieRanking, Ranking_Tier, Event_Event, Event_Giftcode,
    Event_SpecialOffer, ArtifactCollection_Effect, ArtifactCollection_List, Book_Skill, Book_Equipment, Book_Artifact,
    GameScene_BattleInfo, GameScene_DealMeter, GameScene_StageInfo_Normal, GameScene_StageInfo_StarQuest,
    GameScene_StageInfo_Dungeon_Equipment, GameScene_StageInfo_Dungeon_Artifact, Null,
}

/// <summary>A tab inside a popup, a view or the battle panel. A <see cref="TabBar"/> runs a row of them.</summary>
public sealed class Button_Menu_Tab : TabButton
{
    public Button_Menu_Tab() : base(96, Theme.Outlined(42)) => Select(false);

    public void Init(ButtonType_Menu_Tab type, Action? action)
    {
        // Null has to stay last in the enum, because this range takes it as the end of the real
        // tabs. Ability_Normal reads menu_tab_ability_normal, while Null keeps the old text.
        if (type is >= 0 and < Null)
            _label_Name.Text = Localize.Get($"menu_tab_{type.KeyName()}");
        Bind(type, LockOf(type), action);
    }

    public void SetLabelColor(bool isSelected)
    {
        Select(isSelected);
        _noti.Scale = Vector2.One;
    }

    /// <summary>
    /// The Always kinds stay shut even under the developer switch, whereas that switch opens
    /// Unlisted.
    /// </summary>
    static ContentLock LockOf(ButtonType_Menu_Tab type) => type switch
    {
        Ability_Random => ContentLock.Of(TutorialType_MainScene.Ability_Random),
        Package_Period => ContentLock.Of(TutorialType_MainScene.Shop_Package_Period),
        Quest_NormalQuest => ContentLock.Of(TutorialType_MainScene.Quest_Normal),
        Event_Giftcode => ContentLock.Of(TutorialType_MainScene.Event_Giftcode),
        Book_Artifact => ContentLock.Of(TutorialType_MainScene.Inventory_Artifact),
        Ability_Special or Event_SpecialOffer => ContentLock.Always,
        Null => ContentLock.Unlisted,
        _ => OpenIfDefined(type),
    };
}

/*
 * Fills the card for one monster and pays the reward for its first look. Init reads the monster's
 * table row, works out its element and shows either the description or the claim button, depending
 * on the player's book. ButtonClaim enters the monster in the book, pays the gems and runs Init
 * again with the same arguments, which swaps the button for the description.
 */
namespace Ozmo.Game.Lobby;

/// <summary>A monster's card. The first look at one enters it in the book and pays gems.</summary>
public sealed partial class MonsterPopup : CommonPopup
{
    /// <summary>
    /// In a table row it means that the element comes from where the monster is met. ElementOf also
    /// returns it for modes without an element, and Init then shows "-".
    /// </summary>
    const int TakesElementOfPlace = -1;

    public void Init(int monsterIndex, int stage, GameMode gameMode, MonsterSlot? monsterSlot)
    {
        var row = _dataTableManager.MonsterTableDic[monsterIndex];
        var isBoss = row.Type != "Normal";
        // A row with element 3 stays 3 anywhere; a row with -1 takes, in NormalStage, the element
        // of that stage's row.
        var element = row.Element == TakesElementOfPlace ? ElementOf(gameMode, stage) : row.Element;
        Open(Localize.Get($"Monster/monster_name_{monsterIndex}"));
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowStatsPopup(StatsPopupType.Monster, monsterIndex, stage));
        ShowPortrait($"{(isBoss ? "boss" : "monster")}_{monsterIndex}", element, isBoss);
        _infoSlot[0].Init(Localize.Get("word_element"), element > 0 ? StringClass.SetElementString(element) : "-");
        _infoSlot[1].Init(Localize.Get("word_type"), Localize.Get($"word_monstertype_{StringClass.KeyOf(row.Type)}"));
        // A boss counts as one whatever its spawn grid holds; for others the grid's numbers are
        // added up.
        _infoSlot[2].Init(Localize.Get("word_count"), $"{(isBoss ? 1 : row.Monsterspawngrid.Sum())}");
        _label_Description.Text = Localize.Get($"Monster/monster_description_{monsterIndex}");

        _button_Popup_Claim.Init(
            Localize.Get("monster_monsterinfo"), () => ButtonClaim(monsterIndex, stage, gameMode, monsterSlot));
        _button_Popup_Claim._noti.Init(true);
        _label_Reward.Text = StringClass.Format("+{0}", GameRule.BookRewardGem_Monster);
        _label_Description.Active = _userDataManager.Book_Monster.ContainsKey(monsterIndex);
        // Must follow the line above, as it negates that result: exactly one of description and
        // claim button shows.
        _button_Popup_Claim.Active = !_label_Description.Active;
    }

    static int ElementOf(GameMode gameMode, int stage) => gameMode switch
    {
        GameMode.NormalStage or GameMode.StarQuest => _dataTableManager.StageTableDic[stage].Element,
        GameMode.Dungeon_Equipment => CommonClass.GetDungeonElement(ChallengeType.Dungeon_Equipment),
        GameMode.Dungeon_Artifact => CommonClass.GetDungeonElement(ChallengeType.Dungeon_Artifact),
        _ => TakesElementOfPlace,
    };

    void ButtonClaim(int monsterIndex, int stage, GameMode gameMode, MonsterSlot? monsterSlot)
    {
        _userDataManager.Book_Monster[monsterIndex] = BookValue.Obtained;
        // Not a no-op: the entry above is written through the getter, and only this assignment
        // reaches the setter of Book_Monster.
        _userDataManager.Book_Monster = _userDataManager.Book_Monster;
        RewardManager.Instance.GetRes(ResType.Gem, GameRule.BookRewardGem_Monster);
        PopupManager.Instance.ShowRewardGetPopup([new(ResType.Gem, GameRule.BookRewardGem_Monster)]);
        monsterSlot?._tag_New.Active = false;
        // Has to come after the book entry is written, since Init looks there to decide whether
        // the claim button stays.
        Init(monsterIndex, stage, gameMode, monsterSlot);
        if (Director.Scene is MainScene)
            NotiManager.Instance.CheckNoti_MainScene_All();
    }
}

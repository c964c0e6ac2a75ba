/*
 * Fills the profile from the player's saved data when it opens. Init reads the user, achievement
 * and account data once, so the figures stay as they were at opening until Init runs again.
 */
namespace Ozmo.Game.Online;

/// <summary>The player's profile: who they are and what they have done.</summary>
public sealed partial class UserInfoPopup : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("contents_userinfo"));
        var (user, records) = (_userDataManager.UserData, _userDataManager.AchievementData);
        // Experience is shown against the next level's row: at level 7 that is row 8. At the
        // highest level the key stays at that level, since no higher row is meant to be read.
        var nextLevel = _dataTableManager.UserLevelTableDic[Math.Min(user.Lv + 1, GameRule.UserLevel_MaxLevel)];
        Account.Init(_userDataManager.AccountData);
        Fill(_simplePopupInfoSlot_0,
            ("word_userlevel", $"{user.Lv}"),
            ("word_userexp", $"{StringClass.SetBigIntToString(user.Exp)}/{StringClass.SetBigIntToString(nextLevel.Exp)}"));
        Fill(_simplePopupInfoSlot_1,
            ("userinfo_bestpower", StringClass.SetBigIntToString(records.BestPower)),
            ("userinfo_playday", $"{CommonClass.PlayDay}"),
            ("userinfo_normalstageplaycount", $"{records.NormalStagePlayCount}"),
            ("userinfo_totalpatroltime", StringClass.SecondToTimeHour(records.TotalPatrolTime)));
    }

    /// <summary>
    /// Each key is localised for the caption, while the value is shown as given, so callers must
    /// format it first. The slots follow the order of the arguments.
    /// </summary>
    static void Fill(SlotColumn<SimplePopupInfoSlot> list, params (string Key, string Value)[] facts) =>
        list.Show(facts, (slot, fact) => slot.Init(Localize.Get(fact.Key), fact.Value));
}

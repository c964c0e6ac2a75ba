/*
 * Offers a method for each kind of event, and each ends in Show, which takes a Splash_Left from
 * the pool for this column and starts it with a text and an icon name. The notice moves itself to
 * the top and returns itself to the pool, so nothing here keeps track of it.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The stack of small notices at the left edge, newest on top.</summary>
public sealed class LeftSplash : Column
{
    readonly Pool _pool_Splash_Resource;

    public LeftSplash()
    {
        (Width, Gap) = (740, 6);
        _pool_Splash_Resource = Add(new Pool());
        _pool_Splash_Resource.PoolObject = () => new Splash_Left(_pool_Splash_Resource);
    }

    public void ShowSplash_SkillSpecialAction(int skillIndex, string str) => Show(str, $"icon_skill_{skillIndex}");

    /// <summary>
    /// Shows the icon of the matching ability, so the skill must have an entry in the dictionary.
    /// </summary>
    public void ShowSplash_CharacterSkillSpecialAction(int characterSkillIndex, string str) =>
        Show(str, $"icon_ability_{DataTableManager.Instance.CharacterSkillToAbilityIndexDic[characterSkillIndex]}");

    public void ShowSplash_ArtifactSpecialAction(int artifactIndex, string str) => Show(str, $"icon_artifact_{artifactIndex}");

    public void ShowSplash_GetLuckyCoin(int count) =>
        ShowPickup(Localize.Get("splash_left_getluckycoin", count), "res_luckycoin");

    public void ShowSplash_GetEquipmentUpgradeStone(int count) => ShowPickup(
        Localize.Get("splash_left_getequipmentupgradestone", StringClass.SetBigIntToString(count)), "res_equipmentupgradestone");

    public void ShowSplash_GetArtifactUpgradeStone(int count) => ShowPickup(
        Localize.Get("splash_left_getartifactupgradestone", StringClass.SetBigIntToString(count)), "res_artifactupgradestone");

    public void ShowSplash_Heal(float healRate) => Show(Localize.Get("splash_left_heal", healRate), "res_hp");

    public void ShowSplash_LevelUpEffect(string str, string iconName) => Show(str, iconName);

    public void ShowSplash_WeatherEffect(string str, string iconName) => Show(str, iconName);

    /// <summary>
    /// A pickup made while the lucky-coin shop is open is dropped, not held back for later.
    /// </summary>
    void ShowPickup(string text, string icon)
    {
        if (PopupManager.Instance.FindOpen<LuckyCoinShopPopup>() == null)
            Show(text, icon);
    }

    void Show(string text, string icon) => ((Splash_Left)_pool_Splash_Resource.GetObject(this)!).Init(text, icon);
}

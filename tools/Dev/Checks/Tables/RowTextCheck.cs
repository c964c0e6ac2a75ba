/*
 * Builds text keys from the rows of the battle, growth and lobby tables and reports those that
 * Localize lacks. Each call gives Texts a family, the subjects and the kinds of text, and Texts
 * joins them into keys and looks them up. Only a text's presence is tested here; DescriptionCheck
 * fills descriptions with numbers.
 */
namespace Ozmo.Dev.Checks;

/// <summary>Every row has the texts that screens build from its index or its type.</summary>
public sealed class RowTextCheck : TableCheck
{
    /// <summary>These rows only price an action, and are never shown by name.</summary>
    const int ActionPrices = 1409;

    protected override void Check()
    {
        CheckBattleTexts();
        CheckGrowthTexts();
        CheckLobbyTexts();
    }

    void CheckBattleTexts()
    {
        Texts("Monster/monster", Tables.MonsterTableDic.Keys, "name", "description");
        Texts("Skill/skill", Tables.SkillTableDic.Keys, "name");
        Texts("SkillOption/skilloption", Tables.SkillOptionTableDic.Keys, "name");
        Texts("SkillOption/skilloption", Tables.SkillOptionTableDic.Keys, "description", "simpledescription");
        // Quests share their texts by the hundred: 1203 and 1207 both look under 1200.
        Texts("BattleQuest/battlequest", Tables.BattleQuestTableDic.Keys.Select(index => index / 100 * 100),
            "name", "description");
        Texts("LuckyCoinShopProduct/luckycoinshopproduct", Tables.LuckyCoinShopProductTableDic.Keys, "name", "description");
        // The cast gives the collection expression a type, from which SelectMany infers its
        // result.
        Texts("starquest", Tables.StarQuestTable.SelectMany(row =>
            (string[])[row.Questtype_0, row.Questtype_1, row.Questtype_2, row.Questtype_3, row.Questtype_4]), "quest");
    }

    void CheckGrowthTexts()
    {
        Texts("Ability/ability", Tables.AbilityTable.Where(row => row.Type != "Random").Select(row => row.Index),
            "name", "description");
        Texts("CharacterSkillOption/characterskilloption", Tables.CharacterSkillOptionTableDic.Keys, "name", "description");
        Texts("Equipment/equipment", Tables.EquipmentTableDic.Keys, "name");
        Texts("Artifact/artifact", Tables.ArtifactTableDic.Keys, "name", "description");
        Texts("ArtifactCollection/artifactcollection", Tables.ArtifactCollectionTableDic.Keys, "name");
    }

    void CheckLobbyTexts()
    {
        // Without a kind the key has no middle part, as in Chapter/chapter_3.
        Texts("Chapter/chapter", Tables.ChapterTableDic.Keys);
        Texts("Quest/quest", Tables.QuestTableDic.Keys);
        Texts("Quest/guidequest", Tables.GuideQuestTable.Select(row => row.Questtype));
        Texts("Mission/mission", Tables.MissionTableDic.Keys, "name");
        Texts("DailyShopProduct/dailyshopproduct", Tables.DailyShopProductTableDic.Keys, "name");
        // Dropping the last three digits gives the group: 1409002 is an action price and is left
        // out.
        Texts("ShopProduct/shopproduct", Tables.ShopProductTableDic.Keys.Where(index => index / 1000 != ActionPrices), "name");
        Texts("Giftcode/giftcode", Tables.GiftcodeTable.Select(row => row.Giftcodetype), "name", "description");
        // A Conditionvalue_2 of 3 asks for three texts, ending in _1, _2 and _3; below 1 there is
        // one text for the bare type.
        Texts("Diary/diary", Tables.DiaryTable.SelectMany(row => row.Conditionvalue_2 < 1
            ? [row.Conditiontype]
            : Through(1, (int)row.Conditionvalue_2).Select(value => $"{row.Conditiontype}_{value}")));
    }

    void Texts<T>(string family, IEnumerable<T> subjects, params string[] kinds) where T : notnull
    {
        // With no kinds, the family itself becomes the one prefix. Without DefaultIfEmpty there
        // would be no prefixes, and so no key would be tested.
        var prefixes = kinds.Select(kind => $"{family}_{kind}").DefaultIfEmpty(family);
        var names = subjects.Distinct().Select(StringClass.KeyOf);
        foreach (var key in names.SelectMany(name => prefixes.Select(prefix => $"{prefix}_{name}")))
            Require(Localize.Has(key), $"no text {key}");
    }
}

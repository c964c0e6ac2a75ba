/*
 * Checks small tag and badge widgets without opening a screen: a test creates the widget, calls
 * its Init method and reads back whether it is active and what its label says. Expected texts
 * mostly come from the same Localize or StringClass lookups the game uses, so rewording a
 * translation does not break them.
 */
namespace Ozmo.Game.Tests;

/// <summary>The small tags, badges and counts that cards and slots carry.</summary>
public sealed class MarkTests : PlayerStateTest
{
    /// <summary>
    /// With type Normal the third argument picks the text; with Special or Item the type itself
    /// does, and a Special of rarity 3 reads the same as one of rarity 1.
    /// </summary>
    [Theory]
    [InlineData(1, "Normal", "AOE", "skilltag_aoe")] // The commonest options name the skill's kind instead of a rarity.
    [InlineData(1, "Normal", "Single", "skilltag_single")]
    [InlineData(1, "Special", "", "word_special")]
    [InlineData(3, "Special", "", "word_special")]
    [InlineData(1, "Item", "", "word_item")]
    public void ASkillCardsTagNamesTheKindOfItsSkill(int rarity, string type, string tag, string key)
    {
        var plate = new Tag_SkillOption();
        plate.Init(rarity, type, tag);
        Assert.Equal((true, Localize.Get(key)), (plate.Active, plate._label_Name.Text));
    }

    /// <summary>
    /// The same Normal and AOE arguments give the skill's kind at rarity 1, so here the rarity
    /// alone switches the label.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void AnUncommonOptionsTagNamesItsRarity(int rarity)
    {
        var plate = new Tag_SkillOption();
        plate.Init(rarity, "Normal", "AOE");
        Assert.Equal(StringClass.SetRarityString(rarity, isSetColor: true, isEquipment: false, isShort: true),
            plate._label_Name.Text);
    }

    /// <summary>
    /// Init_Buff gets only the type, so the plate has to find the amount itself; Hp, for one, must
    /// fill its text with 0.15.
    /// </summary>
    [Theory]
    [InlineData(SkillOptionSelectBuffType.LuckyCoin, 1f)]
    [InlineData(SkillOptionSelectBuffType.Hp, 0.15f)]
    [InlineData(SkillOptionSelectBuffType.Exp, 50f)]
    [InlineData(SkillOptionSelectBuffType.AddSkill, 1f)]
    public void ABonusTagSaysWhatTheBonusGivesInThePointColour(SkillOptionSelectBuffType type, float amount)
    {
        var plate = new Tag_SkillOption();
        plate.Init_Buff(type);
        Assert.Equal(
            (true, Localize.Get($"skilloptionselectbuff_name_{type.ToString().ToLowerInvariant()}", amount),
                ColorManager.Color_UI_Point_1),
            (plate.Active, plate._label_Name.Text, plate._label_Name.Color));

        // Null must leave the earlier label standing, neither clearing it nor failing.
        plate.Init_Buff(SkillOptionSelectBuffType.Null);
        Assert.Equal(Localize.Get($"skilloptionselectbuff_name_{type.ToString().ToLowerInvariant()}", amount),
            plate._label_Name.Text);
    }

    [Theory]
    [InlineData(-1, false, "")]
    [InlineData(0, false, "")]
    [InlineData(12, true, "12")]
    public void ACountBadgeShowsOnlyACountAboveZero(int count, bool isShown, string text)
    {
        var badge = new Noti_Count();
        badge.Init(count);
        Assert.Equal(isShown, badge.Active);
        // A hidden badge's text is left unchecked, since nobody sees it.
        if (isShown)
            Assert.Equal(text, badge.Text);
    }

    [Theory]
    [InlineData(8001001, "60 XP", false)]
    [InlineData(8001011, "+2", true)]
    public void AQuestsBadgeShowsExperienceInWordsAndAnythingElseWithItsIcon(int quest, string text, bool hasIcon)
    {
        var badge = new StarLevel_BattleQuest();
        badge.Init(quest);
        Assert.Equal((text, hasIcon), (badge._label_Value.Text, badge._image_Icon.Active));
    }

    /// <summary>
    /// An empty list still leaves the tag active, only without marks.
    /// </summary>
    [Fact]
    public void AnItemWithNoOptionsShowsItsOptionTagEmpty()
    {
        var tag = new Tag_EquipmentOptionRarity();
        tag.Init([]);
        Assert.Equal((true, 0), (tag.Active, tag.Marks.Count));
    }
}

/*
 * Pins how numbers, times, rarities and stats are written for the player. StringClass.Format sets
 * the rounding rules, and the other cases cover large numbers, clocks, rarity colours and the unit
 * of each stat. One theory goes through EffectSlot_Delta, to show that a row on screen writes a
 * stat in the same way.
 */
namespace Ozmo.Game.Tests.Data;

public class StringClassTests
{
    /// <summary>
    /// Halves are judged by the decimal as written, not by its binary value: 0.35f is stored
    /// slightly below 0.35 and still gives 0.4. A negative number that rounds to zero loses its
    /// sign, and text passes through a number pattern unchanged.
    /// </summary>
    [Theory]
    [InlineData("{0}", 0.3f, "0.3")]
    [InlineData("{0}", 8f, "8")]
    [InlineData("{0}", 0.00001f, "0.00001")]
    [InlineData("{0:0.#}", 1.45f, "1.5")]
    [InlineData("{0:0.#}", 1.05f, "1.1")]
    [InlineData("{0:0.#}", -0.04f, "0")]
    [InlineData("{0:0.##%}", 0.1234f, "12.34%")]
    [InlineData("{0:f0}", 2.5f, "3")]
    [InlineData("{0:f1}", 0.35f, "0.4")]
    [InlineData("+{0:p0}", 0.125f, "+13%")]
    [InlineData("{0:p0}", -0.15f, "-15%")]
    [InlineData("{0:p0}", 12, "1200%")]
    [InlineData("{0:p0}", -0.001f, "0%")]
    [InlineData("{0:0.##}", 1.005, "1.01")]
    [InlineData("{0:X2}", 10, "0A")]
    [InlineData("{0:p0}", "as given", "as given")]
    public void Numbers_round_halves_away_from_zero_and_keep_the_percent_sign_close(string pattern, object value, string text) =>
        Assert.Equal(text, StringClass.Format(pattern, value));

    /// <summary>
    /// The suffix is chosen before rounding, so 999.6 gives 1000 and not 1K, and 999,999 gives
    /// 1000K and not 1M. Beyond T there is no further suffix: 5e15 stays 5000T.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.25f, "0.3")]
    [InlineData(999.6f, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1450, "1.5K")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2e6f, "2M")]
    [InlineData(5e15f, "5000T")]
    public void Large_numbers_take_a_suffix(float number, string text) =>
        Assert.Equal(text, StringClass.SetBigIntToString(number));

    /// <summary>
    /// Two different values may read the same, as 2800 and 2801 do, because each is shortened by
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(StatsType_Character.Damage, 2800, 2801, "2.8K", "2.8K")]
    [InlineData(StatsType_Character.HpMax, 2800, 2900, "2.8K", "2.9K")]
    [InlineData(StatsType_Character.Damage, 186, 187, "186", "187")]
    public void A_stat_row_writes_both_values_as_the_stat_is_written_anywhere(
        StatsType_Character stat, float before, float after, string now, string next)
    {
        var row = new EffectSlot_Delta();
        row.Init(stat, before, after);
        Assert.Equal((now, next), (row._label_Value_0.Text, row._label_Value_1.Text));
    }

    [Fact]
    public void Clocks_cut_off_the_fraction_and_never_wrap()
    {
        // Hours and minutes run on past a day or an hour: 90,000 seconds are 25 hours, and 3725
        // are 62 minutes and 5 seconds.
        Assert.Equal("00:59:59", StringClass.SecondToTimeHour(3599.9f));
        Assert.Equal("25:00:00", StringClass.SecondToTimeHour(90_000));
        Assert.Equal("62:05", StringClass.SecondToTimeMin(3725));
    }

    [Fact]
    public void Artifacts_borrow_the_equipment_tiers_and_unknown_rarities_are_blank()
    {
        var legendary = Localize.Get("word_rarity_7");
        // Rarity 6 with the first flag set takes the word of rarity 7. An unknown rarity gives no
        // word, though the colour tags may remain around nothing.
        Assert.Equal($"<color=#D66C16>{legendary}</color>", StringClass.SetRarityString(6, true, false, false));
        Assert.Equal("", StringClass.SetRarityString(11, false, true, false));
        Assert.Equal("<color=></color>", StringClass.SetRarityString(8, true, false, true));
    }

    [Fact]
    public void Each_stat_is_written_in_its_own_unit()
    {
        // A rate is scaled to percent, health is shortened, defense keeps three decimals and a
        // cooldown two.
        Assert.Equal("12.5%", StringClass.SetStatsValueByStatsType(StatsType_Character.CriticalChanceRate, 0.125f));
        Assert.Equal("12.3K", StringClass.SetStatsValueByStatsType(StatsType_Character.HpMax, 12345));
        Assert.Equal("12.346", StringClass.SetStatsValueByStatsType(StatsType_Character.Defense, 12.3456f));
        Assert.Equal("1.26", StringClass.SetStatsValueByStatsType_Skill(SkillStatsType.Cooltime, 1.255f));
        Assert.Equal("5", StringClass.SetStatsValueByStateType_Monster("Defense_Skill", 5));
        // The suffix Rate_Multiply is dropped to find the name, so the modified stat shares the
        // text of plain HpMax.
        Assert.Equal(Localize.Get("Stats/stats_name_hpmax"), StringClass.SetStatsString_Effect("HpMaxRate_Multiply", "Stats"));
        Assert.Matches(@" \(.*30%.*\)$", StringClass.SetStatsString_Description("Debuff_Wound_ChanceRate", "SkillStats"));
    }
}

/*
 * Compares finished English descriptions with the state they are drawn from: artifact grade,
 * ability level, weapon option, quest, shop card and skill card. The first class works on a
 * player's belongings, which a test changes before it asks StringClass for the text. The second
 * sets up a run with skills and picks, then compares the texts and their single arguments for the
 * Normal and Battle calculations.
 */
using Ozmo.Game.Tests.Skills;

namespace Ozmo.Game.Tests.Data;

public class DescriptionTests : PlayerStateTest
{
    /// <summary>
    /// xUnit creates the class anew for each case, so the language is set before each expected
    /// English text is compared.
    /// </summary>
    public DescriptionTests() => Localize.SetLanguageChange(Language.English.SystemLanguage, isFirstInit: true);

    /// <summary>
    /// The coloured bracket holds what the next grade adds: 32% with (+16%) leads to 48%. It can be
    /// negative where a drawback shrinks, and it is absent at evolution 6 even when asked for.
    /// </summary>
    [Theory]
    [InlineData(6001001, false, 0, "Attack +20%")]
    [InlineData(6001001, true, 1, "Attack +32%<color=#0FF5A0>(+16%)</color>")]
    [InlineData(6001001, true, 6, "Attack +160%")]
    [InlineData(6005005, false, 1, "invincible for 5s. Max HP is then 30% lower.")]
    [InlineData(6005005, true, 1, "5<color=#0FF5A0>(+1)</color>s. Max HP is then 30%<color=#0FF5A0>(-10%)</color> lower.")]
    public void AnArtifactShowsItsGradeAndWhatTheNextAdds(int index, bool isDelta, int evolution, string ending)
    {
        Assert.EndsWith(ending, StringClass.SetArtifactDescription(index, isDelta, isBook: true, evolution));

        // Without the evolution argument the grade comes from the player's own artifact, so it has
        // to be given and graded before the second call.
        GiveArtifact(index).EvLv = evolution;
        Assert.EndsWith(ending, StringClass.SetArtifactDescription(index, isDelta));
    }

    /// <summary>
    /// Level 0 already shows the values of level 1, but without a gain. From 180%, four steps of
    /// 55% make the 400% of level 5, where the bracket ends.
    /// </summary>
    [Theory]
    [InlineData(1101002, 0, "(Not owned) Every 5s, pierces a line of monsters for 180% damage, 30% less")]
    [InlineData(1101002, 1, "Every 5s, pierces a line of monsters for 180%<color=#0FF5A0>(+55%)</color> damage, 30% less")]
    [InlineData(1101002, 5, "Every 5s, pierces a line of monsters for 400% damage, 30% less")]
    [InlineData(1102001, 2, "From stage 1-5, skill cards have a 10%<color=#0FF5A0>(+5%)</color> chance to also heal 15% HP.")]
    public void AnAbilityShowsAGainOnlyBetweenItsFirstAndLastLevel(int index, int level, string beginning) =>
        Assert.StartsWith(beginning, StringClass.SetAbilityDescription(index, level));

    /// <summary>
    /// Integer division drops the last three digits to get the skill that owns the option: 9202002
    /// / 1000 = 9202.
    /// </summary>
    [Theory]
    [InlineData(9202002, "Each level cuts the damage lost per monster pierced by 5%.")]
    [InlineData(9202004, "Each kill with this move has a 12% chance to give 1 Lucky Coin.")]
    public void AWeaponOptionShowsItsStepOrItsSkillsStats(int option, string text) =>
        Assert.Equal(text, StringClass.SetCharacterSkillOptionDescription(option / 1000, option));

    [Fact]
    public void QuestsAndShopCardsFollowTheCallersColourAndThePlayersRules()
    {
        Assert.Equal("Hold <color=#123456>3</color> Wind skills",
            StringClass.SetBattleQuestDescription(8003011, false, "#123456"));
        Assert.EndsWith("Rows and columns count.", StringClass.SetLuckyCoinShopProductDescription(1501001));
        Assert.Contains(" 5 ", StringClass.SetLuckyCoinShopProductDescription(1503001));

        // The same product's text changes once this ability is owned, so the check for rows and
        // columns has to come before it.
        Rewards.GetAbility_Normal(1102012);
        Assert.EndsWith("diagonals count.", StringClass.SetLuckyCoinShopProductDescription(1501001));
    }
}

public class SkillDescriptionTests : BuildTest
{
    [Fact]
    public void ACardShowsItsOwnStepAndTheSkillsTotalsInTheRun()
    {
        Start();
        Give(5111, 5115, 5517);
        Pick(5111001);

        Assert.Equal("Amplify's damage bonus gains <color=#FFFFFF>+25%</color> (now <color=#FFFFFF>x185%</color>).",
            StringClass.SetSkillOptionDescription(5111, 5111001, false, CalculateType.Battle, Color.White));
        Assert.Equal(["<color=#FFFFFF>+25%</color>", "<color=#FFFFFF>+10%</color>", ""],
            Arguments(5509, CalculateType.Battle)[..3]);
        Assert.StartsWith("<color=#9F3C3C>", Arguments(5102, CalculateType.Battle)[7]);

        // Battle multiplies the Normal figure by 1.3 and 1.4, so by 1.82 in all. The expected text
        // goes through the same Format, so rounding agrees, and the > and < around it make the
        // whole number match, not just a part of it.
        var damage = StatsManager_Skill.Instance.CalculateSkillStats_Total(5101, SkillStatsType.DamageRate);
        Assert.Contains(StringClass.Format(">x{0:p0}<", damage), Arguments(5101, CalculateType.Normal)[0]);
        Assert.Contains(StringClass.Format(">x{0:p0}<", damage * 1.3f * 1.4f), Arguments(5101, CalculateType.Battle)[0]);
    }

    /// <summary>
    /// The option passed is the skill's index followed by 000, such as 5509000 for skill 5509.
    /// </summary>
    static string[] Arguments(int skill, CalculateType type) =>
        StringClass.SkillOptionArguments(skill, skill * 1000, type, Color.White);
}

/*
 * Gives out and announces what weather and artifacts bring at the start and the end of a wave.
 * SetWaveStartEffect rolls for a weather stack, applies the gifts and costs of the first wave,
 * refreshes the fading damage bonus and may cut cooldowns short. SetWaveClearEffect pays interest
 * on the coins he holds. Some artifacts act right here, while for others just the notice is sent
 * and the effect itself is worked out in SetStats.
 */
using Notice = Ozmo.Game.Skills.ArtifactSpecialActionType;

namespace Ozmo.Game.Battle;

// What the weather and the artifacts give when a wave starts and when it is cleared.
public sealed partial class Character
{
    /// <summary>
    /// What a reset leaves on the cooldown, instead of ending it outright.
    /// </summary>
    const float ResetCooldownSeconds = 0.1f;

    /// <summary>
    /// Keyed by the run's weather number. Weather without an entry gives no stacks.
    /// </summary>
    static readonly Dictionary<int, (ElementStackType Type, int Count, float Chance)> StacksByWeather = new()
    {
        [1] = (ElementStackType.Fire, GameRule.WeatherEffect_Sunny_AddElementStackPerWave_Fire,
            GameRule.WeatherEffect_Sunny_AddElementStackPerWave_Fire_ChanceRate),
        [2] = (ElementStackType.Water, GameRule.WeatherEffect_Rain_AddElementStackPerWave_Water,
            GameRule.WeatherEffect_Rain_AddElementStackPerWave_Water_ChanceRate),
        [3] = (ElementStackType.Wind, GameRule.WeatherEffect_Snow_AddElementStackPerWave_Wind,
            GameRule.WeatherEffect_Snow_AddElementStackPerWave_Wind_ChanceRate),
    };

    public void SetWaveStartEffect()
    {
        GainWeatherStack();
        if (Run.Wave == 1)
            ApplyFirstWaveArtifacts();
        AnnounceEarlyWaveBonus();
        if (Artifacts.Equipped(SpecialArtifact.ExpGamble) is var (gamble, _, _, expRate))
            Report(gamble, Notice.AddExpMaxRate, expRate);
        if (Run.Wave > Run.Wave_Max && Artifacts.Equipped(SpecialArtifact.BossBreak) is var (breaker, cut, _, _))
            Report(breaker, Notice.ReduceBossBreakCondition, cut);
        ResetCooldowns();
    }

    /// <summary>
    /// The interest loses its fraction: at a rate of 0.1, 45 coins pay 4, while 9 coins pay nothing
    /// and send no notice.
    /// </summary>
    public void SetWaveClearEffect()
    {
        if (Artifacts.Equipped(SpecialArtifact.CoinInterest) is var (artifact, _, rate, _)
            && (int)(Run.LuckyCoin * rate) is > 0 and var interest)
        {
            RewardManager.Instance.GetRes(ResType.LuckyCoin, interest);
            Report(artifact, Notice.GetLuckyCoin_WaveClear, interest);
        }
    }

    static void GainWeatherStack()
    {
        // The chance is rolled only after an entry has been found, so other weather draws no
        // random number.
        if (!StacksByWeather.TryGetValue(Run.Weather, out var gift) || !Rng.Chance(gift.Chance))
            return;
        Fox.GetElementStack(gift.Type, gift.Count);
        var text = Localize.Get($"splash_left_weathereffect_elementstack_{gift.Type.Element()}", gift.Count);
        GameScene.Instance._leftSplash.ShowSplash_WeatherEffect(text, $"element_{gift.Type.Element()}");
    }

    void ApplyFirstWaveArtifacts()
    {
        // Announces the cut and nothing more; ShrinkHpMax takes it off on each recompute.
        if (Artifacts.Equipped(SpecialArtifact.Desperation) is var (desperation, _, hpMaxCut, _))
            Report(desperation, Notice.ReduceHpMaxRate, hpMaxCut);
        if (Artifacts.Equipped(SpecialArtifact.HealCap) is var (healCap, _, hpCut, _))
        {
            // Takes a share of the HP he has now, not of HpMax: 80 with a cut of 0.25 leaves 60.
            // Hp is changed directly here, so the bar needs its own update.
            Hp -= Hp * hpCut;
            _hpBar_Character?.SetDataUpdate();
            Report(healCap, Notice.ReduceHpRate, hpCut);
        }
        if (Artifacts.Equipped(SpecialArtifact.CoinInterest) is var (purse, coins, _, _))
        {
            RewardManager.Instance.GetRes(ResType.LuckyCoin, (int)coins);
            Report(purse, Notice.GetLuckyCoin_Start, coins);
        }
    }

    void AnnounceEarlyWaveBonus()
    {
        // Runs one wave past the bonus. With 3 waves, wave 1 sends the start notice, 2 and 3 the
        // fading notice, 4 the end notice, and wave 5 leaves here.
        if (Artifacts.Equipped(SpecialArtifact.EarlyWaveDamage) is not var (artifact, bonus, waves, _) || Run.Wave > waves + 1)
            return;
        // The bonus depends on the wave number, so Damage would keep the previous wave's value
        // without this. In the wave after the last it drops the bonus altogether.
        SetStats();
        if (Run.Wave == 1)
            Report(artifact, Notice.AddAttackDamageRateByWave_Start, bonus);
        else if (Run.Wave < waves + 1)
            Report(artifact, Notice.AddAttackDamageRateByWave_Effect, bonus / waves);
        else
            Report(artifact, Notice.AddAttackDamageRateByWave_End);
    }

    static void ResetCooldowns()
    {
        if (Artifacts.Equipped(SpecialArtifact.CooldownReset) is not var (artifact, chanceEach, atLeast, _))
            return;
        // A copy, so that the shuffle leaves the manager's own collection alone.
        List<Skill> skills = [.. SkillManager.Instance.SkillList.Values];
        // Rolls once per skill, cooling down or not, and raises the number of hits to the minimum:
        // two hits with a minimum of 3 give 3 resets.
        var resetsLeft = Math.Max(skills.Count(_ => Rng.Chance(chanceEach)), (int)atLeast);
        skills.ShuffleList();
        foreach (var skill in skills)
        {
            // A skill that is not cooling down uses up no reset, so the resets go on to those that
            // are. If too few are cooling down, the rest lapse.
            if (skill._cooltime > 0)
            {
                skill._cooltime = ResetCooldownSeconds;
                resetsLeft--;
            }
            if (resetsLeft <= 0)
                break;
        }
        Report(artifact, Notice.SetCooltimeReset);
    }
}

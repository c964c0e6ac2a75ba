using Notice = Ozmo.Game.Skills.ArtifactSpecialActionType;

namespace Ozmo.Game.Battle;

// What the weather and the artifacts give when a wave starts and when it is cleared.
public sealed partial class Character
{
    const float ResetCooldownSeconds = 0.1f;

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
        Artifacts.SetArtifactSpecialEffect(SpecialArtifact.EarlyWaveDamage, AnnounceEarlyWaveBonus);
        Artifacts.SetArtifactSpecialEffect(SpecialArtifact.ExpGamble, (data, _, _, _, rate) => Report(data, Notice.AddExpMaxRate, rate));
        if (Run.Wave - 1 >= Run.Wave_Max)
        {
            Artifacts.SetArtifactSpecialEffect(
                SpecialArtifact.BossBreak, (data, _, cut, _, _) => Report(data, Notice.ReduceBossBreakCondition, cut));
        }
        Artifacts.SetArtifactSpecialEffect(SpecialArtifact.CooldownReset, ResetCooldowns);
    }

    public void SetWaveClearEffect() => Artifacts.SetArtifactSpecialEffect(SpecialArtifact.CoinInterest, (data, _, _, rate, _) =>
    {
        var interest = (int)(Run.LuckyCoin * rate);
        if (interest <= 0)
            return;
        RewardManager.Instance.GetRes(ResType.LuckyCoin, interest);
        Report(data, Notice.GetLuckyCoin_WaveClear, interest);
    });

    static void GainWeatherStack()
    {
        if (!StacksByWeather.TryGetValue(Run.Weather, out var gift) || !Rng.Chance(gift.Chance))
            return;
        Fox.GetElementStack(gift.Type, gift.Count);
        var text = Localize.Get($"splash_left_weathereffect_elementstack_{gift.Type.Element()}", gift.Count);
        GameScene.Instance._leftSplash.ShowSplash_WeatherEffect(text, $"element_{gift.Type.Element()}");
    }

    void ApplyFirstWaveArtifacts()
    {
        Artifacts.SetArtifactSpecialEffect(SpecialArtifact.Desperation, (data, _, _, cut, _) => Report(data, Notice.ReduceHpMaxRate, cut));
        Artifacts.SetArtifactSpecialEffect(SpecialArtifact.HealCap, (data, _, _, cut, _) =>
        {
            Hp -= Hp * cut;
            _hpBar_Character?.SetDataUpdate();
            Report(data, Notice.ReduceHpRate, cut);
        });
        Artifacts.SetArtifactSpecialEffect(SpecialArtifact.CoinInterest, (data, _, coins, _, _) =>
        {
            RewardManager.Instance.GetRes(ResType.LuckyCoin, (int)coins);
            Report(data, Notice.GetLuckyCoin_Start, coins);
        });
    }

    void AnnounceEarlyWaveBonus(ArtifactData data, Artifact? artifact, float bonus, float waves, float unused)
    {
        if (Run.Wave > waves + 1)
            return;
        SetStats();
        if (Run.Wave == 1)
            Report(data, Notice.AddAttackDamageRateByWave_Start, bonus);
        else if (Run.Wave < waves + 1)
            Report(data, Notice.AddAttackDamageRateByWave_Effect, bonus / waves);
        else
            Report(data, Notice.AddAttackDamageRateByWave_End);
    }

    static void ResetCooldowns(ArtifactData data, Artifact? artifact, float chanceEach, float atLeast, float unused)
    {
        List<Skill> skills = [.. SkillManager.Instance.SkillList.Values];
        var resetsLeft = Math.Max(skills.Count(_ => Rng.Chance(chanceEach)), (int)atLeast);
        skills.ShuffleList();
        foreach (var skill in skills)
        {
            if (skill._cooltime > 0)
            {
                skill._cooltime = ResetCooldownSeconds;
                resetsLeft--;
            }
            if (resetsLeft <= 0)
                break;
        }
        Report(data, Notice.SetCooltimeReset);
    }
}

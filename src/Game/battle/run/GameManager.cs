namespace Ozmo.Game.Battle;

// TODO(#6): drive the run.
public sealed class GameManager : MonoSingleton<GameManager>
{
    public static float PlayTimeScale { get; set; } = 1;

    public GameMode GameMode { get; set; }
    public int Stage { get; set; }
    public int LuckyCoin { get; set; }
    public Character Character { get; } = new();

    public int Result_BattleQuestSelect_DenyCount { get; set; }
    public int Result_BattleQuestSelect_RerollCount { get; set; }
    public int Result_BattleQuest_ClearCount { get; set; }
    public int Result_CriticalDamageCount { get; set; }
    public int Result_CriticalDamageCount_Skill { get; set; }
    public int Result_DebuffCount_Blind { get; set; }
    public int Result_DebuffCount_Decay { get; set; }
    public int Result_DebuffCount_Stun { get; set; }
    public int Result_DebuffCount_Wound { get; set; }
    public int Result_DodgeCount { get; set; }
    public int Result_ElementStackConsumeCount_Fire { get; set; }
    public int Result_ElementStackConsumeCount_Water { get; set; }
    public int Result_ElementStackConsumeCount_Wind { get; set; }
    public int Result_ExecutionCount { get; set; }
    public int Result_GetLuckyCoinCount { get; set; }
    public int Result_InstantDeathCount { get; set; }
    public int Result_KnockBackCount { get; set; }
    public int Result_LuckyCoinShop_CardCount_Scatter { get; set; }
    public int Result_LuckyCoinShop_FlipCount { get; set; }
    public int Result_LuckyCoinShop_RefreshCount { get; set; }
    public int Result_LuckyCoinShop_WinCount_Scatter { get; set; }
    public int Result_LuckyCoinShop_WinCount_Skill { get; set; }
    public int Result_SkillSelect_ShuffleCount { get; set; }

    public void GetLuckyCoin(int count) => LuckyCoin += count;
}

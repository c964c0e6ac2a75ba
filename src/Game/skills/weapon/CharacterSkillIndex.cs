/*
 * Gives the weapon skills' ids as constants, which lets CharacterSkillManager.Create use them as
 * switch patterns and CharacterSkill single out the dash.
 */
namespace Ozmo.Game.Skills;

/// <summary>The table ids of the weapon skills.</summary>
public static class CharacterSkillIndex
{
    public const int BaseAttack = 9101;
    public const int Horizontal = 9201;
    public const int Stab = 9202;
    public const int Slash = 9301;
    public const int Dash = 9302;
    public const int Strike = 9401;
    public const int Hack = 9402;
    public const int AttackSpeedBuff = 9501;
    public const int DrainBuff = 9502;
}

/*
 * Heals the hero by a share of full Hp on pick-up, and resizes its trigger on each update because
 * the hero's Hp can change while it lies there.
 */
namespace Ozmo.Game.Battle;

/// <summary>An orb that heals. An artifact makes it heal more, and reach further while the hero is hurt.</summary>
public sealed class HpObject() : DropObject("drop_hp", MonsterEffects.Blood, "ItemGetLuckyCoin", "VO_ItemGet_Hp")
{
    const int OrbArtifact = 6005004;

    float _rangeRate = 1;

    public override void Init(Vector2 targetPos, float value)
    {
        base.Init(targetPos, value);
        // Read once per placing, whereas the healing bonus is read on collection.
        _rangeRate = ArtifactManager.Instance.Equipped(OrbArtifact)?.Effect0 ?? 1;
        UpdateColliderSize();
    }

    protected override void OnUpdate() => UpdateColliderSize();

    protected override void SetCollectingAction()
    {
        var healRate = GameRule.MonsterKillReward_Hp_HealRate_Base;
        var artifacts = ArtifactManager.Instance;
        if (artifacts.Equipped(OrbArtifact) is { Effect1: var bonus })
        {
            healRate += bonus;
            artifacts.SetArtifactSpecialActionData(OrbArtifact, ArtifactSpecialActionType.AddHpItemEffect, bonus, 0, 0);
        }
        Hero.SetHeal(healRate * Hero.HpMax);
        Notices.ShowSplash_Heal(healRate);
    }

    /// <summary>
    /// With a rate of 2, the width is 1 while the hero is hurt and 0.5 at full Hp.
    /// </summary>
    void UpdateColliderSize() => _boxCollider.Size = new(PickUpWidth * (Hero.Hp < Hero.HpMax ? _rangeRate : 1), 1);
}

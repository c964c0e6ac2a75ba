namespace Ozmo.Game.Battle;

/// <summary>A heap of a dungeon's stones. They are counted now and paid out when the run ends.</summary>
public abstract class UpgradeStoneObject(string sprite, Color glow) : DropObject(sprite, glow, "RewardGet")
{
    public int upgradeStone { get; private set; }

    public override void Init(Vector2 targetPos, float value)
    {
        base.Init(targetPos, value);
        upgradeStone = (int)value;
    }

    protected override void SetCollectingAction()
    {
        Count();
        GameScene.Instance._stageInfo_Dungeon.SetResourceData();
    }

    protected abstract void Count();
}

/// <summary>The equipment dungeon's stones.</summary>
public sealed class EquipmentUpgradeStoneObject() : UpgradeStoneObject("drop_equipmentupgradestone", MonsterEffects.Water)
{
    protected override void Count()
    {
        GameManager.Instance.Result_GetEquipmentUpgradeStone += upgradeStone;
        Notices.ShowSplash_GetEquipmentUpgradeStone(upgradeStone);
    }
}

/// <summary>The artifact dungeon's stones.</summary>
public sealed class ArtifactUpgradeStoneObject() : UpgradeStoneObject("drop_artifactupgradestone", MonsterEffects.Neutral)
{
    protected override void Count()
    {
        GameManager.Instance.Result_GetArtifactUpgradeStone += upgradeStone;
        Notices.ShowSplash_GetArtifactUpgradeStone(upgradeStone);
    }
}

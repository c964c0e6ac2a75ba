/*
 * Gives data tests a fresh game rig each, with shortcuts to the managers and helpers that grant
 * items through the real reward path. The managers are static instances, so the rig must live as
 * long as the test uses them.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

/// <summary>A new player's game, on real stores.</summary>
public abstract class PlayerStateTest : IDisposable
{
    protected GameRig Rig { get; } = new();

    protected static UserDataManager User => UserDataManager.Instance;

    protected static RewardManager Rewards => RewardManager.Instance;

    protected static DataTableManager Tables => DataTableManager.Instance;

    /// <summary>
    /// AfterEach runs while the rig is still alive, and the finally disposes the rig even when a
    /// check there fails.
    /// </summary>
    public void Dispose()
    {
        try
        {
            AfterEach();
        }
        finally
        {
            Rig.Dispose();
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>What every test of the kind must also hold when it ends.</summary>
    protected virtual void AfterEach() { }

    /// <summary>
    /// A resource never granted has no entry and reads as 0.
    /// </summary>
    protected static long Held(ResType type) => User.ResBase.GetValueOrDefault(type);

    protected static void ClearStage(int stage)
    {
        // Changing the member in place does not run the StageData setter; the self-assignment
        // below does.
        User.StageData.NormalStage_Clear = stage;
        User.StageData = User.StageData;
    }

    protected static EquipmentData GiveItem(int index) =>
        CommonClass.GetEquipmentDataFromEquipmentUid(Rewards.GetTargetIndexEquipment(index)!)!;

    protected static ArtifactData GiveArtifact(int index)
    {
        Rewards.GetTargetIndexArtifact(index);
        return User.ArtifactInventoryDic[index];
    }
}

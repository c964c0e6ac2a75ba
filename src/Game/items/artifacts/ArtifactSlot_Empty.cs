namespace Ozmo.Game.Items;

/// <summary>A place in the artifact deck with nothing in it, padlocked until it opens.</summary>
public sealed class ArtifactSlot_Empty : Widget
{
    public ArtifactSlot_Empty(float size = Theme.SlotSize)
    {
        (Size, Skin) = (new(size), Theme.EmptyPlace);
        _button_Frame_Lock = Add(new KitButton { Stretch = true, Children = [new Image("icon_lock", size * 0.4f)] });
    }

    public Button _button_Frame_Lock { get; }

    public void Init(int slotOrder)
    {
        (Active, _button_Frame_Lock.Active) = (true, slotOrder >= CommonClass.CalculateArtifactDeckSlotMaxCount());
        _button_Frame_Lock.OnClick.Set(SceneLoadingManager.IsBattle ? null : () => ShowLockGuide(slotOrder));
    }

    static void ShowLockGuide(int slotOrder)
    {
        // The first place has no stage of its own: it opens with the artifacts.
        var stage = Math.Max(
            GameRule.ArtifactDeckSlotCondition_StageClear[slotOrder],
            ContentLock.Of(TutorialType_MainScene.Inventory_Artifact).UnlockStage);
        Toast.Refuse("phrase_lockguide", StringClass.SetStageString(stage));
    }
}

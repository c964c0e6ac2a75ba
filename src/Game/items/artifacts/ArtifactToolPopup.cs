namespace Ozmo.Game.Items;

/// <summary>A popup that makes one owned artifact stronger, above its card, and shows it beside what it will become.</summary>
public abstract class ArtifactToolPopup : CommonPopup
{
    public int Index { get; private set; }

    protected ArtifactSlot[] _artifactSlot { get; } = [new(ItemStage.SlotSize), new(ItemStage.SlotSize)];
    protected ArtifactData _artifactData => _userDataManager.ArtifactInventoryDic[Index];
    protected ArtifactTableData Artifact => _artifactData.Row;

    public void Init(int artifactIndex)
    {
        Index = artifactIndex;
        foreach (var slot in _artifactSlot)
        {
            slot.Init_Index(Index);
            TweenManager.SetTween_SimpleScale(slot, 1.2f, isIgnoreTimeScale: false);
        }

        SetData();
    }

    /// <summary>Opens it and fills it from the record.</summary>
    protected abstract void SetData();

    /// <summary>Stores the changed record and shows it on the card beneath.</summary>
    protected void Store()
    {
        _userDataManager.ArtifactInventory = _userDataManager.ArtifactInventory;
        PopupManager.Instance.FindOpen<ArtifactPopup>()?.Init(Index);
    }
}

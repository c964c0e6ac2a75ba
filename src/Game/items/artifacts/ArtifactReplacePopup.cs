/*
 * Keeps the incoming artifact from Init until a tap on a deck cell, set up by Init_Replace, calls
 * SetReplace with the one to give up.
 */
namespace Ozmo.Game.Items;

/// <summary>Asks which artifact of a full deck gives way to the one being equipped.</summary>
public sealed partial class ArtifactReplacePopup : CommonPopup
{
    int _targetArtifactIndex;

    public void Init(int targetArtifactIndex)
    {
        _targetArtifactIndex = targetArtifactIndex;
        Open(Localize.Get("artifactreplace_header"));
        _artifactSlot_Target.Init(targetArtifactIndex, isArtifactPresetSlot: true);
        Deck.Show(CommonClass.GetArtifactDeckFromPresetIndex(), (slot, index) => slot.Init_Replace(index));
    }

    public void SetReplace(int artifactIndex_Replaced)
    {
        ArtifactDeck.Replace(artifactIndex_Replaced, _targetArtifactIndex);
        Close();
        // The card that offered the equip goes too, as it does after a plain equip.
        PopupManager.Instance.FindOpen<ArtifactPopup>()?.Close();
    }
}

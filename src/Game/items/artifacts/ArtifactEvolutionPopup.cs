/*
 * Previews an artifact one grade up and carries the evolution out. The inherited Init sets Index
 * and both icons, then calls SetData, which fills the rest from the player's record. ButtonEvolve
 * checks the copies, takes the gems and hands over to Evolve, which changes and stores the record,
 * then fills the popup anew or closes it.
 */
namespace Ozmo.Game.Items;

/// <summary>Spends spare copies and gems to raise an artifact's grade. It is never shown for one that is fully evolved.</summary>
public sealed partial class ArtifactEvolutionPopup : ArtifactToolPopup
{
    // From this rarity on the special effect is a rule of its own, not a stat.
    const int CoreEffectRarity = 5;

    protected override void SetData()
    {
        var (owned, grade) = (_artifactData, _artifactData.Grade);
        Open(Localize.Get("contents_artifact_evolution"));
        _button_Popup_Evolve.Init(Localize.Get("artifactevolution_evolve"), ButtonEvolve);
        _button_Popup_Evolve._noti.Init(CommonClass.CheckArtifactEvolutionAvailable(Index));
        _button_Popup_Evolve.IsAvailable = CommonClass.CheckArtifactEvolutionAvailable(Index);
        _artifactSlot[0]._starLevel_EvLevel.Init(owned.EvLv);
        _artifactSlot[1]._starLevel_EvLevel.Init(owned.EvLv + 1, ColorManager.Color_UI_Point_1);
        _effectSlot_Delta[0].Init(
            Artifact.BaseStat, Artifact.BaseStatAt(grade, owned.Lv), Artifact.BaseStatAt(grade + 1, owned.Lv));
        _effectSlot_Delta[1].Active = false;
        _label_CoreEffect.Active = Artifact.Rarity >= CoreEffectRarity;
        if (_label_CoreEffect.Active)
            _label_CoreEffect.Text = StringClass.SetArtifactDescription(Index, isDelta: true);
        else
            _effectSlot_Delta[1].Init(Artifact.SpecialStat, Artifact.Effectvalue_0[grade], Artifact.Effectvalue_0[grade + 1]);
        _resourceSlot_Cost_String.Init(ResType.TargetArtifactIndex, owned.CopiesToEvolve, Index, isShowInfo: true);
        _resourceSlot_Cost.Init(ResType.Gem, owned.GemsToEvolve, isShowInfo: true);
    }

    void ButtonEvolve()
    {
        // Copies are checked before TryPay, so a shortage of them costs no gems.
        if (_artifactData.Cnt < _artifactData.CopiesToEvolve)
            Toast.Refuse("simplemessage_notenoughartifactcount");
        else if (LobbyAction.TryPay(ResType.Gem, _artifactData.GemsToEvolve))
            Evolve(_artifactData);
    }

    void Evolve(ArtifactData owned)
    {
        // The copies go before EvLv rises, since CopiesToEvolve reads entry EvLv + 1: going from 2
        // to 3 costs entry 3, but after the increment it would read entry 4.
        RewardManager.Instance.ConsumeTargetArtifact(Index, owned.CopiesToEvolve);
        owned.EvLv++;
        Store();
        SoundManager.Instance.PlaySFX("LevelUp");
        if (!owned.IsEquipped)
            Toast.Done("simplemessage_artifactevolutioncompleted");
        LobbyAction.Finish(changesStats: owned.IsEquipped, isForce: true);
        // Tested on the raised EvLv, because SetData must not preview a step beyond the last
        // evolution.
        if (owned.IsFullyEvolved)
            Close();
        else
            Init(Index);
        // If the popup has closed, the burst plays on the card beneath, or not at all when no card
        // is open.
        var inSight = Active ? _artifactSlot[0] : PopupManager.Instance.FindOpen<ArtifactPopup>()?._artifactSlot;
        inSight?.Celebrate(owned.Grade);
    }
}

/*
 * Shows one artifact either from the player's record or, in the book, at an evolution level chosen
 * with the arrows. Init and Init_Book are the two ways in; both go through OpenOn for the shared
 * rows, then fill what their own view needs. _book_TargetEvolutionLevel carries the chosen level
 * between taps. Evolving and upgrading happen in further popups, whose Store calls Init again to
 * refresh this card.
 */
namespace Ozmo.Game.Items;

/// <summary>The card of an owned artifact, with its actions, or of any artifact at each of its evolutions.</summary>
public sealed partial class ArtifactPopup : CommonPopup
{
    public int Index { get; private set; }
    public int _book_TargetEvolutionLevel { get; private set; }

    /// <summary>Null in the book view.</summary>
    public ArtifactData? _artifactData { get; private set; }

    ArtifactTableData Artifact => _dataTableManager.ArtifactTableDic[Index];

    public void Init(int artifactIndex)
    {
        var owned = _artifactData = _userDataManager.ArtifactInventoryDic[artifactIndex];
        // Cleared before OpenOn, which hands this level to the special effect row in the owned
        // view too.
        _book_TargetEvolutionLevel = 0;
        OpenOn(owned, isBook: false);
        _artifactSlot.Init(Index);
        // The slot's Init may have lit a dot; on the card the buttons carry their own.
        _artifactSlot._noti.Init(false);
        TweenManager.SetTween_SimpleScale(_artifactSlot, 1.2f, isIgnoreTimeScale: true);
        _label_Count.Text = $"{Localize.Get("word_own")}: {owned.Cnt}/{owned.CopiesToEvolve}";
        // The cast keeps the fraction: 3 of 10 copies give 0.3, where integer division would give
        // 0.
        _gauge_Count.FillAmount = (float)owned.Cnt / owned.CopiesToEvolve;
        InitButtons(owned);
    }

    public void Init_Book(int artifactIndex, bool isEvolutionLevelChange)
    {
        _artifactData = null;
        if (!isEvolutionLevelChange)
            _book_TargetEvolutionLevel = 0;
        var level = _book_TargetEvolutionLevel;
        // A temporary record, not put in the inventory, lets grade, level cap and stats be worked
        // out just as for an owned artifact.
        OpenOn(new ArtifactData(artifactIndex) { EvLv = level }, isBook: true);
        _artifactSlot.Init_Index(Index);
        if (isEvolutionLevelChange)
            TweenManager.SetTween_SimpleScale(_artifactSlot, 1.1f, isIgnoreTimeScale: true);
        if (level > 0)
            _artifactSlot._starLevel_EvLevel.Init(level);
        _label_Level.Text = $"{Localize.Get("word_evolution")} +{level}";
        // Grey at either end of the range, where StepEvolutionLevel ignores the tap.
        _button_Before.Tone = level > 0 ? Theme.Blue : Theme.Grey;
        _button_Next.Tone = level < Artifact.Maxevolutionlevel ? Theme.Blue : Theme.Grey;
    }

    static void ShowLevel(InfoSlot row, string nameKey, int level, int max) =>
        row.Init(Localize.Get(nameKey), $"{level}/{max}", level >= max ? Color.Green : default);

    void OpenOn(ArtifactData shown, bool isBook)
    {
        // Set first, because Artifact looks its row up by Index in the lines below.
        Index = shown.Id;
        Open(Localize.Get($"Artifact/artifact_name_{Index}"));
        (_frame_Evolution.Active, _frame_LevelButton.Active) = (!isBook, isBook);
        _frame_Button_Popup_Small.Active = !isBook && !SceneLoadingManager.IsBattle;
        _infoSlot[0].Init(
            Localize.Get("word_rarity"),
            StringClass.SetRarityString(Artifact.Rarity, isSetColor: true, isEquipment: false, isShort: true));
        ShowLevel(_infoSlot[1], "word_upgrade", shown.Lv, shown.LevelCap);
        ShowLevel(_infoSlot[2], "word_evolution", shown.EvLv, Artifact.Maxevolutionlevel);
        _effectSlot_Artifact[0].Init(Artifact.BaseStat, Artifact.BaseStatAt(shown.Grade, shown.Lv));
        _effectSlot_Artifact[1].Init_Artifact(Artifact.SpecialStat, Index, isBook, _book_TargetEvolutionLevel);
    }

    void InitButtons(ArtifactData owned)
    {
        _button_Popup_Small_Equip.Init(ButtonType_Popup_Small.Artifact_Equip, ButtonEquip);
        _button_Popup_Small_Unequip.Init(ButtonType_Popup_Small.Artifact_Unequip, ButtonUnequip);
        (_button_Popup_Small_Equip.Active, _button_Popup_Small_Unequip.Active) = (!owned.IsEquipped, owned.IsEquipped);
        _button_Popup_Small_Upgrade.Init(
            ButtonType_Popup_Small.Artifact_Upgrade, () => PopupManager.Instance.ShowArtifactUpgradePopup(Index));
        _button_Popup_Small_Upgrade._noti.Init(owned.CanUpgrade);
        _button_Menu_View_Sub_Evolution.Init(ButtonType_Menu_View_Sub.Artifact_Evolution, ButtonEvolve);
        _button_Menu_View_Sub_Evolution._noti.Init(owned.CanEvolve);
        _button_Menu_View_Sub_Evolution.IsAvailable = !owned.IsFullyEvolved;
        _button_Menu_View_Sub_Evolution.Active = !SceneLoadingManager.IsBattle;
    }

    void StepEvolutionLevel(int step)
    {
        // From level 0 a step of -1 gives -1 and is dropped; the last level allowed is
        // Maxevolutionlevel itself.
        var level = _book_TargetEvolutionLevel + step;
        if (level < 0 || level > Artifact.Maxevolutionlevel)
            return;
        _book_TargetEvolutionLevel = level;
        // True keeps the level just set; false would send it back to 0.
        Init_Book(Index, isEvolutionLevelChange: true);
    }

    void ButtonEvolve()
    {
        // The record is non-null here, as the button's row is hidden in the book view.
        if (_artifactData!.IsFullyEvolved)
            Toast.Refuse("simplemessage_maxevolutionlevel");
        else
            PopupManager.Instance.ShowArtifactEvolutionPopup(Index);
    }

    void ButtonEquip()
    {
        // With no free place the choice goes to the replace popup, which closes this card itself
        // once a swap is made.
        if (ArtifactDeck.IsFull)
        {
            PopupManager.Instance.ShowArtifactReplacePopup(Index);
            return;
        }

        ArtifactDeck.Equip(Index);
        Close();
    }

    void ButtonUnequip()
    {
        ArtifactDeck.Unequip(Index);
        Close();
    }
}

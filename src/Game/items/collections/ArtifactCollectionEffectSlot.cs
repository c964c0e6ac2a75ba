/*
 * Shows one collection tier with its two effects and lets the player pick one of them for good,
 * until the choices are reset. Init compares the row's tier with the tier reached and with the
 * recorded choice to decide the look. A click goes through ButtonSlot, which checks the same
 * conditions, asks for confirmation and then calls Choose. Choose writes the record and has the
 * popup store and redraw it.
 */
namespace Ozmo.Game.Items;

/// <summary>A collection tier and its two effects, of which the player picks one.</summary>
public sealed class ArtifactCollectionEffectSlot : Row
{
    readonly Label _label_Tier = new(Theme.Heading) { Wraps = false };

    public ArtifactCollectionEffectSlot()
    {
        (Width, Height, Gap) = (Length.Fill, 124, Theme.GapSmall);
        _image_Frame_Tier = new Image("collection_tier", 112) { Children = [_label_Tier] };
        Add(_image_Frame_Tier, _button_Slot[0].Does(() => ButtonSlot(0)), _button_Slot[1].Does(() => ButtonSlot(1)));
    }

    public int Index { get; private set; }
    public Image _image_Frame_Tier { get; }
    public Choice[] _button_Slot { get; } = [new(), new()];

    /// <summary>
    /// Maps a tier to the effect picked there, 0 or 1; a tier without a key is still undecided.
    /// </summary>
    static Dictionary<int, int> Choices => UserDataManager.Instance.ArtifactCollectionData.Effect;
    static int CurrentTier => CommonClass.CalculateArtifactCollectionProgress().Level;

    public void Init(int levelIndex)
    {
        var (row, tier) = (DataTableManager.Instance.ArtifactCollectionLevelTableDic[levelIndex], CurrentTier);
        (Index, _label_Tier.Text, _image_Frame_Tier.Shines) = (levelIndex, $"{levelIndex}", levelIndex == tier);
        // With tier 3 reached, row 3 is white and shines, while rows 1, 2 and 4 are dimmed.
        _image_Frame_Tier.Color = Index == tier ? Color.White : Theme.Dusk.Light;
        // Falls back to the style's own colour so that a recycled row loses the highlight of a
        // passed tier.
        _label_Tier.Color = Index < tier ? ColorManager.Color_UI_Point_1 : _label_Tier.Style.Color;
        // Null stands for no choice, since 0 is a valid pick and could not be told from a missing
        // entry.
        int? chosen = Choices.TryGetValue(Index, out var choice) ? choice : null;
        // One pick closes both buttons of the tier.
        var isOpen = Index <= tier && chosen == null;
        _button_Slot[0].Init(TextOf(row.Effecttype_0, row.Effectvalue_0), chosen == 0, isOpen);
        _button_Slot[1].Init(TextOf(row.Effecttype_1, row.Effectvalue_1), chosen == 1, isOpen);
    }

    static string TextOf(string stat, float value) =>
        $"{StringClass.SetStatsString_Effect(stat, "Stats")} "
        + $"+{StringClass.SetStatsValueByStatsType(CommonClass.SetStatsStringToEnum(stat), value)}";

    void ButtonSlot(int effectIndex)
    {
        // Copied because this row may be recycled for another tier before the player confirms.
        var tier = Index;
        // The records are read afresh at the click, and a tier not yet reached is refused before
        // an existing choice is looked for.
        if (CurrentTier < tier)
            Toast.Refuse("simplemessage_notenoughartifactcollectiontier", tier);
        else if (Choices.ContainsKey(tier))
            Toast.Refuse("simplemessage_artifactcollectionalreadyselected");
        else
        {
            Dialog.Confirm(
                Localize.Get("artifactcollection_artifactcollectioneffect"),
                Localize.Get("artifactcollection_effectguide", _button_Slot[effectIndex]._label_Effect.Text),
                () => Choose(tier, effectIndex));
        }
    }

    static void Choose(int tier, int effectIndex)
    {
        // The dictionary is changed in place, so Store must follow to keep the change and update
        // the stats and rows.
        Choices[tier] = effectIndex;
        SoundManager.Instance.PlaySFX("LevelUp");
        PopupManager.Instance._ArtifactCollectionPopup.Store();
        Dialog.Close();
    }

    /// <summary>One effect: raised while it can be picked, ticked once it is.</summary>
    public sealed class Choice : KitButton
    {
        static readonly Surface ChosenPlate = Theme.CardLight with { Outline = Theme.Mint };

        readonly Badge _image_Own =
            new("icon_check", Theme.Green, 46) { Floats = true, Anchor = Anchors.TopRight, Position = new(6, 6) };

        public Choice()
        {
            (Stretch, Padding) = (true, Insets.Symmetric(18, 10));
            Add(_label_Effect, _image_Own);
        }

        public Label _label_Effect { get; } = new(Theme.Caption) { Width = Length.Fill };

        public void Init(string text, bool isChosen, bool isOpen)
        {
            (_label_Effect.Text, _image_Own.Active) = (text, isChosen);
            // Being chosen is tested first, because a chosen effect is no longer open and would
            // otherwise look locked.
            Skin = isChosen ? ChosenPlate : isOpen ? Theme.Blue.Raised : Theme.Card;
            _label_Effect.Color = isChosen ? ColorManager.Color_UI_Point_1 : isOpen ? _label_Effect.Style.Color : Theme.Haze;
        }
    }
}

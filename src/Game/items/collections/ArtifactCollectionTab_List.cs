/*
 * Lists the collections and shows, for the selected one, the artifacts and levels that its next
 * registration needs. Selecting a row stores it in _selected and runs Init, which redraws the rows
 * and then the materials. Registering raises the level in the player's record, and the popup's
 * Store carries the change to the stats and the display.
 */
namespace Ozmo.Game.Items;

/// <summary>Every collection, and what the next level of the selected one asks for.</summary>
public sealed class ArtifactCollectionTab_List : Column
{
    readonly Label _label_Header_Collection = new(Theme.Heading) { Wraps = false };
    readonly Frame_Guide _frame_Guide = new();
    /// <summary>
    /// Null until first needed; Selected then settles on the first collection.
    /// </summary>
    ArtifactCollectionTableData? _selected;

    public ArtifactCollectionTab_List()
    {
        (Stretch, Gap) = (true, Theme.Gap);
        Add(
            new Column
            {
                Width = Length.Fill,
                Skin = Theme.CardLight,
                Padding = 28,
                Gap = Theme.Gap,
                Children = [_label_Header_Collection, _artifactSlot, _frame_Guide],
            },
            new ScrollView
            {
                Skin = Theme.PaperWell,
                Padding = 16,
                ClipRadius = Theme.Radius,
                Children = [_artifactCollectionSlot],
            },
            _button_Popup_Register);
    }

    public SlotColumn<ArtifactCollectionSlot> _artifactCollectionSlot { get; } = new(() => new());
    public SlotGrid<ArtifactSlot> _artifactSlot { get; } = new(() => new(190), columns: 4) { Gap = new(Theme.Gap) };
    public Button_Popup _button_Popup_Register { get; } = new();

    /// <summary>
    /// Builds a new array on each read, though it holds the table's own entries.
    /// </summary>
    static ArtifactCollectionTableData[] Collections => [.. DataTableManager.Instance.ArtifactCollectionTable.dataArray];
    static Dictionary<int, int> Levels => UserDataManager.Instance.ArtifactCollectionData.Collection;
    /// <summary>
    /// Needs at least one collection in the table, as the first is taken without a check.
    /// </summary>
    ArtifactCollectionTableData Selected => _selected ??= Collections[0];
    int Level => Levels.GetValueOrDefault(Selected.Index);

    public void Init()
    {
        Active = true;
        _button_Popup_Register.Init(Localize.Get("artifactcollection_register"), ButtonRegister);
        // Rows are matched to collections anew on each pass, so the look and the click handler are
        // set together.
        _artifactCollectionSlot.Show(Collections, (row, collection) =>
        {
            row.Init(collection, isSelected: collection == Selected);
            row.OnClick.Set(() => Select(collection));
        });
        ShowMaterials();
    }

    void Select(ArtifactCollectionTableData collection)
    {
        _selected = collection;
        Init();
    }

    void ShowMaterials()
    {
        // Capped at the maximum so that the lookups below stay in range: at level 5 of 5, next is
        // 5 and the last requirements remain on show. At level 2 it is 3.
        var (next, isMax) = (Math.Min(Level + 1, Selected.Maxlevel), Level >= Selected.Maxlevel);
        // Both arrays are indexed by the level to be reached, not by the current one.
        var (evolution, upgrade) = (Selected.Materialevolutionlevel[next], Selected.Materialupgradelevel[next]);
        _label_Header_Collection.Text = ArtifactCollectionSlot.NameOf(Selected);
        _artifactSlot.Show(Selected.Materialindex, (slot, index) =>
        {
            // An artifact that the player does not own fails here, and an owned one must meet both
            // levels.
            var isMet = CommonClass.GetArtifactDataFromArtifactIndex(index) is { } owned
                && owned.EvLv >= evolution && owned.Lv >= upgrade;
            slot.Init_Collection(index, evolution, upgrade, isMet);
            // Adds the tag to each artifact at the maximum level, without removing one that the
            // slot's Init has set.
            slot._tag_Claimed_Small.Active |= isMax;
            TweenManager.SetTween_SimpleScale(slot, 1.1f, isIgnoreTimeScale: false);
        });
        _button_Popup_Register.IsAvailable = !isMax && CommonClass.CheckArtifactCollectionRegisterable(Selected.Index);
        // Gives 0 instead of failing when the list has no entry for that level.
        var exp = CommonClass.CollectionExpByLevel(Selected.Rarity).ElementAtOrDefault(next);
        if (isMax)
            _frame_Guide.Init(Localize.Get("phrase_maxlevel"));
        else
            _frame_Guide.Init(Localize.Get("artifactcollection_getxp", exp), Frame_Guide.Point);
    }

    void ButtonRegister()
    {
        // The maximum is tested first so that a finished collection gets its own message.
        if (Level >= Selected.Maxlevel)
            Toast.Refuse("simplemessage_maxlevel");
        else if (!CommonClass.CheckArtifactCollectionRegisterable(Selected.Index))
            Toast.Refuse("simplemessage_notenoughartifactcollectioncondition");
        else
            Register();
    }

    void Register()
    {
        // The first registration adds the key with level 1; later ones raise it by one. The
        // artifacts are only a condition, and this method takes none of them.
        Levels[Selected.Index] = Level + 1;
        SoundManager.Instance.PlaySFX("RewardGet");
        PopupManager.Instance._ArtifactCollectionPopup.Store();
        Toast.Done("simplemessage_artifactcollectionregistercompleted");
        // Looked up after Store, which redraws the list, so the animation plays on the row that
        // now shows this collection.
        var row = _artifactCollectionSlot.Shown.First(row => row.Index == Selected.Index);
        TweenManager.SetTween_SimpleScale(row, 1.03f, isIgnoreTimeScale: false);
    }
}

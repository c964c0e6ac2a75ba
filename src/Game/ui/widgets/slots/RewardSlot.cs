/*
 * Stacks three faces, for a resource, an equipment and an artifact, and shows the one that fits
 * the resource type. Init hides every child through Clear, lets ShowReward fill and activate one
 * face, and only then applies the gacha, merge and bag variants, which act on that face. ShownItem
 * and _button_Slot find the active face by its Active flag, so callers need not know the type.
 */
namespace Ozmo.Game.UI;

/// <summary>The one icon of any reward: a resource with the amount that it will really pay, an item, or a ticket.</summary>
public sealed class RewardSlot : Widget
{
    /// <summary>An amount that is not known yet.</summary>
    public const int UnknownAmount = -1;

    public RewardSlot(float size = Theme.SlotSize)
    {
        Size = new(size);
        Add(
            _frame = new ResourceIcon { Stretch = true },
            _equipmentSlot = new EquipmentSlot { Stretch = true, Active = false },
            _artifactSlot = new ArtifactSlot { Stretch = true, Active = false },
            _tag_Claimed = new Widget
            {
                Stretch = true,
                Active = false,
                Skin = Theme.Card with { Fill = Theme.NightDeep.WithAlpha(0.62f), Stroke = 6 },
                Children = [new Image("icon_check_green") { Stretch = true, Scale = new(0.62f) }],
            },
            _tag_Claimed_Small = new Badge("icon_check", Theme.Green) { Anchor = Anchors.TopRight, Position = new(10) },
            _tag_Locked = new Image("icon_lock", 56) { Anchor = Anchors.TopLeft, Position = new(-10, 12), Active = false },
            _noti = new Noti());
    }

    public ResourceIcon _frame { get; }
    public EquipmentSlot _equipmentSlot { get; }
    public ArtifactSlot _artifactSlot { get; }
    public Widget _tag_Claimed { get; }
    public Widget _tag_Claimed_Small { get; }
    public Widget _tag_Locked { get; }
    public Noti _noti { get; }

    /// <summary>Whichever of its three faces is showing.</summary>
    public IconSlot _button_Slot => (IconSlot?)ShownItem ?? _frame;

    /// <summary>
    /// Null while the resource face is showing or the slot is blank; _button_Slot then falls back
    /// to _frame.
    /// </summary>
    public ItemSlot? ShownItem => _equipmentSlot.Active ? _equipmentSlot : _artifactSlot.Active ? _artifactSlot : null;

    public void Init(RewardData reward, bool isGachaResult = false) =>
        Init(reward.ResType, reward.Value, reward.Uid, isGachaResult: isGachaResult);

    /// <param name="value">The amount, or the table index of an item.</param>
    /// <param name="action">What a tap does instead of explaining the reward.</param>
    public void Init(
        ResType resType, float value, string uid = "0", Action? action = null,
        bool isBagItem = false, bool isGachaResult = false, bool isMergeTempResult = false)
    {
        Clear();
        ShowReward(resType, value, uid, action);
        // Both types listed here activate an item face in ShowReward, so ShownItem cannot be null.
        // Reveal also removes the taps that ShowReward has just bound.
        if (isGachaResult && resType is (ResType.TargetEquipmentUid or ResType.TargetArtifactIndex))
            ShownItem!.Reveal();
        if (isMergeTempResult && _equipmentSlot.Active)
            RevealMergeResult();
        if (isBagItem)
            BindBagItem(resType);
    }

    /// <summary>An empty place of a grid, drawn as a socket that holds nothing.</summary>
    public void Init_Blank()
    {
        Clear();
        Skin = Theme.EmptyPlace;
    }

    /// <summary>
    /// Call it after Init, which restores the normal colours of the face it fills.
    /// </summary>
    public void SetDisabledStatus() => _button_Slot.SetDisabledStatus();

    /// <summary>
    /// The claimed marks, the lock and the dot are children as well, so a caller has to set them
    /// after Init, not before.
    /// </summary>
    void Clear()
    {
        (Active, Skin) = (true, null);
        foreach (var part in Children)
            part.Active = false;
    }

    void ShowReward(ResType resType, float value, string uid, Action? action)
    {
        // The one float carries an amount or a table index. A float holds whole numbers exactly up
        // to 16,777,216, so an index like 3000001 survives the cast.
        var (popups, index) = (PopupManager.Instance, (int)value);
        switch (resType)
        {
            case ResType.TargetEquipmentIndex:
                _equipmentSlot.Init_Index(index);
                // Filling the face has just emptied OnClick, so this is its only handler: the
                // caller's action or else the book popup.
                _equipmentSlot.OnClick.Add(action ?? (() => popups.ShowEquipmentPopup(DeckData.EmptySlot, isBook: true, index)));
                break;
            case ResType.TargetArtifactIndex:
                _artifactSlot.Init_Index(index);
                _artifactSlot.OnClick.Add(action ?? (() => popups.ShowArtifactPopup(index, isBook: true)));
                break;
            // The item is found by its uid and value is not read; Init_Uid binds the tap that
            // opens the owned item's popup.
            case ResType.TargetEquipmentUid:
                _equipmentSlot.Init_Uid(uid);
                break;
            default:
                // Appraise may return another kind than it was given, so the face and its
                // explanation both use the returned one.
                var (kind, amount) = RewardManager.Appraise(resType, value);
                _frame.Init(kind, (float)amount);
                _frame.OnClick.Add(action ?? (() => Explain(kind)));
                break;
        }
    }

    static void Explain(ResType kind) => PopupManager.Instance.ShowSimpleInfoPopup(
        StringClass.SetResString_Name(kind), StringClass.SetResString_Description(kind));

    void RevealMergeResult()
    {
        // A slot that is a gacha result too may have taken the tag already.
        var wasTagged = _equipmentSlot._tag_New.Active;
        // Reveal succeeds only if the index was still listed as new, so an item tagged by an
        // earlier Reveal is not added to the merge list here. That second Reveal also clears the
        // tag, which the next line brings back.
        if (_equipmentSlot.Reveal())
            RewardManager.Instance.NewItemIndexList_Tag_MergeTemp.Add(_equipmentSlot.Index);
        _equipmentSlot._tag_New.Active |= wasTagged;
    }

    void BindBagItem(ResType resType)
    {
        // A bag item never explains itself: the tap is removed even when nothing replaces it
        // below.
        _frame.OnClick.RemoveAll();
        // The match is by name, so a ResType that opens a choice must be spelled the same in
        // ItemSelectType. Other types leave the slot with no dot and no tap.
        if (!Enum.TryParse<ItemSelectType>(resType.ToString(), out var choice))
            return;
        _noti.Init(true);
        _frame.OnClick.Add(() => PopupManager.Instance.ShowItemSelectPopup(choice));
    }
}

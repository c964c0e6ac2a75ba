namespace Ozmo.Game.Items;

/// <summary>An entry of the collection book: a silhouette until it is collected, then a reward to claim, then a tick.</summary>
public abstract class BookCell : Widget
{
    readonly IconSlot _slot;

    protected BookCell(IconSlot slot) => Add(_slot = slot, _tag_Checked);

    /// <summary>Raised after a claim, for the book to refresh its dots.</summary>
    public event Action? Claimed;

    public int Index { get; private set; }
    public Button _button_Slot => _slot;
    public Widget _tag_Checked { get; } = new Badge("icon_check", Theme.Green, 46)
    {
        Anchor = Anchors.BottomRight,
        Position = new(6, -6),
    };

    /// <summary>Setting it stores the record.</summary>
    protected abstract Dictionary<int, int> Book { get; set; }

    protected abstract int Gems { get; }

    public void Init(int index)
    {
        (Active, Index) = (true, index);
        ShowIcon();
        var (reached, claimed) = Math.DivRem(Book.GetValueOrDefault(index), BookValue.Obtained);
        if (claimed == 0)
            _slot.SetBookDisabledStatus();
        _tag_Checked.Active = reached > 0 && claimed >= reached;
        _slot._noti.Init(claimed < reached);
        _slot.OnClick.Set(claimed < reached ? GetBookReward : ShowCard);
    }

    protected abstract void ShowIcon();

    protected abstract void ShowCard();

    protected abstract void WriteDiary();

    void GetBookReward()
    {
        RewardManager.Instance.GetRes(ResType.Gem, Gems);
        Book = Book.Raise(Index, 1);
        WriteDiary();
        PopupManager.Instance.ShowRewardGetPopup([new(ResType.Gem, Gems)], Localize.Get("phrase_bookcomplete"));
        Init(Index);
        NotiManager.Instance.CheckNoti_MainScene_All();
        Claimed?.Invoke();
        UserDataManager.Instance.RequestSave();
    }
}

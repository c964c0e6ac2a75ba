/*
 * Lays out the rewards of a shop draw face down, then turns them up in order with a short pause
 * between them. Init prepares the cards and hands the Reveal routine to StartReveal, and OnDisable
 * refreshes the lobby if it is live.
 */
namespace Ozmo.Game.Items;

/// <summary>Turns over the cards of a draw, one at a time.</summary>
public sealed partial class GachaResultPopup : RevealPopup
{
    const float StepTime = 0.1f;

    public void Init(int shopProductIndex, List<RewardData> rewardDataList)
    {
        // A product that is no draw keeps the header's last text and turns over no card.
        var kind = GachaKind.OfProduct(shopProductIndex);
        List<RewardData> cards = kind == null ? [] : rewardDataList;
        _rewardSlot.Show(cards, (card, _) => card.ShowFaceDown());
        _frame_Header.Active = _uIEffect_Burst.Active = false;
        if (kind != null)
            _frame_Header.Label.Text = Localize.Get($"gacharesult_{kind.Key}");
        StartReveal(Reveal(cards), cards);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (CommonClass.Lobby is { IsLive: true } lobby)
            lobby.UpdateView();
    }

    IEnumerator Reveal(List<RewardData> prizes)
    {
        // Lets one frame pass with the header and burst still hidden by Init.
        yield return null;
        _frame_Header.Active = true;
        TweenManager.SetTween_SimpleScale(_frame_Header, 1.2f, isIgnoreTimeScale: false);
        _uIEffect_Burst.Init();
        SoundManager.Instance.PlaySFX("RewardGet");
        // Zip pairs cards and prizes by position, and ToList fixes the pairs before the waits
        // below spread the loop over many frames.
        foreach (var (card, prize) in _rewardSlot.Shown.Zip(prizes).ToList())
        {
            card.Show(prize);
            SoundManager.Instance.PlaySFX("TalkTyping");
            yield return Wait.Seconds(StepTime);
        }
        yield return Wait.Seconds(StepTime);
    }
}

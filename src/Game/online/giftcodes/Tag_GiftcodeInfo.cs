namespace Ozmo.Game.Online;

/// <summary>Blinks beside the event button while a gift code is in its last day.</summary>
public sealed class Tag_GiftcodeInfo : Tag
{
    public Tag_GiftcodeInfo() : base(Theme.Red) =>
        (Floats, Active, Anchor, Width, Position, Wraps) = (true, false, Anchors.TopLeft, 300, new(0, 40), false);

    public void Init()
    {
        this.KillTweens();
        (Active, Alpha, Text) = (true, 1, Localize.Get("phrase_giftcodeexpiredsoon"));
        this.TweenAlpha(0, 1).SetEase(Ease.Linear).SetLoops(-1, yoyo: true);
    }
}

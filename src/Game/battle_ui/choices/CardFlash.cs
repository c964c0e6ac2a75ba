namespace Ozmo.Game.BattleUI;

/// <summary>The white flash of a card that has just been dealt.</summary>
public sealed class CardFlash : Box
{
    public CardFlash() => (Floats, Radius, Alpha) = (true, Theme.Radius, 0);

    public void Play()
    {
        this.KillTweens();
        Alpha = 0.7f;
        this.TweenAlpha(0, 0.2f).Unscaled();
    }
}

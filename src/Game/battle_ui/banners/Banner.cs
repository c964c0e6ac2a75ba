namespace Ozmo.Game.BattleUI;

/// <summary>Something announced across the sky. It is hidden until called, and takes no touches.</summary>
public abstract class Banner : Widget
{
    protected Banner(float height)
    {
        (Width, Height, Anchor, Y) = (Length.Fill, height, Anchors.Bottom, BattleLayout.BannerLine - height / 2);
        (Active, PassesTouches) = (false, true);
    }

    /// <summary>Shows it afresh, so that the end of an earlier showing cannot cut this one short.</summary>
    protected void Restart()
    {
        this.KillTweens();
        (Active, Alpha, Scale) = (true, 1, Vector2.One);
    }
}

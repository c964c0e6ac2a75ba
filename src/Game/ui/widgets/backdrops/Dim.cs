namespace Ozmo.Game.UI;

public enum DimType
{
    Black_Button, Black_NoButton, Blur_NoButton, Gacha_Button, Pattern_Button, Transparent_Button, Transparent_NoButton,
}

/// <summary>The darkened layer behind a popup or a banner. It always keeps touches from what lies behind it.</summary>
public sealed class Dim : Button
{
    public Dim(DimType dimType)
    {
        (_dimType, Stretch) = (dimType, true);
        // TODO(#5): the masked and patterned backdrops.
        if (dimType is not (DimType.Transparent_Button or DimType.Transparent_NoButton))
            Add(new Box { Color = Color.Rgb(0x0B0C1E, 0.8f) });
    }

    public DimType _dimType { get; }
    public bool ClosesOnTap => _dimType is not (DimType.Black_NoButton or DimType.Blur_NoButton or DimType.Transparent_NoButton);

    public void SetFadeIn_Popup()
    {
        this.KillTweens();
        Alpha = 0;
        this.TweenAlpha(1, 0.13f).Unscaled();
    }
}

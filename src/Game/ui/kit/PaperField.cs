namespace Ozmo.Game.UI;

/// <summary>A line to type on, for a paper sheet.</summary>
public sealed class PaperField : TextField
{
    public PaperField() : base(Theme.OnPaper with { Size = 50 }) =>
        (Width, Height, Skin, Padding) = (Length.Fill, 128, Theme.PaperCard, Insets.Symmetric(30, 0));

    /// <summary>Empties it and takes the keyboard from it.</summary>
    public void Reset(string placeholder)
    {
        if (Input.Focus == this)
            Input.Focus = null;
        (Text, Placeholder) = ("", placeholder);
    }
}

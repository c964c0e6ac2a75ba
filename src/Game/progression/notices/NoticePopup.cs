/*
 * Provides the common frame and opening of the lobby notices. A subclass adds its content to Body
 * in its constructor and calls Announce to open, which hides the header and the close hint, blocks
 * input, and reveals all after the hold.
 */
namespace Ozmo.Game.Progression;

/// <summary>A short fanfare over the whole lobby. It holds the input for a moment, so that no stray tap dismisses it.</summary>
public abstract class NoticePopup : ScenePopup
{
    const float HoldTime = 0.3f;

    protected NoticePopup() => Frame = new Column
    {
        Width = Length.Fill,
        Gap = 110,
        PassesTouches = true,
        Children = [new Confetti { Floats = true }, _frame_Header, Body, _frame_TouchToClose],
    };

    public Ribbon _frame_Header { get; } = new(760);
    public Widget _frame_TouchToClose { get; } = new TouchToClose();

    protected Column Body { get; } = new() { Width = Theme.ContentWidth, Gap = Theme.GapLarge };

    protected void Announce(string header, Action? onReveal = null)
    {
        Open();
        _frame_Header.Label.Text = header;
        SetRevealed(false);
        SoundManager.Instance.PlaySFX("LevelUp");
        // Unscaled, so that the input comes back even while game time is stopped.
        this.Sequence().AppendInterval(HoldTime).AppendCallback(() =>
        {
            SetRevealed(true);
            onReveal?.Invoke();
        }).Unscaled();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Gives the input back if the popup goes away before the hold ends; the lobby itself may
        // already be gone.
        CommonClass.Lobby?.InputEnabled = true;
    }

    void SetRevealed(bool isRevealed)
    {
        _frame_Header.Alpha = _frame_TouchToClose.Alpha = isRevealed ? 1 : 0;
        MainScene.Instance.InputEnabled = isRevealed;
    }
}

/*
 * Draws one cell of a track from what MissionTrack passes in, and keeps no mission state of its
 * own.
 */
namespace Ozmo.Game.Progression;

/// <summary>A cell of a mission track: its name at the start, or one of its milestones.</summary>
public sealed class MissionProgressSlot : KitButton
{
    readonly Label _label_Value = new(Theme.Caption) { Width = Length.Fill, Anchor = Anchors.Bottom, Wraps = false };

    public MissionProgressSlot(string icon)
    {
        Size = new(140, 164);
        _noti.Position = new(-6, -4);
        Add(new Image(icon, 120) { Anchor = Anchors.Top }, _label_Value, _tag_Claimed, _noti);
    }

    public Noti _noti { get; } = new();
    public Badge _tag_Claimed { get; } = new("icon_check", Theme.Green, 64) { Anchor = Anchors.TopRight };

    /// <summary>
    /// Sets the text, both marks and the tap at every call, so the defaults also clear a due mark
    /// or a check left from before.
    /// </summary>
    public void Init(string text, Action? action, bool isDue = false, bool isClaimed = false)
    {
        (_label_Value.Text, _noti.Active, _tag_Claimed.Active) = (text, isDue, isClaimed);
        OnClick.Set(action);
    }
}

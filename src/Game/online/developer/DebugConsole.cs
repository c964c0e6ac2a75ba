/*
 * Keeps the newest log lines in a queue and shows them on a sheet that the tab opens and closes.
 * Log.Written feeds Keep, which only queues text and raises a flag; OnLateUpdate later turns the
 * queue into the label's text, so a logging thread does not touch the widgets.
 */
using System.Collections.Concurrent;

namespace Ozmo.Game.Online;

/// <summary>The end of the log, behind a small tab over every scene. Only developers get the tab.</summary>
public sealed class DebugConsole : MonoSingleton<DebugConsole>
{
    const int LinesKept = 20;
    const int LongestLine = 110;
    const int OverEverything = 200;

    // Any thread may log.
    readonly ConcurrentQueue<string> _tail = [];
    readonly Canvas _canvas;
    readonly Widget _sheet;
    /// <summary>
    /// Written by logging threads and read by the frame loop, hence volatile.
    /// </summary>
    volatile bool _isStale = true;

    public DebugConsole()
    {
        Tail = new Label(Theme.OnNight.Left() with { Size = TextStyle.SmallestSize }) { Width = Length.Fill, IsPlain = true };
        _sheet = new Widget
        {
            Active = false,
            Width = Length.Fill,
            Margin = 90,
            Padding = Theme.Gap,
            Skin = Theme.Socket,
            Children = [Tail],
        };
        Tab = new IconButton("icon_search", Theme.Dusk, 84) { Anchor = Anchors.Left };
        Tab.OnClick.Add(() => _sheet.Active = !_sheet.Active);
        _canvas = Add(new Canvas { Active = false, Order = OverEverything, Children = [_sheet, Tab] });
    }

    public bool IsAvailable { get => _canvas.Active; set => _canvas.Active = value; }

    public IconButton Tab { get; }
    public Label Tail { get; }

    protected override void OnEnable() => Log.Written += Keep;

    protected override void OnDisable() => Log.Written -= Keep;

    protected override void OnLateUpdate()
    {
        // While the sheet is hidden the flag just stays up, so the lines are joined when it is
        // opened and not for each message.
        if (_isStale && _sheet.IsLive)
            (_isStale, Tail.Text) = (false, string.Join('\n', _tail));
    }

    void Keep(LogLevel level, string message)
    {
        // Split gives at least one piece, so even an empty message has a first line. A stack trace
        // after it is left out.
        var line = message.Split('\n')[0];
        _tail.Enqueue($"{level.ToString()[0]}  {line[..Math.Min(line.Length, LongestLine)]}");
        // One line in and at most one out per call keeps the queue at about 20.
        if (_tail.Count > LinesKept)
            _tail.TryDequeue(out _);
        _isStale = true;
    }
}

namespace Ozmo.Game.UI;

/// <summary>A row of tabs that knows which one is chosen, and keeps it from one opening to the next.</summary>
public sealed class TabBar : Row
{
    public TabBar(int count)
    {
        (Width, Gap) = (Length.Fill, Theme.GapSmall);
        _button_Menu_Tab = [.. Enumerable.Range(0, count).Select(_ => Add(new Button_Menu_Tab()))];
    }

    public IReadOnlyList<Button_Menu_Tab> _button_Menu_Tab { get; }

    /// <summary>The chosen tab. Set it before <see cref="Init"/> to open on another.</summary>
    public int _lastTab { get; set; }

    public Button_Menu_Tab this[int index] => _button_Menu_Tab[index];

    /// <summary>
    /// Gives each tab its kind and what choosing it shows, then shows the chosen one, or the first if that is locked.
    /// </summary>
    public void Init(params ReadOnlySpan<(ButtonType_Menu_Tab Kind, Action Show)> tabs)
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            var (index, show) = (i, tabs[i].Show);
            this[i].Init(tabs[i].Kind, () => Choose(index, show));
        }
        var chosen = this[_lastTab].IsLocked ? 0 : _lastTab;
        Choose(chosen, tabs[chosen].Show);
    }

    /// <summary>Shows the chosen tab as chosen, also on a bar whose tabs were given nothing to show.</summary>
    public void MarkChosen()
    {
        foreach (var tab in _button_Menu_Tab)
            tab.SetLabelColor(tab == this[_lastTab]);
    }

    void Choose(int index, Action show)
    {
        _lastTab = index;
        MarkChosen();
        show();
    }
}

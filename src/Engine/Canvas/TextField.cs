/*
 * Edits one line of text that is held apart from the label showing it. Type, Paste and the
 * deleting keys end in Replace, which swaps a range, resets caret, composition and selection, and
 * raises Changed; setting Text does the same resetting without the event. Show then rebuilds the
 * label with the unfinished composition inserted at the caret, so the composition is on screen but
 * not yet in Text.
 */
using System.Globalization;

namespace Ozmo.Engine;

/// <summary>Why a field kept typed text out.</summary>
public enum TypingRefusal { None, Character, Length }

/// <summary>One line of typed text, with a placeholder. It takes input-method text and paste, and never reads markup.</summary>
public class TextField : Button
{
    const float CaretBlink = 1;

    readonly Label _label;
    readonly Label _placeholder;
    string _text = "";
    string _composition = "";
    /// <summary>
    /// Counts UTF-16 units into _text, from 0 to its length, and leaves the composition out.
    /// </summary>
    int _caret;
    bool _isAllSelected;

    public TextField(TextStyle style)
    {
        _placeholder = Add(new Label(style) { Stretch = true, Wraps = false, Alpha = 0.45f });
        _label = Add(new Label(style) { Stretch = true, Wraps = false, IsPlain = true });
        OnClick.Add(() => Input.Focus = this);
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter or tapped elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Typed or pasted text was kept out, wholly or in part.</summary>
    public event Action<TypingRefusal>? Refused;

    public int MaxLength { get; set; } = 64;

    /// <summary>Which characters it takes; the others are left out of what is typed or pasted.</summary>
    public Func<int, bool>? Accepts { get; set; }
    public string Placeholder { get => _placeholder.Text; set => _placeholder.Text = value; }

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get => _text;
        set
        {
            (_text, _caret, _composition, _isAllSelected) = (value, value.Length, "", false);
            Show();
        }
    }

    /// <summary>Text that the input method is still putting together.</summary>
    internal void Compose(string text)
    {
        _composition = text;
        Show();
    }

    internal void Type(string text)
    {
        var (start, end) = _isAllSelected ? (0, _text.Length) : (_caret, _caret);
        // Dropping control characters also takes line breaks out of pasted text, which keeps it to
        // one line.
        var typed = string.Concat(text.Where(character => !char.IsControl(character)));
        var refusal = TypingRefusal.None;
        // Checks whole runes, so a character stored as a surrogate pair reaches Accepts as one
        // code point.
        if (Accepts is { } accepts && typed.EnumerateRunes().Any(rune => !accepts(rune.Value)))
        {
            typed = string.Concat(typed.EnumerateRunes().Where(rune => accepts(rune.Value)));
            refusal = TypingRefusal.Character;
        }
        // Text about to be replaced counts as free: with 60 of 64 used, 4 more fit at the caret,
        // but 64 when all is selected.
        var room = Math.Max(0, MaxLength - _text.Length + end - start);
        if (typed.Length > room)
        {
            // Cuts one unit earlier when the limit would split a surrogate pair.
            typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
            refusal = TypingRefusal.Length;
        }
        // Input refused as a whole leaves the selected text standing, while an empty string with
        // nothing refused still replaces it.
        if (typed != "" || refusal == TypingRefusal.None)
            Replace(start, end, typed);
        if (refusal != TypingRefusal.None)
            Log.Guard(() => Refused?.Invoke(refusal));
    }

    internal void Press(Key key)
    {
        // Both steps go by text elements, so Backspace after an e with a combining accent removes
        // the two together. At the start or end of the text the step is zero.
        var before = StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);
        var after = _caret + StringInfo.GetNextTextElementLength(_text, _caret);
        switch (key)
        {
            // Has to come before the plain Backspace and Delete cases, which would take a single
            // element.
            case Key.Backspace or Key.Delete when _isAllSelected:
                Replace(0, _text.Length, "");
                break;
            case Key.Backspace:
                Replace(before, _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, after, "");
                break;
            case Key.Paste:
                Type(Director.Host.Clipboard);
                break;
            case Key.Enter:
                Input.Focus = null;
                break;
            default:
                // SelectAll falls to the last arm and puts the caret at the end, which Draw relies
                // on to size the highlight.
                _caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => _text.Length };
                _isAllSelected = key == Key.SelectAll;
                break;
        }
    }

    internal void EndEdit()
    {
        // Commits the composition through Type, so the filter and limit apply to it and EditEnded
        // reports the text with it included.
        if (_composition != "")
            Type(_composition);
        _isAllSelected = false;
        Show();
        Log.Guard(() => EditEnded?.Invoke(_text));
    }

    protected override void OnDisable()
    {
        if (Input.Focus == this)
            Input.Focus = null;
    }

    protected override void Draw(Painter painter)
    {
        if (Input.Focus != this)
            return;
        var (inner, size) = (Area.Inset(Padding), _label.Style.Size);
        // The label holds the composition too, so the caret is drawn behind it.
        var caret = new Rect(
            inner.X + _label.OffsetOf(_caret + _composition.Length), inner.Center.Y - size * 0.55f, 4, size * 1.1f);
        if (_isAllSelected)
            painter.FillRect(
                caret with { X = inner.X + _label.OffsetOf(0), Width = _label.OffsetOf(_caret) - _label.OffsetOf(0) },
                _label.Color.Faded(0.25f));
        else if (Time.RealNow % CaretBlink < CaretBlink * 0.6)
            painter.FillRect(caret, _label.Color);
    }

    void Replace(int start, int end, string text)
    {
        (_text, _caret, _composition, _isAllSelected) = (_text[..start] + text + _text[end..], start + text.Length, "", false);
        Show();
        Log.Guard(() => Changed?.Invoke(_text));
    }

    void Show()
    {
        // The placeholder goes by the label's text, so it hides as soon as a composition begins,
        // even while _text is empty.
        _label.Text = _text.Insert(_caret, _composition);
        _placeholder.Active = _label.Text == "";
    }
}

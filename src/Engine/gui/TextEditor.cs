namespace Cloudroad.Engine;

/// <summary>The caret and the selection of the one text field that has the keyboard. The text itself is its owner's.</summary>
sealed class TextEditor
{
    ControlId? _focus;
    bool _drawn;
    int _anchor;

    /// <summary>The press that gave the focus selects everything; only later presses place the caret.</summary>
    bool _focusingPress;

    /// <summary>The text as the field last answered it, to tell when its owner refused or changed an edit.</summary>
    string _answered = "";

    /// <summary>Whether the player has changed the text since the field took the keyboard or its owner last set it.</summary>
    bool _edited;

    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(Caret, _anchor);
    public int SelectionEnd => Math.Max(Caret, _anchor);

    /// <summary>Where the focused field lies; none without one.</summary>
    public Rect? Area { get; private set; }

    public void BeginPass(bool clicked, ControlId? pressed)
    {
        _drawn = false;
        if (clicked)
        {
            _focusingPress = pressed != _focus;
            _focus = _focusingPress ? null : _focus;
        }
    }

    public void EndPass()
    {
        if (!_drawn)
        {
            (_focus, Area) = (null, null);
        }
    }

    /// <summary>Called by every field as it is drawn; answers whether it has the keyboard.</summary>
    public bool Claim(ControlId id, Rect area, string text, bool clicked)
    {
        if (clicked && _focus != id)
        {
            (_focus, _answered) = (id, text);
            SelectAll(text);
        }

        if (_focus != id)
        {
            return false;
        }

        if (text != _answered)
        {
            // The owner refused or changed the last edit, as a number field does with an emptied number: what it holds
            // now is its own, so typing replaces it rather than landing beside it.
            _answered = text;
            SelectAll(text);
        }
        else if (clicked && !_edited)
        {
            // A click in a field that still holds what its owner put there selects that, so typing replaces it.
            _focusingPress = true;
            SelectAll(text);
        }

        (_drawn, Area) = (true, area);
        return true;
    }

    public void Point(int index, bool pressed)
    {
        if (!_focusingPress)
        {
            MoveTo(index, extend: !pressed);
        }
    }

    /// <param name="accepts">Whether the owner takes a text; a keystroke that would give any other leaves text and caret as they were.</param>
    public string Apply(
        string text, List<Keystroke> keystrokes, IClipboard clipboard, int maxLength, bool multiline, Func<string, bool>? accepts)
    {
        foreach (var stroke in keystrokes)
        {
            // Each keystroke is judged alone, since a quick hand puts several into one frame.
            var (caret, anchor) = (Caret, _anchor);
            var typed = stroke.Text ?? (stroke.Key == Key.Paste ? clipboard.Text : stroke.Key == Key.Enter ? "\n" : null);
            var edited = typed is null ? Command(text, stroke, clipboard) : Type(text, typed, maxLength, multiline);
            if (edited != text && accepts?.Invoke(edited) == false)
            {
                (Caret, _anchor) = (caret, anchor);
                continue;
            }

            text = edited;
        }

        _edited |= text != _answered;
        _answered = text;
        return text;
    }

    static int Before(string text, int index) => Math.Max(0, index - (index >= 2 && char.IsSurrogatePair(text, index - 2) ? 2 : 1));

    static int After(string text, int index) => index == text.Length ? index : index + (char.IsSurrogatePair(text, index) ? 2 : 1);

    string Type(string text, string typed, int maxLength, bool multiline)
    {
        var room = maxLength - (text.Length - (SelectionEnd - SelectionStart));
        var accepted = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            if (accepted.Length + rune.Utf16SequenceLength > room)
            {
                break;
            }

            accepted += !System.Text.Rune.IsControl(rune) || (multiline && rune.Value == '\n') ? rune.ToString() : "";
        }

        return accepted.Length == 0 ? text : Replace(text, accepted);
    }

    string Command(string text, Keystroke stroke, IClipboard clipboard)
    {
        var selected = Caret != _anchor;
        var collapse = selected && !stroke.Shift;
        switch (stroke.Key)
        {
            case Key.Backspace or Key.Delete:
                Caret = selected ? Caret : stroke.Key == Key.Delete ? After(text, Caret) : Before(text, Caret);
                return Replace(text, "");
            case Key.Copy or Key.Cut when selected:
                clipboard.Text = text[SelectionStart..SelectionEnd];
                return stroke.Key == Key.Cut ? Replace(text, "") : text;
            case Key.SelectAll:
                (_anchor, Caret) = (0, text.Length);
                break;
            case Key.Left:
                MoveTo(collapse ? SelectionStart : Before(text, Caret), stroke.Shift);
                break;
            case Key.Right:
                MoveTo(collapse ? SelectionEnd : After(text, Caret), stroke.Shift);
                break;
            case Key.Home or Key.End:
                MoveTo(stroke.Key == Key.Home ? 0 : text.Length, stroke.Shift);
                break;
        }

        return text;
    }

    string Replace(string text, string with)
    {
        var result = text[..SelectionStart] + with + text[SelectionEnd..];
        MoveTo(SelectionStart + with.Length, extend: false);
        return result;
    }

    void SelectAll(string text) => (_anchor, Caret, _edited) = (0, text.Length, false);

    void MoveTo(int index, bool extend)
    {
        Caret = index;
        _anchor = extend ? _anchor : index;
    }
}

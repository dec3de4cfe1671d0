namespace Parapet.Engine;

/// <summary>One line of text that the player types. While it has the focus the keyboard reaches nothing else.</summary>
public sealed class TextField : Control
{
    private const int MaxLength = 1000;
    private const float BlinkSeconds = 0.5f;

    public Action<string>? OnChanged;

    /// <summary>Return was pressed. The field has lost the focus by then, and may take it again.</summary>
    public Action<string>? OnSubmit;

    /// <summary>It gained the focus (true) or lost it, by Return, Escape or a press elsewhere.</summary>
    public Action<bool>? OnFocusChanged;

    /// <summary>A key that the field has no use for, such as Tab, Up or Down.</summary>
    public Action<Key>? OnKey;

    [Stored] private string _text = "";
    private float _lastEdit;

    /// <summary>Shows the text, aligned left. It slides sideways in its parent to keep the caret in view.</summary>
    public Label? Label { get; set; }

    /// <summary>A child of the label.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; set; }

    public string Text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    /// <summary>How many characters are before the caret.</summary>
    public int CaretIndex { get => Math.Min(field, _text.Length); private set => field = Math.Max(value, 0); }

    public bool IsFocused => Host.Current.Ui.Focused == this;

    /// <summary>Without calling <see cref="OnChanged"/>.</summary>
    public void SetSilently(string text) => (_text, CaretIndex) = (text, text.Length);

    public void Focus()
    {
        if (IsFocused || !IsRunning)
            return;
        Host.Current.Ui.Focused?.Unfocus();
        (CaretIndex, _lastEdit) = (_text.Length, Clock.RealTime);
        SetFocus(true);
    }

    public void Unfocus()
    {
        if (IsFocused)
            SetFocus(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected override void LateUpdate()
    {
        Placeholder?.Enabled = _text.Length == 0;
        Caret?.Enabled = IsFocused && (Clock.RealTime - _lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
        if (Label is null)
            return;

        (Label.IsRich, Label.Text) = (false, _text);
        var caret = 0f;
        foreach (var glyph in Label.Glyphs[..Math.Min(IsFocused ? CaretIndex : 0, Label.CharacterCount)])
            caret += glyph.Width;
        Caret?.Transform.LocalPosition = new Vector3(Label.Area.X + caret, Label.Area.Centre.Y, 0);
        var overhang = Math.Max(caret + Label.FontSize / 2 - Label.Area.Width, 0);
        Label.UiRect.AnchoredPosition = Label.UiRect.AnchoredPosition with { X = -overhang };
    }

    internal void ReadKeys()
    {
        foreach (var stroke in Host.Current.Input.Strokes)
        {
            if (!IsFocused)
                return;
            _lastEdit = Clock.RealTime;
            if (stroke.Key is { } key)
                Obey(key);
            else
                Insert(string.Concat(stroke.Text!.Where(IsPrintable)));
        }
    }

    private protected override void Click() => Focus();

    private static bool IsPrintable(char character) => !char.IsControl(character) && !char.IsSurrogate(character);

    private void SetFocus(bool focused)
    {
        Host.Current.Ui.Focused = focused ? this : null;
        Host.Current.Input.KeyboardIsTaken = focused;
        Callback.Run(focused, OnFocusChanged);
    }

    private void Insert(string typed)
    {
        typed = typed[..Math.Clamp(MaxLength - _text.Length, 0, typed.Length)];
        Edit(_text.Insert(CaretIndex, typed), CaretIndex + typed.Length);
    }

    private void Obey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when CaretIndex > 0:
                Edit(_text.Remove(CaretIndex - 1, 1), CaretIndex - 1);
                break;
            case Key.Delete when CaretIndex < _text.Length:
                Edit(_text.Remove(CaretIndex, 1), CaretIndex);
                break;
            case Key.Left or Key.Right:
                CaretIndex += key == Key.Left ? -1 : 1;
                break;
            case Key.Home or Key.End:
                CaretIndex = key == Key.Home ? 0 : _text.Length;
                break;
            case Key.Escape:
                Unfocus();
                break;
            case Key.Return:
                var submitted = _text;
                Unfocus();
                Callback.Run(submitted, OnSubmit);
                break;
            default:
                Callback.Run(key, OnKey);
                break;
        }
    }

    private void Edit(string text, int caret)
    {
        if (text == _text)
            return;
        (_text, CaretIndex) = (text, caret);
        Callback.Run(text, OnChanged);
    }
}

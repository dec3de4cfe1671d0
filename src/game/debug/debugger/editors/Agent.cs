using System.Reflection;

namespace VantorTools.MobileDebugger;

/// <summary>
/// An editor of one value: a component's field or, when it is linked to another editor, a value of its own. It shows
/// the real value every frame, and writes only when the developer changes it.
/// </summary>
public class Agent : Behaviour
{
    private const float WatchMargin = 25;
    private const float WatchHeight = 200;

    internal UiRect Self = null!;
    internal Label? Title;

    /// <summary>Wired to <see cref="ToggleFocus"/>; a linked editor hides it.</summary>
    internal SceneObject? FocusButton;

    private bool _linked;
    private object? _value;
    private bool _isWatched;

    // The rectangle as it was before the watch.
    private Vector2 _pAnchorMin;
    private Vector2 _pAnchorMax;
    private Vector2 _pPivot;
    private Vector2 _pOffsetMin;
    private Vector2 _pOffsetMax;

    public event Action? Edited;

    /// <summary>The group that holds the editor; none for a linked one.</summary>
    public Minion? Minion { get; set; }

    public Behaviour? Target { get; set; }

    /// <summary>The name of the field, the parameter or the method.</summary>
    public string Field { get; set; } = "";

    private protected MobileDebuggerGUI Panel => Minion!._ui;

    public bool Valid() => Target.Exists();

    public FieldInfo? GetField() => Target?.GetType().GetField(Field);

    public virtual void Load() => Title?.Text = Field;

    public virtual void Settings(Settings settings) => Title?.FontSize = settings.ParagraphSize;

    public virtual object? Value() => Valid() ? GetField()?.GetValue(Target) : _value;

    public virtual void Edit(object value)
    {
        Write(value);
        Edited?.Invoke();
    }

    public virtual void Write(object value)
    {
        var field = Valid() ? GetField() : null;
        _value = field?.FieldType == typeof(int) && value is float real ? Maths.RoundToInt(real) : value;
        field?.SetValue(Target, _value);
    }

    /// <summary>An editor whose component is gone removes itself.</summary>
    public virtual void Tick()
    {
        if (!Valid() && !_linked && Minion is not null)
            Panel.Destroy(this);
    }

    /// <summary>Pins the editor along the bottom of its parent.</summary>
    public virtual void Watch()
    {
        if (_isWatched)
            return;

        _isWatched = true;
        (_pAnchorMin, _pAnchorMax, _pPivot) = (Self.AnchorMin, Self.AnchorMax, Self.Pivot);
        (_pOffsetMin, _pOffsetMax) = (Self.OffsetMin, Self.OffsetMax);
        (Self.AnchorMin, Self.AnchorMax, Self.Pivot) = (Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0));
        (Self.OffsetMin, Self.OffsetMax) =
            (new Vector2(WatchMargin), new Vector2(-WatchMargin, WatchMargin + WatchHeight));
    }

    public virtual void UnWatch()
    {
        if (!_isWatched)
            return;

        _isWatched = false;
        (Self.AnchorMin, Self.AnchorMax, Self.Pivot) = (_pAnchorMin, _pAnchorMax, _pPivot);
        (Self.OffsetMin, Self.OffsetMax) = (_pOffsetMin, _pOffsetMax);
    }

    /// <summary>Takes this editor out of the panel, or puts it back.</summary>
    public void ToggleFocus()
    {
        if (Panel.Focusing())
            Panel.UnFocus();
        else
            Panel.Focus(Self);
    }

    /// <summary>Makes this a part of another editor, which reads <see cref="Value"/> after each edit.</summary>
    internal void LinkTo(string name, object value)
    {
        (_linked, Field, _value) = (true, name, value);
        FocusButton?.SetActive(false);
        Load();
    }

    protected override void Update() => Tick();
}

namespace Parapet.Engine;

/// <summary>A choice of one from a list that opens on a click.</summary>
public sealed class Dropdown : Control
{
    public Action<int>? OnChanged;

    [Stored] private int _value;
    private readonly List<SceneObject> _rows = [];

    public List<string> Options { get; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>Active while the list is open: a canvas of its own, so that nothing clips or covers it.</summary>
    public SceneObject? Sheet { get; set; }

    /// <summary>The scroll view on the sheet. It is moved up or down where it would leave the screen.</summary>
    public ScrollView? List { get; set; }

    /// <summary>An inactive button with a label, inside the list's content; each option gets a copy.</summary>
    public Button? Row { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Max(Math.Min(_value, Options.Count - 1), 0);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Callback.Run(Value, OnChanged);
        }
    }

    public bool IsOpen => Sheet is { IsActive: true };

    /// <summary>Without calling <see cref="OnChanged"/>.</summary>
    public void SetSilently(int value) => _value = value;

    public void Close()
    {
        Sheet?.SetActive(false);
        foreach (var row in _rows)
            row.Inactive().Destroy();
        _rows.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void LateUpdate() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";

    private protected override void Click()
    {
        if (IsOpen || Sheet is null || List is null || Row is null)
            return;

        foreach (var (index, option) in Options.Index())
        {
            var row = Row.Instantiate(List.Content);
            row.OnClick = () => Choose(index);
            row.SceneObject.FindInChildren<Label>()!.Text = option;
            row.SceneObject.SetActive(true);
            _rows.Add(row.SceneObject);
        }

        Sheet.SetActive(true);
        List.VerticalPosition = 1;
        KeepOnScreen((UiRect)List.Transform);
    }

    private static void KeepOnScreen(UiRect list)
    {
        list.AnchoredPosition = default;
        var below = Canvas.ScreenToCanvas(Vector2.Zero).Y - list.PointToWorld(list.Rect.Min.XY0()).Y;
        list.Position += Axes.Up * Math.Max(below, 0);
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }
}

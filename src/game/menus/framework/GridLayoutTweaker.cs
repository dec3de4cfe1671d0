namespace Parapet.Screens;

/// <summary>Sizes the cells of a grid so that its columns fill the width.</summary>
public sealed class GridLayoutTweaker : Behaviour
{
    internal GridLayout grid = null!;

    /// <summary>Width over height.</summary>
    internal float itemSizeRatio = 1;
    internal bool refreshWhenEnabled;

    /// <summary>Raised by the next tweak only.</summary>
    public event Action? AtTweakEnd;

    /// <summary>On an inactive object the tweak is put off, and then follows every enabling.</summary>
    public void Refresh(bool waitOneFrame)
    {
        if (!SceneObject.IsActiveInScene)
        {
            refreshWhenEnabled = true;
        }
        else if (waitOneFrame)
        {
            Ui.LayoutNow(Get<UiRect>());
            Run(Routine.After(Wait.Frame, Tweak));
        }
        else
        {
            Tweak();
        }
    }

    public void Tweak()
    {
        var width = Get<UiRect>().Rect.Width;
        Log.Info($"total width = {width}");
        var gaps = grid.Spacing.X * (grid.Columns - 1) + grid.Padding.Left + grid.Padding.Right;
        var cell = (width - gaps) / grid.Columns;
        grid.CellSize = new Vector2(cell, cell / itemSizeRatio);
        (var atEnd, AtTweakEnd) = (AtTweakEnd, null);
        atEnd?.Invoke();
    }

    protected override void OnEnable()
    {
        if (refreshWhenEnabled)
            Refresh(waitOneFrame: true);
    }
}

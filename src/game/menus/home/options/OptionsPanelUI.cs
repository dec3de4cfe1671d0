namespace Parapet.Screens;

/// <summary>The column of option buttons. It is folded away each time it appears, and as tall as its items.</summary>
public sealed class OptionsPanelUI : Behaviour
{
    internal SceneObject foldingButtonPanel = null!;
    internal Toggle toggle = null!;

    /// <summary>Opens the consent screen, where the law asks for one.</summary>
    internal SceneObject rgpdButton = null!;

    /// <summary>Carries a column layout and holds the items.</summary>
    internal Transform container = null!;
    internal UiRect panelToScale = null!;
    internal float baseItemSize = 90;
    internal float baseOffset = 100;

    /// <summary>True while the panel is out.</summary>
    public bool isFolded => foldingButtonPanel.IsActive;

    /// <param name="value">True brings the panel out.</param>
    public void FoldPanel(bool value)
    {
        foldingButtonPanel.SetActive(value);
        toggle.SetSilently(value);
    }

    public void OnClickTogglePanel() => FoldPanel(!isFolded);

    protected override void OnEnable()
    {
        FoldPanel(false);
        rgpdButton.SetActive(VantorSDK.CrossPromo.CheckGdprCountry());
        var items = container.Children.ToArray().Count(child => child.SceneObject.IsActive);
        var column = container.Get<ColumnLayout>();
        var gaps = column.Spacing * (items - 1) + column.Padding.Bottom + column.Padding.Top;
        panelToScale.ExtraSize = panelToScale.ExtraSize with { Y = baseItemSize * items + gaps + baseOffset };
    }
}

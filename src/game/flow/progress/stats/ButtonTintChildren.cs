namespace VantorTools.Rampkit;

/// <summary>Gives everything drawn on a button the button's normal or disabled colour.</summary>
public sealed class ButtonTintChildren : Behaviour
{
    internal bool alphaOnly = true;
    internal Graphic[] ignored = [];

    private Button _button = null!;
    private bool? _tintedAsInteractable;

    protected override void Wake() => _button = Get<Button>();

    protected override void Update()
    {
        if (_button.Interactable == _tintedAsInteractable)
            return;

        _tintedAsInteractable = _button.Interactable;
        var tint = _button.Interactable ? _button.NormalColour : _button.DisabledColour;
        foreach (var graphic in SceneObject.FindAllInChildren<Graphic>(includeInactive: true))
        {
            if (graphic.SceneObject != SceneObject && !ignored.Contains(graphic))
                graphic.Colour = alphaOnly ? graphic.Colour.WithAlpha(tint.A) : tint;
        }
    }
}

/*
 * Compares the button's state with the last one tinted on each update, and recolours the child
 * graphics only on a change. The remembered state starts as null, so the first update always
 * tints.
 */
namespace VantorTools.Rampkit;

/// <summary>Gives everything drawn on a button one colour while it is interactable and another while not.</summary>
public sealed class ButtonTintChildren : Behaviour
{
    internal bool alphaOnly = true;
    internal Graphic[] ignored = [];
    internal Colour normalColour = Colour.White;
    internal Colour disabledColour = new(0.78f, 0.78f, 0.78f, 0.5f);

    private Button _button = null!;
    private bool? _tintedAsInteractable;

    protected override void Wake() => _button = Get<Button>();

    protected override void Update()
    {
        if (_button.Interactable == _tintedAsInteractable)
            return;

        _tintedAsInteractable = _button.Interactable;
        var tint = _button.Interactable ? normalColour : disabledColour;
        foreach (var graphic in SceneObject.FindAllInChildren<Graphic>(includeInactive: true))
        {
            // Leaves out graphics on the button's own object. With alphaOnly, a red child stays
            // red and just fades to the tint's alpha.
            if (graphic.SceneObject != SceneObject && !ignored.Contains(graphic))
                graphic.Colour = alphaOnly ? graphic.Colour.WithAlpha(tint.A) : tint;
        }
    }
}

/*
 * Colours a label by its toggle's state, on each change and on enabling.
 */
namespace SmarterKiln.UI;

public class ToggleTextModifier : TogglePropertiesModifier
{
    internal Label? textTarget;
    internal Colour _defaultColor = Colour.White;
    internal Colour _selectedColor = Colour.White;

    /// <summary>
    /// A target already set is kept; only a missing one is sought among the children.
    /// </summary>
    public override void Reset() =>
        _defaultColor = (textTarget ??= SceneObject.FindInChildren<Label>())?.Colour ?? _defaultColor;

    protected override void ChangeOnToggle(Toggle toggle) =>
        textTarget?.Colour = toggle.IsOn ? _selectedColor : _defaultColor;
}

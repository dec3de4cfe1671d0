/*
 * Tints an image by its toggle's state, which the base class reports on each change and on
 * enabling.
 */
namespace SmarterKiln.UI;

public class ToggleImageColorModifier : TogglePropertiesModifier
{
    internal Image? imageTarget;
    internal Colour _defaultColor = Colour.White;
    internal Colour _selectedColor = Colour.White;

    /// <summary>
    /// With no image found, the default colour stays as it was.
    /// </summary>
    public override void Reset() => _defaultColor = (imageTarget ??= Find<Image>())?.Colour ?? _defaultColor;

    protected override void ChangeOnToggle(Toggle toggle) =>
        imageTarget?.Colour = toggle.IsOn ? _selectedColor : _defaultColor;
}

/*
 * Swaps an image's sprite by its toggle's state, on each change and on enabling.
 */
namespace SmarterKiln.UI;

public class ToggleImageSpriteModifier : TogglePropertiesModifier
{
    internal Image? imageTarget;
    internal Sprite? _defaultSprite;
    internal Sprite? _selectedSprite;

    /// <summary>
    /// With no image found, the default sprite becomes null.
    /// </summary>
    public override void Reset() => _defaultSprite = (imageTarget ??= Find<Image>())?.Sprite;

    protected override void ChangeOnToggle(Toggle toggle) =>
        imageTarget?.Sprite = toggle.IsOn ? _selectedSprite : _defaultSprite;
}

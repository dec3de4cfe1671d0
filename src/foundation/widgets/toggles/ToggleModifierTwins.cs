namespace Parapet.Foundation;

// The toggle modifiers go by the same names in two namespaces, and a screen may use either set.

/// <inheritdoc/>
public abstract class TogglePropertiesModifier : SmarterKiln.UI.TogglePropertiesModifier;

public sealed class ToggleImageColorModifier : SmarterKiln.UI.ToggleImageColorModifier;

public sealed class ToggleImageSpriteModifier : SmarterKiln.UI.ToggleImageSpriteModifier;

public sealed class ToggleTextModifier : SmarterKiln.UI.ToggleTextModifier;

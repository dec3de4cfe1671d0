/*
 * Writes the application version, prefixed with "v", into its label once, on waking.
 */
namespace Parapet.Screens;

public sealed class BuildVersionDisplay : Behaviour
{
    internal Label text = null!;

    protected override void Wake() => text.Text = $"v{App.Version}";
}

/*
 * Passes a click on to its callback, once Control finds it usable.
 */
namespace Parapet.Engine;

public sealed class Button : Control
{
    public Action? OnClick;

    private protected override void Click() => Callback.Run(OnClick);
}

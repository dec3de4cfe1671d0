namespace VantorTools.MobileDebugger;

/// <summary>One row of <see cref="Infos"/>.</summary>
public sealed class InfoGroupUI : Component
{
    internal Label InfoNameText = null!;
    internal Label InfoValueText = null!;
}

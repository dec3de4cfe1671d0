namespace Menus;

/// <summary>The campaign's kill counter.</summary>
public sealed class KillCountMenu : KillDisplayMenu
{
    protected override string Format(int count) => $"{count} <size=50%>KILLS</size>";
}

/*
 * Formats the count in a stack buffer, so that a kill makes no string.
 */
namespace Menus;

/// <summary>The campaign's kill counter.</summary>
public sealed class KillCountMenu : KillDisplayMenu
{
    public override void UpdateKillCount(int count)
    {
        Span<char> text = stackalloc char[48];
        // The fixed part takes 23 characters and a count at most 10, so 48 leave room to spare.
        text.TryWrite($"{count} <size=50%>KILLS</size>", out var length);
        killCount?.SetText(text[..length]);
    }
}

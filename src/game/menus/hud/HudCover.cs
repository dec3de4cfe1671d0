namespace Parapet.Screens;

/// <summary>Marks a screen that the battle's figures and cards should not show through.</summary>
public sealed class HudCover : Behaviour
{
    private static int _count;

    public static bool IsAnyUp => _count > 0;

    protected override void OnEnable() => _count++;

    protected override void OnDisable() => _count--;
}

namespace Parapet.Flow;

/// <summary>Marks the player's body on the rig. The player is never seen, so it has nothing to do.</summary>
public sealed class PlayerHandler : Component
{
    public void Initialise() { }
}

/// <summary>Marks where the player's body would be drawn.</summary>
public sealed class PlayerRenderer : Component;

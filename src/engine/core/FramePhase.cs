using System.Runtime.CompilerServices;

namespace Parapet.Engine;

/// <summary>The repeating callbacks of a <see cref="Behaviour"/>, named as its methods are.</summary>
internal enum FramePhase
{
    PhysicsUpdate,
    Update,
    Animate,
    LateUpdate,
}

/// <summary>
/// A behaviour's place in the list of each <see cref="FramePhase"/>, so that leaving needs no search.
/// </summary>
[InlineArray(4)]
internal struct UpdateSlots
{
    private int _first;
}

namespace Parapet.Engine;

public enum PushMode
{
    /// <summary>Acts for the length of the next physics step, less on a heavier body.</summary>
    Force,

    /// <summary>Acts for the length of the next physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, less on a heavier body.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}

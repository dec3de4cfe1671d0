namespace Parapet.Desktop;

/// <summary>
/// An OpenGL context that shares the window's objects, for a thread that draws only into framebuffers of its own. It
/// never draws to the window: it is made current with no surface where the driver allows that, or on a small hidden
/// window of its own where it does not, so it never waits on the window's thread for the window's surface.
/// </summary>
/// <param name="Bind">
/// Makes it current on the calling thread. Throws <see cref="WindowException"/>, saying why, where the driver refuses.
/// </param>
/// <param name="Unbind">Leaves the calling thread with no context, so that the context can be destroyed.</param>
/// <param name="ProcAddress">Where the driver's functions are.</param>
internal sealed record SharedContext(Action Bind, Action Unbind, Func<string, nint> ProcAddress);

namespace Parapet.Engine;

/// <summary>A finger on the interface, in pixels.</summary>
/// <param name="FingerId">0 for the mouse.</param>
/// <param name="Position">Where it is now.</param>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct Pointer(int FingerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    /// <summary>Where it is in the space of an object of a screen canvas.</summary>
    public Vector2 In(Transform space) => space.PointToLocal(Canvas.ScreenToCanvas(Position)).XY();
}

/// <summary>
/// A press goes to the object that was hit or, failing that, to its nearest parent with a component that listens for
/// presses, releases or clicks. Every listener on that object is told.
/// </summary>
public interface IPointerListener;

public interface IPointerDown : IPointerListener
{
    void OnPointerDown(Pointer pointer);
}

public interface IPointerUp : IPointerListener
{
    /// <summary>The press is over: the finger was lifted, wherever it is, or a scroll view took it.</summary>
    void OnPointerUp(Pointer pointer);
}

public interface IPointerClick : IPointerListener
{
    /// <summary>The finger was lifted on the object that it went down on.</summary>
    void OnPointerClick(Pointer pointer);
}

/// <summary>A drag finds its listener separately, so a list can be scrolled by one of its buttons.</summary>
public interface IPointerDrag
{
    void OnPointerDrag(Pointer pointer);

    void OnPointerDragEnd(Pointer pointer) { }
}

public interface IPointerWheel
{
    void OnPointerWheel(float notches);
}

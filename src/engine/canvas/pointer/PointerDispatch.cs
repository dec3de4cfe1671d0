/*
 * Turns each frame's touches into calls on listeners in the scene. Run finds the top hit under
 * each finger and hands the touch to Begin, Move or End by its phase. A Press, stored by finger
 * id, carries the targets chosen at the start through to the release, so drags and releases go to
 * them and not to whatever lies under the finger by then.
 */
namespace Parapet.Engine;

/// <summary>Follows each finger from its press to its release and tells the listeners under it.</summary>
internal sealed class PointerDispatch
{
    /// <summary>In canvas units: a click may wander this far before a scroll view takes it for a drag.</summary>
    private const float DragThreshold = 24;

    private readonly Dictionary<int, Press> _presses = [];
    private readonly HashSet<int> _over = [];

    public bool IsOver(int fingerId) => _over.Contains(fingerId);

    public void Run()
    {
        _over.Clear();
        foreach (var touch in Input.Touches)
        {
            var hit = Ui.TopHit(touch.Position);
            if (hit is not null)
                _over.Add(touch.FingerId);

            if (touch.Phase == TouchPhase.Began)
                Begin(touch, hit);
            else if (touch.Phase == TouchPhase.Moved)
                Move(touch);
            else if (touch.IsLifted)
                End(touch, hit);
        }

        if (Input.Wheel != 0)
        {
            var scrolled = Nearest<IPointerWheel>(Ui.TopHit(Input.Pointer));
            Callback.Tell<IPointerWheel, float>(scrolled, Input.Wheel, static (to, by) => to.OnPointerWheel(by));
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? hit)
    {
        // An object whose matching components are not running is passed over, and the search goes
        // on to its parent.
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (component is T && component.IsRunning)
                    return node.SceneObject;
            }
        }

        return null;
    }

    private static void Tell<T>(SceneObject? target, Pointer pointer, Action<T, Pointer> tell) =>
        Callback.Tell(target, pointer, tell);

    private static void Release(SceneObject? pressed, Pointer pointer) =>
        Tell<IPointerUp>(pressed, pointer, static (to, at) => to.OnPointerUp(at));

    private void Begin(Touch touch, SceneObject? hit)
    {
        var press = new Press(touch.Position, Nearest<IPointerListener>(hit), Nearest<IPointerDrag>(hit));
        _presses[touch.FingerId] = press;
        // A press that lands elsewhere, or on no listener, takes the focus away before the new
        // target is told.
        if (Host.Current.Ui.Focused is { } focused && focused.SceneObject != press.Pressed)
            focused.Unfocus();
        Tell<IPointerDown>(press.Pressed, press.At(touch), static (to, at) => to.OnPointerDown(at));
    }

    private void Move(Touch touch)
    {
        if (!_presses.TryGetValue(touch.FingerId, out var press) || press.Dragged is null)
            return;

        // An object that takes both the press and the drag is dragged from the first move and
        // keeps its press. Otherwise the finger must first be 24 canvas units from its start, 48
        // pixels at 2 pixels a unit; the pressed object then gets its release and is cleared, so
        // that End sends it neither a second one nor a click.
        if (!press.IsDragging && press.Pressed != press.Dragged)
        {
            if (Vector2.Distance(touch.Position, press.Start) < DragThreshold * Canvas.PixelsPerUnit)
                return;
            Release(press.Pressed, press.At(touch));
            press.Pressed = null;
        }

        // Press is a struct, so changes to this copy last only once it is stored again.
        _presses[touch.FingerId] = press with { IsDragging = true };
        Tell<IPointerDrag>(press.Dragged, press.At(touch), static (to, at) => to.OnPointerDrag(at));
    }

    private void End(Touch touch, SceneObject? hit)
    {
        if (!_presses.Remove(touch.FingerId, out var press))
            return;

        // Both ends are compared as listeners, so pressing one child of a button and lifting on
        // another still clicks it. A touch lifted in a phase other than Ended brings a release
        // without a click.
        var isClick = touch.Phase == TouchPhase.Ended && Nearest<IPointerListener>(hit) == press.Pressed;
        Release(press.Pressed, press.At(touch));
        if (isClick)
            Tell<IPointerClick>(press.Pressed, press.At(touch), static (to, at) => to.OnPointerClick(at));
        if (press.IsDragging)
            Tell<IPointerDrag>(press.Dragged, press.At(touch), static (to, at) => to.OnPointerDragEnd(at));
    }

    private record struct Press(Vector2 Start, SceneObject? Pressed, SceneObject? Dragged, bool IsDragging = false)
    {
        public readonly Pointer At(Touch touch) => new(touch.FingerId, touch.Position, touch.Delta, Start);
    }
}

namespace VantorTools.MobileDebugger;

/// <summary>Edits a vector of two or three numbers, one axis at a time.</summary>
public sealed class VectorAgent : Agent
{
    private const string AxisNames = "XYZ";

    internal InputFieldAgent[] Inputs = [];

    private int _count = 2;

    private Vector3 Current => Value() as Vector3? ?? (Value() as Vector2?)?.XY0() ?? default;

    public override void Load()
    {
        Clear();
        base.Load();
        _count = Value() is Vector3 ? 3 : 2;
        foreach (var (axis, input) in Inputs.Take(_count).Index())
        {
            input.SceneObject.SetActive(true);
            input.LinkTo($"{AxisNames[axis]}", Current[axis]);
            input.Edited += () => Compile(axis);
        }
    }

    public override void Tick()
    {
        for (var axis = 0; axis < _count; axis++)
            Inputs[axis].Write(Current[axis]);
        base.Tick();
    }

    public void Clear() => Array.ForEach(Inputs, input => input.SceneObject.SetActive(false));

    /// <summary>
    /// Writes one axis from its input. The others keep what the field holds now, which may have moved on.
    /// </summary>
    public void Compile(int axis)
    {
        var vector = Current;
        vector[axis] = (float)Inputs[axis].Value()!;
        Edit(_count == 3 ? vector : (object)vector.XY());
    }
}

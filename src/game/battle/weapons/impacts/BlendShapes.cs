namespace Parapet.Battle;

/// <summary>A model with other shapes that can be mixed into it, each one a stretch along its axes.</summary>
public sealed class BlendShapes : Component
{
    /// <summary>What each shape adds to the model's scale of 1 at full weight.</summary>
    internal Vector3[] stretches = [];

    private float[]? _weights;

    /// <param name="shape">A position in <see cref="stretches"/>.</param>
    /// <param name="weight">0 leaves the shape out and 1 gives all of it.</param>
    public void SetWeight(int shape, float weight)
    {
        _weights ??= new float[stretches.Length];
        _weights[shape] = weight;

        var scale = Vector3.One;
        for (var i = 0; i < stretches.Length; i++)
            scale += stretches[i] * _weights[i];
        Transform.LocalScale = Vector3.Max(scale, Vector3.Zero);
    }
}

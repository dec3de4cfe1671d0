namespace Parapet.Engine;

/// <summary>Something that cameras draw while it is enabled on an active object.</summary>
public abstract class Renderer : Component
{
    [Stored] private Material[] _materials = [Material.Plain];
    private Material?[]? _ownMaterials;
    private Colour? _colour;
    private Colour? _emission;
    private float? _animationProgress;

    /// <summary>Shared with whoever else has it.</summary>
    public Material Material
    {
        get => _materials[0];
        set => _materials[0] = value;
    }

    /// <summary>A copy of the list. A mesh is drawn once for each material, so a second one can add a glaze.</summary>
    public Material[] Materials
    {
        get => [.. _materials];
        set => _materials = value.Length > 0 ? [.. value] : [Material.Plain];
    }

    /// <inheritdoc cref="OwnMaterialAt"/>
    public Material OwnMaterial => OwnMaterialAt(0);

    /// <summary>Multiplies the material's colour, for this renderer alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether some camera has it in view now.</summary>
    public bool IsVisible => IsRunning && Host.Current.Stage.AnyCameraSees(this);

    internal ReadOnlySpan<Material> Passes => _materials;

    internal float AnimationProgress => _animationProgress ?? Material.GetFloat(MaterialProperty.AnimationProgress);

    /// <summary>Its place in the stage's list, so that leaving needs no search.</summary>
    [field: Transient]
    internal int StageSlot { get; set; }

    /// <summary>Swaps the shared material for a copy on first use, which can then be changed freely.</summary>
    public Material OwnMaterialAt(int slot)
    {
        if (_ownMaterials?.Length != _materials.Length)
            Array.Resize(ref _ownMaterials, _materials.Length);
        if (_ownMaterials![slot] != _materials[slot])
            _ownMaterials[slot] = _materials[slot] = _materials[slot].Copy();
        return _materials[slot];
    }

    /// <summary>Overrides the material's value for this renderer alone.</summary>
    public void SetColour(string name, Colour colour)
    {
        if (name is MaterialProperty.Colour or MaterialProperty.BaseColour)
            _colour = colour;
        else if (name is MaterialProperty.Emission)
            _emission = colour;
        else
            OwnMaterial.SetColour(name, colour);
    }

    public Colour GetColour(string name) => name switch
    {
        MaterialProperty.Colour or MaterialProperty.BaseColour => _colour ?? Material.Colour,
        MaterialProperty.Emission => EmissionWith(Material),
        _ => Material.GetColour(name),
    };

    /// <inheritdoc cref="SetColour"/>
    public void SetFloat(string name, float value)
    {
        if (name is MaterialProperty.AnimationProgress)
            _animationProgress = value;
        else
            OwnMaterial.SetFloat(name, value);
    }

    internal Colour ColourWith(Material material) => (_colour ?? material.Colour) * Tint;

    internal Colour EmissionWith(Material material) => _emission ?? material.Emission;

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            Host.Current.Stage.Add(this);
        else
            Host.Current.Stage.Remove(this);
    }

    private protected Bounds ToWorld(Bounds local)
    {
        ref readonly var world = ref Transform.WorldMatrix;
        var size = Vector4.Abs(world.X) * local.Size.X + Vector4.Abs(world.Y) * local.Size.Y
            + Vector4.Abs(world.Z) * local.Size.Z;
        return Bounds.Around(Transform.PointToWorld(local.Centre), size.AsVector3());
    }
}

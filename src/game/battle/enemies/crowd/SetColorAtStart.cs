/*
 * Paints the renderer's own material on starting and remembers the colour, which
 * RagdollDeathCreator reads to give its ragdoll the same one.
 */
namespace Parapet.Battle;

/// <summary>Gives one renderer a colour of its own.</summary>
public sealed class SetColorAtStart : Behaviour
{
    internal Renderer rnd = null!;
    internal Colour color = Colour.White;
    internal string colorPropertyName = MaterialProperty.BaseColour;

    public void SetColor(Colour value)
    {
        color = value;
        rnd.OwnMaterial.SetColour(colorPropertyName, color);
    }

    protected override void Start() => SetColor(color);
}

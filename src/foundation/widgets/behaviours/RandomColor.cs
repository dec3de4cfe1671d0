namespace Parapet.Foundation;

/// <summary>Paints one material of its object's renderer in one of a few colours.</summary>
public sealed class RandomColor : Behaviour
{
    internal int matIndex;
    internal List<Colour> colors = [];

    public Colour ChooseRandomColor() => Dice.Looks.Pick(colors);

    protected override void Start() => Get<Renderer>().OwnMaterialAt(matIndex).Colour = ChooseRandomColor();
}

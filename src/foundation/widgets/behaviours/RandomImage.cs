namespace Parapet.Foundation;

/// <summary>Draws a new picture for its object's image each time it is enabled.</summary>
public sealed class RandomImage : Component
{
    internal List<Sprite?> rndSprites = [];

    protected override void OnEnable()
    {
        if (rndSprites.Count > 0 && Dice.Looks.Pick(rndSprites) is { } sprite)
            Get<Image>().Sprite = sprite;
    }
}

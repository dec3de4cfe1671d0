namespace Parapet.Screens;

/// <summary>
/// Shows a level as a row of stars; each time the row is full the stars begin to take the next colour.
/// </summary>
public sealed class StarGrading : Behaviour
{
    /// <summary>The first child of each carries the image that fills it.</summary>
    internal Transform[] stars = [];

    /// <summary>Lowest first. With none the stars keep their own colour.</summary>
    internal Colour[] gradingColors = [];

    public void SetActive(bool value) => SceneObject.SetActive(value);

    /// <summary>
    /// Empty stars show only beside a filled one: a row of nothing but empty stars reads as "rated zero", where a
    /// weapon at its first level is only not upgraded yet.
    /// </summary>
    public void SetGrade(int level)
    {
        var fullRows = MathExtension.EuclidianDivision(level, stars.Length, out var leading);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Find<Image>()?.Enabled = level > 0;
            EnableInterior(stars[i], i < level);
            var tier = i < leading ? fullRows : fullRows - 1;
            if (gradingColors.Length > 0)
                SetInteriorColor(stars[i], gradingColors[Math.Clamp(tier, 0, gradingColors.Length - 1)]);
        }
    }

    public void EnableInterior(Transform star, bool value) => Interior(star).Enabled = value;

    public void SetInteriorColor(Transform star, Colour colour) => Interior(star).Colour = colour;

    private static Image Interior(Transform star) => star.Children[0].Get<Image>();
}

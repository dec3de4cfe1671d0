/*
 * Builds the colour picker's window, hidden at first, and paints the three palettes that it
 * offers. Build creates the ColorPicker first, because the pieces of the window write themselves
 * into its fields and bind its methods as they are made. Paint asks a swatch function (Hues,
 * GameColours or Greys) for the colour of each cell, and draws the grid twice, as a sprite and as
 * a texture. Row 0 is the bottom row in both.
 */
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The debugger's colour picker, with palettes of square swatches.</summary>
internal static class ColourPickerScreen
{
    /// <summary>
    /// The grid is 12 by 8 swatches of 16, so 192 by 128. Build shows it at 768 by 512, exactly
    /// four times that; a change to the grid's proportions would stretch the squares there.
    /// </summary>
    private const int Columns = 12;
    private const int Rows = 8;
    private const int SwatchSize = 16;

    public static SceneObject Build()
    {
        var picker = new ColorPicker
        {
            textures = [Paint("Hues", Hues), Paint("Game", GameColours), Paint("Greys", Greys)],
            PaletteButtonTemplate = Tab(),
        };
        var palette = Plate(Plates.Flat(14), 788, 532,
            Plate(null, 768, 512).Named("Palette").Out(out picker.TextureImage).Out(out picker.TextureRectTransform)
                .Holding(Picture(Icons.Target, 64).Out(out picker.AimRT)));
        // This must come before the lines below, which read the preview image from hex and the
        // label from picker.Inputfield.
        var hex = InputBox(500, "#RRGGBB", picker.TrySetColor, 104).Out(out picker.Inputfield);
        picker.Previews = [hex.Get<Image>()];

        // The writing goes from white to black with the colour under it, and needs a rim to be read half-way.
        var writing = picker.Inputfield.Label!;
        (writing.Typeface, writing.Outline, writing.OutlineColour) = (Typeface.Heavy, 0.05f, White);

        return Layer(Dimmer(), Panel("COLOUR", Violet,
                Row().Out(out picker.PaletteHolder),
                palette.Tinted(Ink),
                hex,
                Row(
                    LabelButton("CANCEL", Steel, picker.Cancel, 360, 140),
                    GoButton("APPLY", picker.Validate, 360, 140))))
            .Named("Colour picker").With(picker).Inactive();
    }

    private static PaletteButton Tab()
    {
        var tab = new PaletteButton();
        return Pressable(250, 110, null,
                Plate(Plates.Flat(12), 250, 110).Tinted(Ink),
                Plate(null, 234, 94).Out(out tab.Image),
                Text("", 44).Out(out tab.Text))
            .Out(out tab.Button).With(tab).AsTemplate<PaletteButton>();
    }

    private static Colour Hues(int column, int row)
    {
        // Twelve columns go once round the colour wheel in half steps. Column 2 gives sextant 1
        // and channels 1, 1, 0; column 4 gives sextant 2 and channels 0, 1, 0.
        var sextant = column * 6f / Columns;
        return Shaded(new Colour(Channel(0), Channel(4), Channel(2)), row);

        float Channel(int offset) => Maths.Clamp01(Math.Abs((sextant + offset) % 6 - 3) - 1);
    }

    private static Colour GameColours(int column, int row)
    {
        // One colour for each column: the list must hold at least Columns entries, or the index
        // runs past its end.
        Colour[] colours = [Red, Orange, Amber, Gold, Sand, Grass, Green, Sky, Blue, Violet, Steel, Wood];
        return Shaded(colours[column], row);
    }

    /// <summary>
    /// Counts the cells row by row, from 0/95 in the first to 95/95 in the last. The 1f keeps the
    /// division from being done in whole numbers.
    /// </summary>
    private static Colour Greys(int column, int row) =>
        Colour.Black.Lighter((row * Columns + column) / (Columns * Rows - 1f));

    /// <summary>Pure in the middle row, darker below and lighter above.</summary>
    private static Colour Shaded(Colour pure, int row)
    {
        // Row 0 gives -0.8, row 4 gives 0 and row 7 gives 0.6.
        var steps = (row - Rows / 2) * 0.2f;
        return steps < 0 ? pure.Darker(-steps) : pure.Lighter(steps);
    }

    private static ColorPicker.Swatches Paint(string name, Func<int, int, Colour> swatch)
    {
        var (width, height) = (Columns * SwatchSize, Rows * SwatchSize);
        var texels = new Texture(width, height);
        List<SpriteLayer> squares = [];
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            var (row, column) = Math.DivRem(cell, Columns);
            var (x, y, colour) = (column * SwatchSize, row * SwatchSize, swatch(column, row));
            // One counter walks the 256 texels of the square: the remainder is the place across,
            // the quotient the place up.
            for (var texel = 0; texel < SwatchSize * SwatchSize; texel++)
                texels[x + texel % SwatchSize, y + texel / SwatchSize] = colour.ToVector();

            // A sprite is drawn from its middle with y downwards; the overlap closes the seams.
            squares.Add(Shape.Box(SwatchSize + 0.5f, SwatchSize + 0.5f)
                .Moved(x + (SwatchSize - width) / 2f, (height - SwatchSize) / 2f - y).Filled(colour));
        }

        return new ColorPicker.Swatches(new Sprite(width, height, [.. squares]), texels) { Name = name };
    }
}

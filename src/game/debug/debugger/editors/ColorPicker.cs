/*
 * Holds one colour and changes it from typed text or from the texel under a dragged aim. Both
 * TrySetColor overloads end in SetColor, which keeps _color, the text and the previews in step.
 * Initialize must run first: it makes the palette buttons and selects the first, which sets
 * _texture, and without a texture a drag changes no colour. Update turns a drag into a Move and
 * then reads the texel at the new position. Validate hands the colour to Validated, while Cancel
 * calls Cancelled; both hide the picker.
 */
using System.Globalization;
using VantorTools.MobileInputs;

namespace Parapet.Debugging;

/// <summary>
/// Picks a colour from a palette or from its text. Positions are in the canvases' space. Picking by touch needs someone
/// to call <see cref="MobileInputs.Tick"/> every frame, as the touch overlay does.
/// </summary>
public sealed class ColorPicker : Behaviour
{
    private static readonly Colour Unselected = new(0.5f, 0.5f, 0.5f);

    internal UiRect TextureRectTransform = null!;
    internal UiRect AimRT = null!;
    internal Image TextureImage = null!;
    internal TextField Inputfield = null!;
    internal PaletteButton PaletteButtonTemplate = null!;
    internal UiRect PaletteHolder = null!;
    internal Image[] Previews = [];
    internal float Sensitivity = 1;
    internal Swatches[] textures = [];
    internal Action<Colour>? Validated;
    internal Action? Cancelled;

    private readonly List<PaletteButton> paletteButtons = [];
    private Texture? _texture;
    private Colour _color;
    /// <summary>
    /// Where the aim is. It parts from the finger when Sensitivity is not 1, as Move scales each
    /// step.
    /// </summary>
    private Vector2 position;
    /// <summary>
    /// The last point of the drag, kept on the palette. Null unless a drag that began on the
    /// palette is going on.
    /// </summary>
    private Vector2? pPosition;

    public void Initialize()
    {
        LoadPaletteButtons();
        SelectPaletteButon(0);
    }

    public void Show()
    {
        AimRT.SceneObject.SetActive(false);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Also takes a text that was typed and not yet entered.</summary>
    public void Validate()
    {
        // An unchanged text is not parsed again, so the colour keeps what its hex digits cannot
        // hold, such as finer channel values.
        if (Inputfield.Text != "#" + _color.ToHex())
            TrySetColor(Inputfield.Text);
        Validated?.Invoke(_color);
        Hide();
    }

    public void Cancel()
    {
        Cancelled?.Invoke();
        Hide();
    }

    public Colour GetColor() => _color;

    /// <summary>1 or more for a colour that needs black writing.</summary>
    public float GetColorDarknessRatio() => (_color.R + _color.G + _color.B) / 3 * 2;

    public void SetColor(Colour colour)
    {
        _color = colour;
        Inputfield.SetSilently("#" + colour.ToHex());
        // The writing darkens as the colour gets lighter: black gives 0 and white writing, while a
        // grey of 0.5 gives 1 and black writing.
        Inputfield.Label?.Colour = Colour.Lerp(Colour.White, Colour.Black, GetColorDarknessRatio());
        Array.ForEach(Previews, preview => preview.Colour = colour);
    }

    /// <summary>
    /// From "#RGB", "#RRGGBB", either with an opacity after it, or a name. Any other text is taken back.
    /// </summary>
    public void TrySetColor(string hexa)
    {
        var parsed = Parse(hexa.Trim());
        // When parsing fails, setting the same colour again puts its text back in the field.
        SetColor(parsed ?? _color);
        // A typed colour has no known place on the palette, so the aim would point at the wrong
        // one.
        if (parsed is not null)
            AimRT.SceneObject.SetActive(false);
    }

    public void TrySetColor((int X, int Y) coord)
    {
        if (_texture is not { } texture)
            return;
        // TextureCoordinate can give the full width or height, one past the last texel: on a
        // palette 64 wide, 64 becomes 63 here.
        var (x, y) = (Math.Clamp(coord.X, 0, texture.Width - 1), Math.Clamp(coord.Y, 0, texture.Height - 1));
        SetColor(Colour.From(texture[x, y]));
        AimRT.SceneObject.SetActive(true);
    }

    public void LoadPaletteButtons() => Array.ForEach(textures, palette => CreatePaletteButton(palette));

    public PaletteButton CreatePaletteButton(Swatches palette)
    {
        // Taken before the button is added, so it is the button's own place in the list. The click
        // handler keeps it.
        var index = paletteButtons.Count;
        var button = PaletteButtonTemplate.Instantiate(PaletteHolder);
        (button.Text.Text, button.Image.Sprite) = (palette.Name, palette.Picture);
        button.Button.OnClick = () => SelectPaletteButon(index);
        paletteButtons.Add(button);
        return button;
    }

    public void ClearPaletteButtons()
    {
        paletteButtons.ForEach(button => button.SceneObject.Destroy());
        paletteButtons.Clear();
    }

    public void SelectPaletteButon(int index)
    {
        // Buttons and textures are paired by position, so the index must be in both. With three
        // textures loaded, a fourth button made by CreatePaletteButton has index 3, and pressing
        // it does nothing.
        if (index < 0 || index >= Math.Min(paletteButtons.Count, textures.Length))
            return;
        foreach (var button in paletteButtons)
            button.Image.Colour = button == paletteButtons[index] ? Colour.White : Unselected;
        SetTexture(textures[index]);
    }

    public void SetTexture(Swatches palette) => (TextureImage.Sprite, _texture) = (palette.Picture, palette.Texels);

    /// <summary>Where the palette is.</summary>
    public Rect Rect()
    {
        // The corner lies half the size from the centre: a centre of (100, 50) and a size of (40,
        // 20) give a palette from (80, 40) to (120, 60).
        var corner = TextureRectTransform.Centre.XY() - TextureRectTransform.Size / 2;
        return Engine.Rect.Between(corner, corner + TextureRectTransform.Size);
    }

    /// <summary>
    /// Clamping leaves a point unchanged only when it is within the bounds, edges included.
    /// </summary>
    public bool Inside(Vector2 pos) => Vector2.Clamp(pos, Rect().Min, Rect().Max) == pos;

    /// <summary>From 0 to 1 across the palette.</summary>
    public Vector2 ImageCoordinate(Vector2 pos) => (pos - Rect().Min) / Rect().Size;

    /// <summary>
    /// Scales the 0 to 1 position by the texture's size and rounds it: 0.3 across 64 texels is
    /// 19.2, so 19. Without a texture it is (0, 0).
    /// </summary>
    public (int X, int Y) TextureCoordinate(Vector2 pos)
    {
        var texel = ImageCoordinate(pos) * new Vector2(_texture?.Width ?? 0, _texture?.Height ?? 0);
        return (Maths.RoundToInt(texel.X), Maths.RoundToInt(texel.Y));
    }

    /// <summary>Moves the aim, which stays on the palette.</summary>
    public void Move(Vector2 movement)
    {
        position = Vector2.Clamp(position + movement * Sensitivity, Rect().Min, Rect().Max);
        AimRT.Position = position.XY0();
    }

    protected override void Update()
    {
        var touch = Canvas.ScreenToCanvas(MobileInputs.position).XY();
        // Both start at the finger, so the first frame moves nothing and still picks the colour
        // under it.
        if (MobileInputs.down && Inside(touch))
            pPosition = position = touch;
        if (!MobileInputs.hold || pPosition is not { } previous)
        {
            pPosition = null;
            return;
        }

        // A finger past the edge counts as being on the edge, so the way back moves the aim only
        // once the finger is over the palette again.
        var onPalette = Vector2.Clamp(touch, Rect().Min, Rect().Max);
        Move(onPalette - previous);
        pPosition = onPalette;
        TrySetColor(TextureCoordinate(position));
    }

    private static Colour? Parse(string text)
    {
        if (text is not ['#', .. var digits])
        {
            // FromName does not throw for an unknown name, but returns a colour for which
            // IsKnownColor is false.
            var named = System.Drawing.Color.FromName(text);
            return named.IsKnownColor ? Colour.Hex((uint)named.ToArgb(), named.A / 255f) : null;
        }

        // The short forms double each digit: "f80" becomes "ff8800".
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return null;
        // With eight digits the last two are the opacity: FF880080 splits into FF8800 and 128,
        // which is about 0.5.
        return digits.Length == 6 ? Colour.Hex(bits) : Colour.Hex(bits >> 8, (bits & 255) / 255f);
    }

    /// <summary>A palette: the picture to show, and the same colours to read, from the lower left corner.</summary>
    public sealed class Swatches(Sprite picture, Texture texels) : SettingsAsset
    {
        public Sprite Picture => picture;

        public Texture Texels => texels;
    }
}

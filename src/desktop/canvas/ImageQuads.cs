/*
 * Turns an image or an inverse mask into textured or solid quads and hands them to the batch in
 * painting order. A draw first sets the fields for placement, area, patch, brush and shine; the
 * cutting methods then deal only in points and shares of the area, which Corner turns into
 * finished corners by reading those fields. So the fields must be set before anything is cut, and
 * they hold for one body at a time. Prepare asks the picture store beforehand for the two sizes
 * that Sharpness settles on, using the same scale as the drawing does.
 */
namespace Parapet.Desktop;

/// <summary>Cuts images and inverse masks into quads.</summary>
internal sealed class ImageQuads(QuadBatch batch, PictureStore pictures)
{
    private const string ShinePan = "_UvPan";
    private const float ShineHalfWidth = 0.16f;
    private const float ShineSlant = 0.25f;

    /// <summary>Square pixels above which a solid quad is worth a draw call with the cheaper shader.</summary>
    private const float LargeArea = 40_000;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private Placement _placement;
    private Rect _area;
    private AtlasPatch _patch;
    private Brush _brush;
    /// <summary>
    /// How far the band of shine has moved from the area's centre, in shares of the area, or null
    /// for none.
    /// </summary>
    private Vector2? _shine;

    /// <summary>Paints their sprites at the sizes that they pass through as they arrive on the screen.</summary>
    public void Prepare(IEnumerable<Image> images) => pictures.Prepare(
        from image in images
        where image.Sprite is not null
        from drawnAt in new[] { Canvas.PixelsPerUnit, 0 }
        select (image.Sprite, SpriteScale(image, image.Sprite!) * Sharpness(drawnAt)));

    public void Draw(Image image, in Placement placement)
    {
        if (image.Fill <= 0 || image.Area.Width <= 0 || image.Area.Height <= 0)
            return;

        var isOutlined = image.Material?.Shader == MaterialProperty.OutlineShader;
        // The outline goes first because later quads cover earlier ones. An outlined image has no
        // shine, since its material's shader is another.
        if (isOutlined)
            DrawOutline(image, image.Material!, placement);
        DrawBody(image, placement, isOutlined ? null : image.Material?.GetVector(ShinePan).AsVector2());
    }

    public void Draw(InverseMask mask, in Placement placement)
    {
        var colour = mask.Colour * placement.Tint;
        // An opening less than a pixel wide counts as shut. The area is then empty and the
        // placement plain pixels, so the ring closes to a point and covers the whole target.
        var isOpen = mask.Opening is not null && placement.Around(mask.Area).Width >= 1;
        (_placement, _area, _shine) = (isOpen ? placement : new Placement(Matrix3x2.Identity, colour), default, null);
        if (isOpen)
        {
            // The opening grows far beyond its picture, so its edge is sharpened as much as it is enlarged.
            const float Texels = 512;
            _area = mask.Area;
            _patch = pictures.SpriteAt(mask.Opening!, Texels / mask.Opening!.Size.X);
            // An area 2048 pixels wide gives a sharpness of 4. As factor and offset, -4 and 2.5
            // turn an opacity of 0.375 into 1 and 0.625 into 0, while one half stays one half: the
            // picture is inverted and its edge steeper, but not moved.
            var sharpness = Math.Max(placement.Scale * _area.Width / Texels, 1);
            (batch.Texture, _brush) =
                (_patch.Texture, new Brush(QuadBatch.Pack(colour), -sharpness, (sharpness + 1) / 2));
            Quad(_area, Whole);
        }

        // No pixel of the target is further from the mask's origin than the target's diagonal plus
        // the origin's own distance from the target's corner. Divided by the scale, that is a
        // reach in the mask's units that suffices however it is turned.
        var reach =
            (batch.TargetSize.Length() + _placement.Of(default).Length()) / _placement.Scale + _area.Size.Length();
        (batch.Texture, _brush) = (QuadBatch.NoTexture, Brush.Solid(colour));
        Ring(_area.Min, _area.Max, new Vector2(-reach), new Vector2(reach));
    }

    /// <summary>
    /// Units of the image to one of its sprite. Borders that do not fit shrink alike, so corners stay round.
    /// </summary>
    private static float SpriteScale(Image image, Sprite sprite)
    {
        // The larger ratio is taken, so that the picture is fine enough along both axes.
        if (image.TileSize is { X: > 0, Y: > 0 } tile)
            return Math.Max(tile.X / sprite.Size.X, tile.Y / sprite.Size.Y);
        var ratio = image.Area.Size / sprite.Size;
        if (image.KeepsAspect)
            return Math.Min(ratio.X, ratio.Y);
        if (sprite.Border == default)
            return Math.Max(ratio.X, ratio.Y);

        // Borders 50 wide in all on an area 40 wide give 0.8. The cap of 1 keeps them from growing
        // on a large area, and the small minimum avoids a division by zero.
        var room = image.Area.Size / Vector2.Max(sprite.Border.Total, new Vector2(1e-3f));
        return Math.Min(Math.Min(room.X, room.Y), 1);
    }

    /// <summary>
    /// The pixels per unit to paint at. Whatever springs up or bounces keeps to two sizes, or each one on its way would
    /// be painted in the middle of the motion.
    /// </summary>
    private static float Sharpness(float drawnAt) => (drawnAt / Canvas.PixelsPerUnit) switch
    {
        < 0.55f => Canvas.PixelsPerUnit / 2,
        < 1.5f => Canvas.PixelsPerUnit,
        _ => drawnAt,
    };

    /// <summary>
    /// The share of the area that shows. DrawBody cuts a plain quad's sprite by the same share, so
    /// filling uncovers the picture instead of stretching it: a quarter leftwards is the strip from
    /// 0.75 to 1.
    /// </summary>
    private static Rect Filled(Image image) => image.FillDirection switch
    {
        FillDirection.Leftwards => new Rect(1 - image.Fill, 0, image.Fill, 1),
        FillDirection.Upwards => new Rect(0, 0, 1, image.Fill),
        FillDirection.Downwards => new Rect(0, 1 - image.Fill, 1, image.Fill),
        // A ring that has filled up is drawn as one plain quad.
        FillDirection.Rightwards or FillDirection.Clockwise or FillDirection.Anticlockwise =>
            new Rect(0, 0, image.Fill, 1),
    };

    private static Rect Part(Rect area, Rect share) =>
        Rect.Between(area.Min + area.Size * share.Min, area.Min + area.Size * share.Max);

    /// <summary>Black copies all round, behind the image.</summary>
    private void DrawOutline(Image image, Material outline, in Placement placement)
    {
        const int Copies = 12;
        // The reach is a share of the image's size, and the shift applies before the placement, so
        // the outline turns and grows with the image.
        var reach = image.Area.Size * new Vector2(
            outline.GetFloat(MaterialProperty.OutlineWidth), outline.GetFloat(MaterialProperty.OutlineHeight));
        for (var i = 0; i < Copies; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Copies);
            var shift = Matrix3x2.CreateTranslation(new Vector2(cos, sin) * reach);
            DrawBody(image, new Placement(shift * placement.ToPixels, placement.Tint * Colour.Black), shine: null);
        }
    }

    private void DrawBody(Image image, in Placement placement, Vector2? shine)
    {
        var colour = image.Colour * placement.Tint;
        (_placement, _area, _shine) = (placement, image.Area, shine);
        if (image.Sprite is { } sprite)
        {
            var scale = SpriteScale(image, sprite);
            // Sharpness changes only how finely the sprite is painted; the quad's size comes from
            // the area.
            _patch = pictures.SpriteAt(sprite, scale * Sharpness(placement.Scale));
            (batch.Texture, _brush) = (_patch.Texture, new Brush(QuadBatch.Pack(colour)));
            if (image.TileSize is { X: > 0, Y: > 0 } tile)
            {
                // Tiles cover the whole area, whatever the fill.
                Tiles(tile);
                return;
            }

            if (image.KeepsAspect)
                _area = Rect.Between(_area.Centre - sprite.Size * scale / 2, _area.Centre + sprite.Size * scale / 2);
            else if (sprite.Border != default && image.FillDirection < FillDirection.Clockwise)
            {
                // The order of FillDirection matters here and below: the round directions must
                // come from Clockwise on. A bordered sprite filled that way is not sliced but
                // drawn over the whole area.
                Slices(sprite, scale, Part(_area, Filled(image)));
                return;
            }
        }
        else if (image.KeepsAspect)
        {
            return;
        }
        else
        {
            _brush = Brush.Solid(colour);
            // The scale counts twice because this is an area: 300 by 200 units at scale 1 make
            // 60,000 pixels, which is enough. A smaller quad leaves the batch's texture as it is.
            if (_area.Width * _area.Height * placement.Scale * placement.Scale > LargeArea)
                batch.Texture = QuadBatch.NoTexture;
        }

        if (image.FillDirection >= FillDirection.Clockwise && image.Fill < 1)
            Fan(image.Fill, image.FillDirection == FillDirection.Clockwise ? 1 : -1);
        else
            Quad(Part(_area, Filled(image)), Filled(image));
    }

    private void Slices(Sprite sprite, float scale, Rect area)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        // The area is only the filled part, so a short bar may lack room for both ends. With
        // borders of 20 and 20 on a width of 10 the squeeze is 0.25: each end gets 5, and the
        // middle column is empty and dropped by Quad.
        var squeeze = Vector2.Min(new Vector2(scale), area.Size / Vector2.Max(low + high, new Vector2(1e-3f)));
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            // Row first, then column: slice 5 is row 1, column 2.
            var (y, x) = Math.DivRem(slice, 3);
            Quad(
                new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y),
                new Vector2(shares[x].X, shares[y].Y), new Vector2(shares[x + 1].X, shares[y + 1].Y));
        }
    }

    /// <summary>Repeats of the sprite over the area, one of them in its middle, less those off the screen.</summary>
    private void Tiles(Vector2 tile)
    {
        var area = _area;
        // How many tiles fit before the middle one, rounded up below so that the area's edge is
        // covered. For a width of 100 and tiles of 30 it is 1.17, so two go before and the first
        // starts at -25, to be cut at 0.
        var before = (area.Size - tile) / 2 / tile;
        var start = area.Centre - tile / 2 - tile * new Vector2(MathF.Ceiling(before.X), MathF.Ceiling(before.Y));
        for (var y = start.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = start.X; x < area.Max.X; x += tile.X)
            {
                var whole = new Rect(x, y, tile.X, tile.Y);
                var shown = Overlap(whole, area);
                if (shown is { Width: > 0, Height: > 0 }
                    && Overlap(_placement.Around(shown), batch.Clip) is { Width: > 0, Height: > 0 })
                    Quad(shown, Rect.Between((shown.Min - whole.Min) / tile, (shown.Max - whole.Min) / tile));
            }
        }
    }

    /// <summary>
    /// Where the two do not meet, the width or height is not above zero, which callers must test.
    /// </summary>
    private static Rect Overlap(Rect a, Rect b) => Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    /// <summary>A triangle for each eighth of a turn, from the middle to the rectangle's edge.</summary>
    private void Fan(float fill, float sense)
    {
        // The rectangle's corners lie at odd eighths of a turn, so steps of an eighth never cut
        // one off. A fill of 0.3 takes three triangles, the last from 0.25 to 0.3.
        var middle = Corner(_area.Centre, Whole.Centre);
        for (var from = 0f; from < fill; from += 1 / 8f)
        {
            var to = OnEdge(sense * Math.Min(from + 1 / 8f, fill));
            // The last corner is given twice, which makes the quad a triangle.
            batch.Add(middle, OnEdge(sense * from), to, to);
        }
    }

    private QuadCorner OnEdge(float turns)
    {
        // Turns count from the middle of the top edge, clockwise when positive. Dividing by the
        // larger component pushes the point out to the edge: an eighth gives (1, 1), the upper
        // right corner.
        var (sin, cos) = float.SinCosPi(2 * turns);
        var share = Whole.Centre + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        return Corner(_area.Min + _area.Size * share, share);
    }

    /// <summary>
    /// What lies between two rectangles, as four quads that share their corners and so leave no crack.
    /// </summary>
    private void Ring(Vector2 innerMin, Vector2 innerMax, Vector2 outerMin, Vector2 outerMax)
    {
        ReadOnlySpan<Vector2> round = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, Vector2.Zero];
        for (var side = 0; side < 4; side++)
        {
            batch.Add(
                Corner(Pick(innerMin, innerMax, round[side]), default),
                Corner(Pick(outerMin, outerMax, round[side]), default),
                Corner(Pick(outerMin, outerMax, round[side + 1]), default),
                Corner(Pick(innerMin, innerMax, round[side + 1]), default));
        }

        static Vector2 Pick(Vector2 min, Vector2 max, Vector2 which) => min * (Vector2.One - which) + max * which;
    }

    private void Quad(Rect area, Rect share) => Quad(area.Min, area.Max, share.Min, share.Max);

    private void Quad(Vector2 min, Vector2 max, Vector2 shareMin, Vector2 shareMax)
    {
        // Slices without width or height end here.
        if (min.X == max.X || min.Y == max.Y)
            return;
        batch.Add(
            Corner(min, shareMin),
            Corner(min with { X = max.X }, shareMin with { X = shareMax.X }),
            Corner(max, shareMax),
            Corner(min with { Y = max.Y }, shareMin with { Y = shareMax.Y }));
    }

    private QuadCorner Corner(Vector2 point, Vector2 share)
    {
        var shine = QuadCorner.Dull;
        if (_shine is { } pan)
        {
            // Measured against the whole area, so the band runs unbroken across slices. The result
            // is 0 along its middle and 1 or -1 at its sides; at the top edge, where the offset is
            // 0.5, the slant moves the middle 0.125 to the right.
            var offset = (point - _area.Centre) / _area.Size - pan;
            shine = (offset.X - ShineSlant * offset.Y) / ShineHalfWidth;
        }

        return new QuadCorner(_placement.Of(point), _patch.At(share), _brush, shine);
    }
}

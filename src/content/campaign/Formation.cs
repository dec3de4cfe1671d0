namespace Parapet.Content;

/// <summary>Enemies of one kind in a shape, which may be a few off the count, or scattered without one.</summary>
internal sealed record Formation(EnemyType Kind, int Count, Footprint? Footprint)
{
    public const float RoadWidth = 35;

    /// <summary>Where a group's front rank appears, from the spawners' centre.</summary>
    private const float Front = -25;

    /// <summary>How far off its place a soldier may stand, in places: enough to be a crowd and not a grid.</summary>
    private const float Untidiness = 0.55f;

    /// <summary>Ranks stand this much further apart than files: seen from the wall they still hide the road.</summary>
    private const float RankStretch = 1.3f;

    private const float MobAspect = 0.7f;

    /// <summary>Left to the shape when not given.</summary>
    private float? Width { get; init; }

    /// <summary>From the middle of the road.</summary>
    private float Side { get; init; }

    /// <summary>When given, it marches this far behind those listed before it in its group.</summary>
    private float? Gap { get; init; }

    private bool IsAmongOthers { get; init; }

    /// <summary>Between neighbours.</summary>
    private float Spacing => Kind switch
    {
        EnemyType.Basic => 1.35f,
        EnemyType.Kamikaze or EnemyType.Shieldman => 2.8f,
        EnemyType.Medium or EnemyType.Horseman or EnemyType.Flying => 4,
        EnemyType.HalfBoss or EnemyType.Boss or EnemyType.Catapult => 9,
    };

    public Formation Behind(float gap = 1) => this with { Gap = gap };

    /// <summary>Half-way down those listed before it in its group.</summary>
    public Formation Among() => this with { IsAmongOthers = true };

    public Formation Wide(float width) => this with { Width = width };

    public Formation Left() => OnFlank(-1);

    public Formation Right() => OnFlank(1);

    /// <summary>With stored positions, which are the same in every run and leave the game's dice alone.</summary>
    /// <param name="groupDepth">How deep its group is before it, and then with it.</param>
    public EnemyWave Bake(ref float groupDepth)
    {
        var dice = new Dice(Count * 31 + (int)Kind);
        var (wave, size) = Footprint is null ? Scatter(dice) : Draw(Footprint, dice);
        var start = IsAmongOthers ? Math.Max(groupDepth - size.Z, 0) / 2 : groupDepth + Gap ?? 0;
        if (Footprint is { IsPicture: true })
            start = Footprint.PictureFront - March.RushEnd - Front;
        groupDepth = Math.Max(groupDepth, start + size.Z);

        var centre = new Vector3(Side, 0, Front + start + size.Z / 2);
        wave.Name = $"{Count} {Kind}";
        wave.bakedPositions = [.. wave.bakedPositions.Select(position => centre + position)];
        return wave;
    }

    private static Texture Paint(int columns, int rows, Func<int, int, Vector4> texel)
    {
        var picture = new Texture(columns, rows);
        for (var cell = 0; cell < columns * rows; cell++)
            picture[cell % columns, cell / columns] = texel(cell % columns, cell / columns);
        return picture;
    }

    private Formation OnFlank(int side) =>
        this with { Width = Width ?? RoadWidth * 0.4f, Side = side * RoadWidth * 0.3f };

    private float WidthFor(float area, float aspect) => Width ?? Math.Min(MathF.Sqrt(area / aspect), RoadWidth);

    private (EnemyWave Wave, Vector3 Size) Scatter(Dice dice)
    {
        var area = Count * Spacing * Spacing * RankStretch * 1.2f;
        var width = WidthFor(area, MobAspect);
        var box = new Vector3(width, 0, area / width);
        var wave = new RandomWave { count = Count, spawnBoxSize = box };
        wave.bakedPositions =
            [.. Enumerable.Range(0, Count).Select(_ => box * new Vector3(dice.Next() - 0.5f, 0, dice.Next() - 0.5f))];
        return (wave, box);
    }

    /// <summary>Paints the shape with one pixel to an enemy, and spreads those out to the kind's spacing.</summary>
    private (EnemyWave Wave, Vector3 Size) Draw(Footprint footprint, Dice dice)
    {
        var fill = footprint.Fill;
        var area = Count * Spacing * Spacing * RankStretch / fill;
        var width = footprint.IsPicture ? RoadWidth : WidthFor(area, footprint.Aspect);
        var columns = Math.Clamp(Maths.RoundToInt(width / Spacing), 1, Count);
        var aboutRows = Math.Max(Maths.RoundToInt(Count / fill / columns), 1);
        var rows = Enumerable.Range(Math.Max(aboutRows - 1, 1), 3)
            .MinBy(tried => Math.Abs(footprint.CountCovered(columns, tried) - Count));

        var wave = new TextureWave
        {
            inputTexture = Paint(columns, rows, (x, y) => new(footprint.CoversCell(x, y, columns, rows) ? 1 : 0)),
            spawnBoxSize = new Vector3(columns, 0, rows),
            addNoise = Kind == EnemyType.Basic,
            inputNoiseTexture = Paint(columns, rows, (_, _) => new(dice.Next(), dice.Next(), 0, 1)),
            noiseAmplitude = Untidiness,
        };
        wave.BakePositions();
        wave.estimatedCount = wave.c;

        var rank =
            footprint.IsPicture ? (Footprint.PictureRear - Footprint.PictureFront) / rows : Spacing * RankStretch;
        var cell = new Vector3(width / columns, 0, rank);
        wave.bakedPositions = [.. wave.bakedPositions.Select(position => position * cell)];
        return (wave, wave.spawnBoxSize * cell);
    }
}

namespace VantorTools.TouchInput;

/// <summary>One finger from its press to its release. Positions are in pixels.</summary>
[Transient]
public sealed class FingerTouch
{
    public const int NoLayer = -1;

    public int ID { get; init; }

    public Vector2 ScreenPosition { get; set; }

    public Vector2 PreviousScreenPosition { get; set; }

    public Vector2 StartPosition { get; init; }

    /// <summary>In game time.</summary>
    public float HoldDuration { get; set; }

    public bool IsOverUI { get; set; }

    /// <summary>The layer of the topmost part of the interface under the finger.</summary>
    public int UILayer { get; set; } = NoLayer;

    public Vector2 DeltaPosition => ScreenPosition - PreviousScreenPosition;

    public Vector2 DeltaPositionFromStart => ScreenPosition - StartPosition;

    public Vector2 DeltaPositionCm => DeltaPosition / TouchManager.PixelPerCentimeter;

    public Vector2 DeltaPositionFromStartCm => DeltaPositionFromStart / TouchManager.PixelPerCentimeter;
}

/*
 * UpdateDisplay asks the Trajectory for its points and hands them to RefreshDisplay, which fills
 * the line and places the marker; either may be absent and is then skipped. RefreshDisplay can
 * also be called directly with points from another source.
 */
namespace Parapet.Battle;

/// <summary>Draws the <see cref="Trajectory"/> on its object as a line, with a marker where it ends.</summary>
public sealed class TrajectoryDisplay : Component
{
    internal LineRenderer? Line;
    internal Transform? DestinationTarget;

    /// <summary>Lifts the marker off the surface.</summary>
    internal float FinalTargetOffset = 0.05f;

    private Trajectory? trajectory;

    public void UpdateDisplay()
    {
        trajectory ??= Get<Trajectory>();
        var points = trajectory.GetTrajectoryPoints(out var pointCount, out var finalPos, out var finalNormal);
        RefreshDisplay(points, pointCount, finalPos, finalNormal);
    }

    public void UpdateInEditor() => UpdateDisplay();

    public void RefreshDisplay(Vector3[] points, int pointCount, Vector3 finalPos, Vector3 finalNormal)
    {
        if (Line is not null)
        {
            // The array can be longer than the path, so pointCount bounds both the line and the
            // loop.
            Line.PointCount = pointCount;
            for (var i = 0; i < pointCount; i++)
                Line.SetPoint(i, points[i]);
        }

        // On ground at height 0 with an upward normal the marker sits at 0.05. If the path met no
        // collider, the normal is the last direction of flight.
        DestinationTarget?.Place(finalPos + finalNormal * FinalTargetOffset, Rotations.Look(finalNormal));
    }

    public void SetColor(Colour colour) => Line?.OwnMaterial.SetColour(MaterialProperty.Colour, colour);

    public void SetPannerSpeed(float speed) =>
        Line?.OwnMaterial.SetVector(MaterialProperty.PannerSpeed, new Vector4(speed, 0, 0, 0));

    public void SetActiveDestinationTarget(bool active) => DestinationTarget?.SceneObject.SetActive(active);
}

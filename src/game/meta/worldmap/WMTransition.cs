namespace WorldMap;

/// <summary>One walk between two nodes, in the world's space.</summary>
public sealed record WMTransition(
    float duration, Vector3 startPos, Vector3 endPos, Quaternion startRot, Quaternion endRot);

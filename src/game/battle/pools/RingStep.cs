namespace Parapet.Battle;

/// <summary>What the two kinds of ring pool do alike.</summary>
internal static class RingStep
{
    /// <summary>The index moves before it is used, so a round begins with copy 1 and ends with copy 0.</summary>
    public static T Next<T>(T[] ring, ref int index) => ring[index = (index + 1) % ring.Length];

    /// <summary>Cuts short whatever the copy was still showing, and enables it anew at the position.</summary>
    public static void Restart(SceneObject copy, Vector3 position)
    {
        copy.SetActive(false);
        copy.Transform.Position = position;
        copy.SetActive(true);
    }

    public static SceneObject IdleCopy(SceneObject template, Transform? parent)
    {
        var copy = template.Instantiate(parent);
        copy.SetActive(false);
        return copy;
    }
}

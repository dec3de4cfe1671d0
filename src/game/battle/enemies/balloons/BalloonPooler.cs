/*
 * Takes a pooled balloon and ties it at once; LastCopy must be read before anything else spawns
 * from this pool.
 */
namespace Parapet.Battle;

/// <summary>The balloons that grow on massive enemies.</summary>
public sealed class BalloonPooler : SingletonBasePooler<BalloonPooler>
{
    public Balloon CreateInstance(Vector3 position, Vector3 firstAttach, Body bodyToAttachTo)
    {
        CreateInstance(position);
        var balloon = LastCopy.Get<Balloon>();
        balloon.Attach(firstAttach, bodyToAttachTo);
        return balloon;
    }
}

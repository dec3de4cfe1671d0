/*
 * Hides the live model and puts a pooled ragdoll in its exact place, pushed and spun at random.
 * The ragdoll goes back to the pool after its lifetime, or sooner if this object collides with
 * something. Only the latest ragdoll is remembered for that early return.
 */
namespace Parapet.Battle;

/// <summary>Swaps a live model for a pooled one-body ragdoll that is shoved aside.</summary>
public sealed class RagdollDeathCreator : Behaviour, ICollisionEnter
{
    private const int Spares = 5;

    internal Transform baseEnemyModel = null!;
    internal SceneObject ragdoll = null!;
    internal float deadRagdollForce = 100;
    internal float deadRagdollTorque = 100;
    internal float lifeTime = 3;

    private Transform? ragdollBody;

    public void CreateRagdoll()
    {
        baseEnemyModel.SceneObject.SetActive(false);
        // The model is already hidden here, so without a copy the enemy just disappears.
        if (SceneObjectPool.Get(ragdoll) is not { } copy)
            return;

        ragdollBody = copy.Transform;
        ragdollBody.Place(baseEnemyModel.Position, baseEnemyModel.Rotation);
        Shove(copy.Get<Body>());
        // Passes on the enemy's current colour, so that the swap does not show.
        if (Find<SetColorAtStart>() is { } look)
            copy.Find<RagdollControl>()?.rnd?.OwnMaterial.SetColour(MaterialProperty.Colour, look.color);
        SceneObjectPool.ReleaseWithDelay(copy, lifeTime);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (ragdollBody.Exists())
            SceneObjectPool.Release(ragdollBody.SceneObject);
        // Forgotten after the first contact, so that later ones do not release it again.
        ragdollBody = null;
    }

    protected override void Wake() => SceneObjectPool.PopulatePool(ragdoll, Spares);

    private void Shove(Body body)
    {
        body.UseGravity = true;
        body.IsKinematic = false;
        // A reused copy may still carry speed from its last fall, which would add to the new push.
        body.Velocity = Vector3.Zero;
        body.Push(deadRagdollForce * MathExtension.RandomVector3(new Vector3(1, 0, 1)), PushMode.Force);
        body.Twist(deadRagdollTorque * MathExtension.RandomVector3(Vector3.One), PushMode.Force);
    }
}

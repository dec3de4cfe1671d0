/*
 * Spawns copies of moneyModel, pushes and spins each at random, and gives each a routine of its
 * own that destroys it after lifetime seconds. The sum is handed back at once and does not depend
 * on what becomes of the props.
 */
namespace Parapet.Battle;

/// <summary>Throws a burst of money props into the air. Paying for them is up to the caller.</summary>
public sealed class MoneyBlast : Behaviour
{
    internal ParticleEmitter? moneyBlast;
    internal Body moneyModel = null!;
    internal float blastForce = 200;
    internal float blastTorque = 200;
    internal Vector3 offset;

    /// <summary>In degrees from straight up.</summary>
    internal float angleSpread;
    internal float lifetime = 1;
    internal int bucksValue = 1;

    public void Blast(int count, out int moneyCount)
    {
        moneyBlast?.Play();
        for (var i = 0; i < count; i++)
        {
            var prop = moneyModel.Instantiate(Transform);
            prop.Transform.Position += offset;
            // Normalised so that each prop gets the full blastForce and only the direction varies.
            var way = MathExtension.RandomVector3(Axes.Up, angleSpread, true).Normalised();
            prop.Push(way * blastForce, PushMode.Force);
            prop.Twist(MathExtension.RandomVector3(Vector3.One) * blastTorque, PushMode.Force);
            Run(DelayCollect(prop.Transform));
        }

        // Five props at a bucksValue of 2 make 10.
        moneyCount = count * bucksValue;
    }

    private IEnumerator<Wait> DelayCollect(Transform model)
    {
        yield return Wait.Seconds(lifetime);
        model.SceneObject.Destroy();
    }
}

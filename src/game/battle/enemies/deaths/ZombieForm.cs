/*
 * Puts a pooled _zombieForm at this object's position and sends it off in a random direction,
 * handing it back after Lifetime seconds; Start stocks the pool beforehand.
 */
namespace Parapet.Battle;

/// <summary>Raises a giant zombie where a massive enemy died of gas.</summary>
public sealed class ZombieForm : Behaviour
{
    private const int Spares = 3;
    private const float Lifetime = 20;
    private const float WidestTurn = 120;

    internal SceneObject _zombieForm = null!;

    public void TurnToZombie()
    {
        if (SceneObjectPool.Get(_zombieForm) is not { } zombie)
            return;

        zombie.Transform.Position = Transform.Position;
        zombie.Get<Ally>().SetDirection(GetRandomZombieDirection());
        SceneObjectPool.ReleaseWithDelay(zombie, Lifetime);
    }

    protected override void Start() => SceneObjectPool.PopulatePool(_zombieForm, Spares);

    /// <summary>
    /// Turns Axes.Forward itself, not this object's facing, so a turn of 0 gives straight forward
    /// and one of 120 points partly back.
    /// </summary>
    private static Vector3 GetRandomZombieDirection() =>
        Rotations.Euler(0, Dice.Game.Range(-WidestTurn, WidestTurn), 0).Rotate(Axes.Forward);
}

namespace Parapet.Battle;

/// <summary>Collects balloons on a massive enemy's limbs; they carry it off once it goes limp.</summary>
public sealed class BalloonTarget : Behaviour
{
    private const int MostBalloons = 10;

    internal RagdollControl ragdollControl = null!;

    /// <summary>A draw below this ties no balloon.</summary>
    internal float probabilityToAttach = 0.5f;

    /// <summary>Oldest first, each with the tie that made it ours.</summary>
    private readonly Queue<(Balloon Balloon, int Tie)> balloonsAttached = new(MostBalloons + 1);
    private Xorshift32 rand = new();
    private Vector3 _attachPosition;

    public void AttachBalloon(Vector3 pos)
    {
        if (ragdollControl.GetClosestLimbBody(pos) is not { } limb || rand.NextFloat() < probabilityToAttach)
            return;
        if (BalloonPooler.Instance is not { } balloons)
            return;

        _attachPosition = limb.Transform.Position + limb.CentreOfMass;
        var balloon = balloons.CreateInstance(_attachPosition + Axes.Up, _attachPosition, limb);
        balloonsAttached.Enqueue((balloon, balloon.Ties));
        if (balloonsAttached.Count > MostBalloons)
            DropOldest();
    }

    protected override void OnDestroy()
    {
        while (balloonsAttached.Count > 0)
            DropOldest();
    }

    /// <summary>The ring may have handed the oldest to another enemy, or back to this one, since; that one stays.</summary>
    private void DropOldest()
    {
        var (oldest, tie) = balloonsAttached.Dequeue();
        if (oldest.Exists() && oldest.Ties == tie)
            oldest.SceneObject.SetActive(false);
    }
}

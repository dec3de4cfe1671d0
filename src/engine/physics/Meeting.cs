namespace Parapet.Engine;

/// <summary>Two colliders, each in the life in which they met.</summary>
internal readonly struct Meeting(Collider first, Collider second)
{
    private readonly int _firstLife = first.Life;
    private readonly int _secondLife = second.Life;

    public Collider First => first;

    public Collider Second => second;

    /// <summary>The same whichever of the two comes first.</summary>
    public (int Older, int Younger) Key => (Math.Min(_firstLife, _secondLife), Math.Max(_firstLife, _secondLife));

    /// <summary>False once either has been switched off, even if it is on again.</summary>
    public bool IsCurrent => first.Life == _firstLife && second.Life == _secondLife;

    /// <summary>
    /// Tells both sides, unless an earlier callback has ended the meeting. A side that vanishes on hearing of it does
    /// not keep the news from the other.
    /// </summary>
    public void Tell<TListener, TNews>(TNews forFirst, TNews forSecond, Action<TListener, TNews> tell)
    {
        if (!IsCurrent)
            return;
        Tell(first, forFirst, tell);
        if (second.Life == _secondLife)
            Tell(second, forSecond, tell);
    }

    private static void Tell<TListener, TNews>(Collider side, TNews news, Action<TListener, TNews> tell)
    {
        var bodyObject = side.Body?.SceneObject;
        Callback.Tell(side.SceneObject, news, tell);
        if (bodyObject is not null && bodyObject != side.SceneObject)
            Callback.Tell(bodyObject, news, tell);
    }
}

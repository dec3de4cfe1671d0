namespace Parapet.Battle;

/// <summary>Texts that rise from a hit, each leaning its own way so that a burst of them can be read.</summary>
public abstract class FloatingTextPooler<T> : SingletonBasePooler<T> where T : FloatingTextPooler<T>, new()
{
    private const float MaxLean = 15;

    internal int directionCount = 15;

    /// <summary>From this far from the camera on, a text has its full size.</summary>
    internal float baseDistance = 150;

    private Vector3[] randomDirections = [];
    private int directionCounter;
    private Camera? cam;

    protected override void Wake()
    {
        base.Wake();
        cam = Camera.Main;
        randomDirections = new Vector3[directionCount];
        for (var i = 0; i < directionCount; i++)
            randomDirections[i] = MathExtension.RandomVector3(Axes.Up, MaxLean, true);
        foreach (var copy in Copies)
            copy.Get<HitDamageNumber>().SetDirection(NextDirection());
    }

    /// <summary>Sends the text handed out last on its way, sized for a hit at that position.</summary>
    protected HitDamageNumber Launch(Vector3 position)
    {
        if (!cam.Exists())
            cam = Camera.Main;

        var text = LastCopy.Get<HitDamageNumber>();
        var depth = Math.Abs(position.Z - (cam?.Transform.Position.Z ?? 0));
        text.SetDirection(NextDirection());
        text.SetDistanceScaleFactor(Maths.Clamp01(depth / baseDistance));
        return text;
    }

    private Vector3 NextDirection()
    {
        var direction = randomDirections[directionCounter];
        directionCounter = (directionCounter + 1) % randomDirections.Length;
        return direction;
    }
}

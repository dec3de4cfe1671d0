namespace Parapet.Battle;

/// <summary>A balloon on a string, pulling at a massive enemy's limb.</summary>
public sealed class Balloon : Behaviour
{
    internal float continuousFlyingForceAmplitude = 10;
    internal float stringLength = 1;
    internal float magnitudeMax = 10;
    internal LineRenderer stringLine = null!;
    internal SpringJoint attachJoint = null!;
    internal Renderer rnd = null!;
    internal Colour[] possibleColors = [];

    private Body rbody = null!;

    /// <summary>
    /// How often it has been tied, which tells a holder whether the ring has since given it to someone else.
    /// </summary>
    public int Ties { get; private set; }

    public void Attach(Vector3 attachPoint, Body bodyToAttachTo)
    {
        Ties++;
        attachJoint.Anchor = Axes.Up * stringLength;
        attachJoint.ConnectedAnchor = bodyToAttachTo.Transform.PointToLocal(attachPoint);
        attachJoint.Connected = bodyToAttachTo;
        attachJoint.Enabled = true;
        SetRandomColor();
    }

    public void SetRandomColor()
    {
        if (possibleColors.Length > 0)
            SetColor(Dice.Looks.Pick(possibleColors));
    }

    public void SetColor(Colour colour) => rnd.SetColour(MaterialProperty.Colour, colour);

    protected override void Wake() => rbody = Get<Body>();

    protected override void OnEnable() => stringLine.PointCount = 0;

    protected override void PhysicsUpdate()
    {
        rbody.Push(Axes.Up * (continuousFlyingForceAmplitude * Clock.PhysicsStep), PushMode.Impulse);
        rbody.Velocity = rbody.Velocity.ClampLength(magnitudeMax);
        if (attachJoint.Connected is not { } limb)
            return;

        if (limb.IsRunning)
            DrawString(limb.Transform.PointToWorld(attachJoint.ConnectedAnchor));
        else
            LetGo();
    }

    private void DrawString(Vector3 knot)
    {
        stringLine.PointCount = 2;
        stringLine.SetPoint(0, Transform.Position);
        stringLine.SetPoint(1, knot);
    }

    /// <summary>
    /// The enemy has gone back to its pool, and must not drag its old balloons to the gate when reused.
    /// </summary>
    private void LetGo()
    {
        attachJoint.Enabled = false;
        attachJoint.Connected = null;
        stringLine.PointCount = 0;
    }
}

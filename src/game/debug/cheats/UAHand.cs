using VantorTools.MobileDebugger;
using VantorTools.MobileInputs;

namespace Parapet.Debugging;

/// <summary>Draws a hand where the finger is, so that a recording shows the touches. It moves in real time.</summary>
public sealed class UAHand : Behaviour
{
    private const string Down = "Down";

    [MobileDebugger.Command(nameof(OnActiveChange))]
    public bool Active = true;

    [MobileDebugger.Command(nameof(OnCircleChange))]
    public bool Circle = true;

    [MobileDebugger.Command(0f, 25f)]
    public float Speed = 10;

    [MobileDebugger.Command(2f, 10f)]
    public float Size = 5;

    internal Animator Animator = null!;
    internal UiRect Self = null!;
    internal UiRect CircleRectTransform = null!;
    internal UiRect HandRectTransform = null!;
    internal Image HandImage = null!;

    /// <summary>At least one.</summary>
    internal Asset[] assets = [];

    internal int Index;

    /// <summary>Shows that picture; an index without one keeps the present picture.</summary>
    public void Hand(int index)
    {
        if (index >= 0 && index < assets.Length)
            Index = index;
        (HandImage.Sprite, HandRectTransform.AnchoredPosition) = assets[Index];
    }

    [MobileDebugger.Command("")]
    public void Previous() => Hand((Index + assets.Length - 1) % assets.Length);

    [MobileDebugger.Command("")]
    public void Next() => Hand((Index + 1) % assets.Length);

    public void OnActiveChange()
    {
        if (Active)
            Hand(0);
        else
            Animator.SetBool(Down, false);
    }

    public void OnCircleChange() => CircleRectTransform.SceneObject.SetActive(Circle);

    protected override void Wake()
    {
        MobileDebugger.Subscribe(this);
        Animator.SetBool(Down, false);
        if (Active)
            Hand(Index);
    }

    protected override void Update()
    {
        MobileInputs.Tick();
        if (!Active)
            return;

        Animator.SetBool(Down, (MobileInputs.down || MobileInputs.hold) && !MobileInputs.up);
        var finger = Canvas.ScreenToCanvas(MobileInputs.position);
        if (MobileInputs.down)
        {
            Self.Position = finger;
        }
        else if (MobileInputs.hold)
        {
            Self.Position = Vector3.Lerp(Self.Position, finger, Maths.Clamp01(Speed * Clock.RealDelta));
            (Self.LocalScale, Self.SiblingIndex) = (new Vector3(Size), int.MaxValue);
        }
    }

    /// <summary>A hand, and where its picture must be for the fingertip to sit on the touch.</summary>
    public sealed record Asset(Sprite sprite, Vector2 offset);
}

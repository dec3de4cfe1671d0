namespace Parapet.Engine;

/// <summary>
/// Makes the control beside it squeeze and sound under a finger, and look dull while it is switched off.
/// </summary>
public sealed class PressEffect : Behaviour, IPointerDown
{
    private const float Stiffness = 900;
    private const float Damping = 28;

    private float _scale = 1;
    private float _speed;

    /// <summary>
    /// The part that is squeezed: a child, so that the control's own transform is free to be animated.
    /// </summary>
    public OpacityGroup Face { get; set; } = null!;

    public float PressedScale { get; set; } = 0.92f;

    public Colour DisabledTint { get; set; } = new(0.6f, 0.62f, 0.72f);

    public AudioClip? Sound { get; set; }

    public AudioGroup? SoundGroup { get; set; }

    void IPointerDown.OnPointerDown(Pointer pointer)
    {
        if (!Get<Control>().IsUsable)
            return;

        // An instant click is down for one frame, too short for the spring to show anything.
        _scale = (1 + PressedScale) / 2;
        Host.Current.Ui.Play(Sound, SoundGroup);
    }

    protected override void OnDisable()
    {
        (_scale, _speed) = (1, 0);
        Face.Transform.LocalScale = Vector3.One;
    }

    protected override void LateUpdate()
    {
        var control = Get<Control>();
        Face.Tint = control.Interactable ? Colour.White : DisabledTint;

        var target = control.IsPressed ? PressedScale : 1;
        if (_scale == target)
            return;
        _speed += ((target - _scale) * Stiffness - _speed * Damping) * Clock.FrameSeconds;
        _scale += _speed * Clock.FrameSeconds;
        if (Math.Abs(target - _scale) + Math.Abs(_speed) < 0.002f)
            (_scale, _speed) = (target, 0);
        Face.Transform.LocalScale = new Vector3(_scale);
    }
}

namespace Parapet.Foundation;

/// <summary>
/// Reveals the label of its object character by character. A new reveal does not stop an earlier one.
/// </summary>
public sealed class TypeWriter : Behaviour
{
    /// <summary>A designer's note: the pace is always one character a frame.</summary>
    internal float CPS = 2;

    internal bool playOnEnable;

    private Label? _text;
    private float lerpValue;

    public Label? Text
    {
        get
        {
            _text ??= Find<Label>();
            if (_text is null)
                Log.Error(SceneObject.Name);
            return _text;
        }
    }

    /// <summary>The share of the text that shows.</summary>
    public float LerpValue
    {
        get => lerpValue;
        set
        {
            lerpValue = value;
            Text?.VisibleCharacters = Maths.RoundToInt(Length * value);
        }
    }

    private int Length => _text?.Text.Length ?? 0;

    public void ResetText() => LerpValue = 0;

    public void SetContent(string text) => Text?.Text = text;

    /// <summary>From the first character, one a frame.</summary>
    public void Play() => Run(TypeCharacters());

    /// <inheritdoc cref="Play"/>
    public void PlayAtSpeed(float cps) => Play();

    /// <inheritdoc cref="Play"/>
    public void PlayReverse() => Play();

    /// <inheritdoc cref="Play"/>
    public void PlayReverseAtSpeed(float cps) => Play();

    public void PlayForDuration(float duration) => Run(Sweep(0, 1, duration));

    /// <summary>Takes the text away, from its end.</summary>
    public void PlayReverseForDuration(float duration) => Run(Sweep(1, 0, duration));

    protected override void Start() => ResetText();

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    private IEnumerator<Wait> TypeCharacters()
    {
        if (Text is not { } label)
            yield break;

        for (var count = 1; count <= Length; count++)
        {
            label.VisibleCharacters = count;
            yield return Wait.Frame;
        }

        label.VisibleCharacters = Length;
    }

    private IEnumerator<Wait> Sweep(float from, float to, float duration)
    {
        if (Text is not { } label)
            yield break;

        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            label.VisibleCharacters = Maths.RoundToInt(Length * Maths.Lerp(from, to, elapsed / duration));
            yield return Wait.Frame;
        }

        label.VisibleCharacters = Maths.RoundToInt(Length * to);
    }
}

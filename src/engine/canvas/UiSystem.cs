namespace Parapet.Engine;

/// <summary>The state behind <see cref="Ui"/>, and its two turns in a frame.</summary>
internal sealed class UiSystem
{
    private AudioSource? _speaker;

    public List<Canvas> Canvases { get; } = [];

    public List<WorldLabel> WorldLabels { get; } = [];

    public PointerDispatch Pointers { get; } = new();

    /// <summary>The field that has the keyboard.</summary>
    public TextField? Focused { get; set; }

    /// <summary>An insertion sort, which is one pass when no order has changed.</summary>
    public List<Canvas> SortedCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && Canvases[j].IsBehind(Canvases[j - 1]); j--)
                (Canvases[j], Canvases[j - 1]) = (Canvases[j - 1], Canvases[j]);
        }

        return Canvases;
    }

    public void DealInput()
    {
        Pointers.Run();
        if (Focused is null)
            return;

        // Spent here, so that the key which makes the field let go does not reach the game as well.
        Focused.ReadKeys();
        Host.Current.Input.Strokes.Clear();
    }

    /// <summary>On a source of its own, because a button often goes away before its click has died down.</summary>
    public void Play(AudioClip? clip, AudioGroup? group)
    {
        if (clip is null)
            return;
        _speaker ??= Scenes.Kept.Add(new SceneObject("Interface sounds", new AudioSource())).Get<AudioSource>();
        (_speaker.Group, _speaker.Pitch) = (group, Dice.Looks.Range(0.95f, 1.06f));
        _speaker.PlayOneShot(clip);
    }

    public void LayOut()
    {
        for (var i = 0; i < Canvases.Count; i++)
        {
            var canvas = Canvases[i];
            canvas.CoverScreen();
            if (canvas.Outer is not { IsShowing: true })
                LayoutPass.Run(canvas.Transform);
        }
    }
}

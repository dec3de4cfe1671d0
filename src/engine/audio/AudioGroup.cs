namespace Parapet.Engine;

/// <summary>A fader that several sources share.</summary>
public sealed class AudioGroup : Asset
{
    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    internal float Gain => IsMuted ? 0 : Volume;
}

namespace Menus;

/// <summary>Announces an endless wave or, with the text it was designed with, a boss.</summary>
public sealed class WaveAnnounceMenu : Menu
{
    internal Label wave_txt = null!;
    internal Label? prepare_txt;

    private string? _designedText;

    /// <param name="waveIndex">From 0.</param>
    public void SetWaveText(int waveIndex)
    {
        _designedText ??= wave_txt.Text;
        wave_txt.Text = $"WAVE {waveIndex + 1}";
    }

    /// <summary>Or a boss that follows an endless run would be announced as its last wave.</summary>
    protected override void OnDisable() => wave_txt.Text = _designedText ?? wave_txt.Text;
}

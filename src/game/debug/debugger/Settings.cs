namespace VantorTools.MobileDebugger;

/// <summary>The debugger's look and habits.</summary>
public sealed class Settings : SettingsAsset
{
    /// <summary>Where the log report is mailed. It has no built-in value.</summary>
    public string? LogReceiver;

    /// <summary>Make the toggle button invisible while the panel is closed, for recordings.</summary>
    public bool HideButton;

    public bool FreezeTime = true;

    // A designer's notes: the log tab and the colour picker have settings of their own.
    public LogType Severity = LogType.Error;
    public bool ShowTime = true;
    public bool ShowTrace = true;
    public Sprite[] Palettes = [];

    public Colour FrontColor = Colour.White;
    public Colour BackColor = Colour.White;
    public Colour DarkColor = Colour.Black;
    public Typeface? BasicFont;

    /// <summary>Scales the type and the editors' cells, from 0.25 to 1.25.</summary>
    public float Size = 0.75f;

    public float HeaderFontSize = 21;
    public float ParagraphFontSize = 12;

    public float HeaderSize => HeaderFontSize * Size;

    public float ParagraphSize => ParagraphFontSize * Size;
}

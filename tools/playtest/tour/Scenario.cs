namespace Parapet.Playtest;

/// <summary>A short stretch of play from a prepared save. No scenario's name is the first words of another's.</summary>
internal sealed record Scenario(string Name, Setup Setup, Action<Visit> Play)
{
    public Scenario(string name, Action? save, Action<Visit> play) : this(name, new Setup { Save = save }, play)
    {
    }
}

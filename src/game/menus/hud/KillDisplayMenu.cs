namespace Menus;

/// <summary>Follows the kills of the level. The label is written once a frame, however many fell in it.</summary>
public abstract class KillDisplayMenu : Menu
{
    internal Label? killCount;

    private int? _unwritten;

    public virtual void UpdateKillCount(int count) => _unwritten = count;

    protected abstract string Format(int count);

    protected override void OnEnable()
    {
        UpdateKillCount(KillCounter.KillCount);
        Write();
        KillCounter.KillUpdated += UpdateKillCount;
    }

    protected override void OnDisable() => KillCounter.KillUpdated -= UpdateKillCount;

    protected override void LateUpdate() => Write();

    private void Write()
    {
        if (_unwritten is { } count)
            killCount?.Text = Format(count);
        _unwritten = null;
    }
}

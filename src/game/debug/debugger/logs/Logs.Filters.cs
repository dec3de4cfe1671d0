using System.Diagnostics.CodeAnalysis;

namespace Parapet.Debugging;

// Which types of message are shown, and the buttons that count and switch them.
public sealed partial class Logs
{
    public bool TryGetFilter(LogType type, [NotNullWhen(true)] out Filter? filter) =>
        (filter = Filters.Find(candidate => candidate.Type == type)) is not null;

    /// <returns>False when the type was shown already.</returns>
    public bool AddFilter(LogType type)
    {
        if (Types.Contains(type))
            return false;
        Types.Add(type);
        Refresh();
        return true;
    }

    /// <returns>False when the type was hidden already.</returns>
    public bool RemoveFilter(LogType type)
    {
        if (!Types.Remove(type))
            return false;
        Refresh();
        return true;
    }

    /// <summary>Leaves the type's button as it is.</summary>
    /// <returns>Whether the type is shown now.</returns>
    public bool ToggleFilter(LogType type) => !RemoveFilter(type) && AddFilter(type);

    /// <summary>As a press of that button.</summary>
    public void ToggleFilter(int index) => Filters.ElementAtOrDefault(index)?.Toggle();

    public void ClearFiltersCount() => Filters.ForEach(filter => filter.Clear());

    private void Follow(Filter filter, bool active)
    {
        filter.Image.Colour = active ? ActiveColor : InactiveColor;
        _ = active ? AddFilter(filter.Type) : RemoveFilter(filter.Type);
    }

    /// <summary>The button of one type.</summary>
    public sealed class Filter : Component
    {
        internal LogType Type;
        internal Label Text = null!;
        internal Image Image = null!;

        public event Action<bool>? Toggled;

        public int count { get; private set; }

        public bool active { get; private set; }

        public void Add() => Text.SetNumber(++count);

        public void Clear() => Text.SetNumber(count = 0);

        public void Toggle()
        {
            active = !active;
            Toggled?.Invoke(active);
        }
    }
}

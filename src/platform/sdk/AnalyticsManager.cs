/*
 * Turns the game's custom events and level progress into journal lines marked as the publisher's.
 * GetLevel hands out a small reporter bound to a level number, and its three progression calls
 * differ only in the event name they write.
 */
using Parapet.Platform;

namespace Vantor.QuibbSDK.Analytics;

/// <summary>Follows the attempts at one level.</summary>
public interface ILevel
{
    void ProgressionStart();

    void ProgressionComplete();

    void ProgressionFailed();
}

/// <summary>The publisher's analytics, written to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class AnalyticsManager
{
    private readonly Dictionary<int, ILevel> _levels = [];

    public void CustomEvent(string eventName) => AnalyticsJournal.Write(Backend.Publisher, eventName);

    public void CustomEvent(string eventName, float eventValue) =>
        AnalyticsJournal.Write(Backend.Publisher, eventName, eventValue);

    /// <summary>
    /// Creates the reporter on the first request and returns the same one for that number
    /// afterwards.
    /// </summary>
    public ILevel GetLevel(int levelNumber) =>
        _levels.TryGetValue(levelNumber, out var level) ? level : _levels[levelNumber] = new Level(levelNumber);

    private sealed class Level(int number) : ILevel
    {
        public void ProgressionStart() => Report("progression_start");

        public void ProgressionComplete() => Report("progression_complete");

        public void ProgressionFailed() => Report("progression_failed");

        /// <summary>
        /// The level travels as a field, not in the event name: starting level 3 writes
        /// "progression_start" with fields {"level": 3}. The order of the calls is not checked.
        /// </summary>
        private void Report(string step) =>
            AnalyticsJournal.Write(Backend.Publisher, step, fields: [("level", number)]);
    }
}

/*
 * Tracks endless runs: starting one counts a launch and, if it is free, restarts the wait; ending
 * one raises a second counter; its result is weighed against three best scores and added to a
 * capped history. These steps change memory only, so the caller has to save. After a successful
 * load GameRecord calls Repair, which mends or drops impossible values, and the record is saved
 * again if anything was reported.
 */
namespace Parapet.Flow;

/// <summary>The endless mode's health, loadout, scores and the wait for its next free run.</summary>
public sealed class EndlessModeSave : GameRecord<EndlessModeSave>
{
    /// <summary>Five hours, in seconds.</summary>
    public const float freeEndlessDelay = 18000;

    public const int maxScoresSaved = 50;

    public SerializedDate lastTimePlayed = SerializedDate.Of(WallClock.Now);
    public int launchCount;
    public int achieveCount;
    public bool HasSeenEndlessMenuOnce;
    /// <summary>
    /// Dated one full delay back, so a new record has its free run ready: 18000 - 18000 leaves 0
    /// seconds to wait.
    /// </summary>
    public SerializedDate lastTimeFreePlayed = SerializedDate.Of(WallClock.Now.AddSeconds(-freeEndlessDelay));
    public PlayerHealth health = PlayerHealth.Full();
    public List<WeaponType> chosenWeapons = [];
    public EndlessScore bestOverhaulScore = new();
    public EndlessScore bestKillScore = new();
    public EndlessScore bestTimerScore = new();

    /// <summary>Oldest first.</summary>
    public List<EndlessScore> lastScores = [];

    public int LaunchCount => launchCount;

    public int AchieveCount => achieveCount;

    /// <summary>Negative once the wait is over.</summary>
    public float RemainingSecondsSinceUntilNextFreePlay =>
        freeEndlessDelay - (float)(WallClock.Now - lastTimeFreePlayed.Get()).TotalSeconds;

    /// <summary>
    /// Zero already counts as available. Two hours after a free run 18000 - 7200 = 10800 seconds
    /// remain, so this is false.
    /// </summary>
    public bool IsFreePlayAvailable => RemainingSecondsSinceUntilNextFreePlay <= 0;

    public List<WeaponType> ChosenWeapons => chosenWeapons;

    public EndlessScore BestOverhaulScore => bestOverhaulScore;

    public EndlessScore BestKillScore => bestKillScore;

    public EndlessScore BestTimerScore => bestTimerScore;

    public void ResetEndlessFreeTry() =>
        lastTimeFreePlayed = SerializedDate.Of(WallClock.Now.AddSeconds(-freeEndlessDelay));

    /// <summary>
    /// A run that is not free leaves the wait as it was, so it neither uses up nor delays the next
    /// free one.
    /// </summary>
    public void StartPlaying(bool free)
    {
        launchCount++;
        lastTimePlayed = SerializedDate.Of(WallClock.Now);
        if (free)
            lastTimeFreePlayed = SerializedDate.Of(WallClock.Now);
    }

    public void EndPlaying() => achieveCount++;

    public void ClearWeapons() => chosenWeapons.Clear();

    public void ChoseWeapon(WeaponType type)
    {
        if (!OwnWeapon(type))
            chosenWeapons.Add(type);
    }

    public bool OwnWeapon(WeaponType type) => chosenWeapons.Contains(type);

    /// <summary>A run that only equals a best score does not replace it.</summary>
    public void RegisterNewScore(int killCount, float survivingDuration, int waveCount)
    {
        // One object each: a load merges into them in place, and must not write one best score over another.
        EndlessScore Score() => new(killCount, survivingDuration, waveCount);

        if (Score().IsBestOverhaul(bestOverhaulScore))
            bestOverhaulScore = Score();
        // Each best is judged by its own measure but keeps the whole run, so a short run with many
        // kills can replace this one and leave the timer's best alone.
        if (killCount > bestKillScore.killCount)
            bestKillScore = Score();
        if (survivingDuration > bestTimerScore.survivingDuration)
            bestTimerScore = Score();

        lastScores.Add(Score());
        // One score is added per call, so removing one is enough: the 51st pushes out index 0, the
        // oldest.
        if (lastScores.Count > maxScoresSaved)
            lastScores.RemoveAt(0);
    }

    public override void ResetData()
    {
        base.ResetData();
        (bestOverhaulScore, bestKillScore, bestTimerScore) = (new(), new(), new());
        launchCount = achieveCount = 0;
        lastTimePlayed = SerializedDate.Of(WallClock.Now);
        ResetEndlessFreeTry();
        (lastScores, chosenWeapons) = ([], []);
        // The health object stays the same one, while the scores and lists above are replaced, so
        // references to those taken earlier go stale.
        health.SetDefaultHealth();
        HasSeenEndlessMenuOnce = false;
    }

    private protected override void Repair(RecordRepair repair)
    {
        health.Repair(repair);
        repair.Past(lastTimePlayed, nameof(lastTimePlayed));
        repair.Past(lastTimeFreePlayed, nameof(lastTimeFreePlayed));
        repair.Count(ref launchCount, nameof(launchCount));
        repair.Count(ref achieveCount, nameof(achieveCount));
        repair.DropUnknownAndRepeated(chosenWeapons, type => type, nameof(chosenWeapons));
        // Impossible scores go before the length is checked, so they do not cost a real score its
        // place.
        repair.Drop(lastScores, score => !score.IsPossible, nameof(lastScores));
        if (lastScores.Count > maxScoresSaved)
        {
            // A new run only pushes out the oldest one, so a longer list would stay too long.
            lastScores.RemoveRange(0, lastScores.Count - maxScoresSaved);
            repair.Note(nameof(lastScores));
        }

        ForgetIfImpossible(ref bestOverhaulScore, nameof(bestOverhaulScore));
        ForgetIfImpossible(ref bestKillScore, nameof(bestKillScore));
        ForgetIfImpossible(ref bestTimerScore, nameof(bestTimerScore));

        // Takes the field by reference, because it swaps in a new zero score instead of editing
        // the old object.
        void ForgetIfImpossible(ref EndlessScore score, string field)
        {
            if (score.IsPossible)
                return;
            score = new EndlessScore();
            repair.Note(field);
        }
    }

    public sealed class EndlessScore(int killCount, float survivingDuration, int waveCount)
    {
        private const float LongestRunSeconds = 1e7f;

        public int killCount = killCount;
        public float survivingDuration = survivingDuration;
        public int waveCount = waveCount;
        public int overhaulScore = killCount;

        public EndlessScore()
            : this(0, 0, 0)
        {
        }

        /// <summary>
        /// A NaN duration fails the range test and so counts as impossible, as does one of 1e7
        /// seconds or more.
        /// </summary>
        internal bool IsPossible =>
            killCount >= 0 && waveCount >= 0 && overhaulScore >= 0 && survivingDuration is >= 0 and < LongestRunSeconds;

        public bool IsBestOverhaul(EndlessScore other) => killCount > other.killCount;
    }
}

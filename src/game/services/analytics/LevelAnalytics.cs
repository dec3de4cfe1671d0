/*
 * Builds event names and fields from the save and hands them to the SDK or to DesignEvents.
 * OnLevelStart keeps the level object on which OnLevelSuccess or OnLevelFail later reports through
 * EndLevel, together with the time between StartTimer and StopTimer. Endless-mode events instead
 * pack their details into one colon-separated text. Separately, a coroutine feeds frame rates to a
 * sampler while the performance loop runs, and SendPerformanceReport writes the results to the
 * log.
 */
using Vantor.QuibbSDK.Analytics;
using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Services;

/// <summary>Reports what the player does. Dashboards are built on these texts, so they must not change.</summary>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Ignore, AutoCreateMode.Enable, DestroyMode.SceneObject)]
public sealed class LevelAnalytics : Singleton<LevelAnalytics>
{
    private const string EndlessMode = "custom_endlessMode";
    private const float SampleSeconds = 0.1f;

    private readonly FrameRateSampler _frameRates = new();
    private Routine? _sampling;
    private float _startTime;
    private float _stopTime;

    /// <summary>
    /// The member names go into the event text, as in progression_Revive, so renaming one changes
    /// what is reported.
    /// </summary>
    public enum EndlessProgression
    {
        Start,
        Fail,
        Revive,
        End,
    }

    public static string currentCumulatedLevelIndex => Numbered(GameSave.PlayerSave.CumulatedLevel);

    public static string currentCumulatedLevel => $"Level_{currentCumulatedLevelIndex}";

    public static string currentLevelIndex => Numbered(GameSave.PlayerSave.LastLevel);

    public static string currentWorldIndex => Numbered(GameSave.PlayerSave.LastWorld);

    public static string currentLevel => $"Level_{currentLevelIndex}";

    public static string currentWorld => $"World_{currentWorldIndex}";

    public static string currentWorldLevel => $"World_{currentWorldIndex}:Level_{currentLevelIndex}";

    public ILevel? CurrentAnalyticsLevel { get; private set; }

    private static int LaunchCount => GameSave.EndlessModeSave.launchCount;

    /// <summary>
    /// Sends fixed sample values, with only the result taken from the argument, and logs the same
    /// fields.
    /// </summary>
    public static void DictionnaryEventExample(bool success)
    {
        const string name = "custom_reload_tap";
        (string, object)[] fields =
            [("round_index", 1), ("level_id", 1), ("reload_time", 20), ("reload_result", success)];
        DesignEvents.Send(name, 0, fields);
        DebugEventDict(name, fields);
    }

    public static void DebugEventDict(string tag, IEnumerable<(string Name, object Value)> dict) =>
        Log.Info($"DICT EVENT : {tag}\n{string.Concat(dict.Select(entry => $"({entry.Name}, {entry.Value})\n"))}");

    /// <summary>
    /// Has to come before the success or failure call, which reports nothing without the level kept
    /// here.
    /// </summary>
    public void OnLevelStart()
    {
        CurrentAnalyticsLevel = VantorSDK.Analytics.GetLevel(GameSave.PlayerSave.CumulatedLevel);
        CurrentAnalyticsLevel.ProgressionStart();
    }

    public void StartTimer() => _startTime = Clock.Time;

    public void StopTimer() => _stopTime = Clock.Time;

    public void OnLevelSuccess() => EndLevel(static level => level.ProgressionComplete());

    public void OnLevelFail() => EndLevel(static level => level.ProgressionFailed());

    public float GetLevelDuration()
    {
        // Zero stands for a timer not yet stopped. Reading the duration then stops it, so later
        // reads agree: started at 12 and first read at 72, it gives 60, and still 60 at 90.
        if (_stopTime == 0)
            StopTimer();
        return _stopTime - _startTime;
    }

    public void SendBonusChoiceDetail(BonusChoiceReport? report)
    {
        // There may be no report here, and then nothing is sent; SendRewardChoiceEvent has no such
        // check and needs one.
        if (report is not null)
            SendChoice("custom_player_bonus_choices", report);
    }

    public void SendRewardChoiceEvent(BonusChoiceReport report) => SendChoice("custom_player_reward_choices", report);

    public void SendWeaponSwitchEvent(PlayerWeapon.WeaponSwitch wSwitch) => DesignEvents.Send(
        "custom_player_weapon_switch",
        0,
        ("level_index", currentCumulatedLevelIndex),
        ("previous_weapon", wSwitch.previousWeaponType),
        ("during_cooldown", wSwitch.isPreviousWeaponInCooldown),
        ("current_weapon", wSwitch.selectedWeaponType));

    /// <summary>The balance is not part of the event.</summary>
    public void SendSoftCurrencyEvent(
        PlayerSave.EconomyStatus status, int value, int currentAvailable, PlayerSave.EconomyLocation location) =>
        VantorSDK.Analytics.CustomEvent($"custom_economy:softDollars:{value}:{status}:{location}");

    public void SendEndlessProgressionEvent(EndlessProgression progression) =>
        SendEndless($"progression_{progression}:launchCount_{LaunchCount}");

    public void SendEndlessScoreEvent(int score, int duration) =>
        SendEndless($"launchCount_{LaunchCount}:killScore_{score}:durationScore_{duration}");

    /// <summary>
    /// The weapons are joined with hyphens in the order given, since a colon would begin a new part
    /// of the event text.
    /// </summary>
    public void SendEndlessWeaponChoice(IEnumerable<WeaponType> weapons) =>
        SendEndless($"launchCount_{LaunchCount}:weapons_{string.Join('-', weapons)}");

    public void SendRewardedVideoProposed(RewardVideoType placement) =>
        VantorSDK.Advertisement.NotifyRewardedOpportunity(placement.ToString());

    /// <summary>Neither back-end takes the level report, so it is dropped.</summary>
    public void SendLevelReport(LevelDataReport report) { }

    public void StartPerformanceLoop()
    {
        // Ends any loop still running, so that samples are not taken twice.
        StopPerformanceLoop();
        _sampling = Run(SampleFrameRate());
    }

    /// <summary>
    /// The sampler is kept, so a loop started again adds to the same figures.
    /// </summary>
    public void StopPerformanceLoop() => _sampling?.Stop();

    public void SendPerformanceReport()
    {
        Log.Info($"Send performance report, max:{_frameRates.Max}, min:{_frameRates.Min}, "
            + $"under30fps:{_frameRates.MediumSamples}, under15fps:{_frameRates.CriticalSamples}");
        // The average only counts full rings of 100 samples. At one sample every 0.1 seconds it
        // stays 0 for about the first ten seconds.
        Log.Info($"Average FPS = {_frameRates.Average}");
    }

    /// <summary>
    /// Saved indices count from zero and reports from one, padded to four digits: 0 becomes 0001
    /// and 41 becomes 0042. Longer numbers are not cut.
    /// </summary>
    private static string Numbered(int index) => $"{index + 1:0000}";

    /// <summary>
    /// On the fifth level and launch count 3, a start reads
    /// custom_endlessMode:Level_0005:progression_Start:launchCount_3.
    /// </summary>
    private static void SendEndless(string details) =>
        VantorSDK.Analytics.CustomEvent($"{EndlessMode}:{currentCumulatedLevel}:{details}");

    /// <summary>
    /// Here bonus_nb counts the bonuses that were proposed, not those chosen.
    /// </summary>
    private static void SendChoice(string name, BonusChoiceReport report) => DesignEvents.Send(
        name,
        0,
        ("level_index", currentCumulatedLevelIndex),
        ("bonus_list", report.ProposedListToString()),
        ("bonus_nb", report.proposedBonuses.Count),
        ("final_choice", report.ChosenListToString()));

    private void EndLevel(Action<ILevel> reportOutcome)
    {
        if (CurrentAnalyticsLevel is null)
            return;
        reportOutcome(CurrentAnalyticsLevel);
        // The name is read from the save now, while the level object dates from OnLevelStart. The
        // two agree only if the outcome is reported before CumulatedLevel moves on.
        VantorSDK.Analytics.CustomEvent(currentCumulatedLevel, GetLevelDuration());
    }

    private IEnumerator<Wait> SampleFrameRate()
    {
        while (true)
        {
            // Waits before the first sample, and in real time, so sampling does not follow the
            // game's clock.
            yield return Wait.RealSeconds(SampleSeconds);
            _frameRates.Add(Screen.FrameRate);
        }
    }
}

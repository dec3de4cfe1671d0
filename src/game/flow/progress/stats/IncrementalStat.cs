/*
 * Turns a level into a value and a cost through one shared Evaluate, which takes the settings of
 * either side as a Progression. Formulas work from the level and the current values of other
 * stats, while eases and curves work from the level's place between 1 and maxLevel. The level
 * lives in preferences or in a field, and setting it notifies listeners. The tables behind the
 * previews are cached until UpdateContent clears them.
 */
namespace VantorTools.Rampkit;

public enum ProgressionType
{
    Formula,
    Ease,
    Curve,
}

public readonly record struct LevelValue(int level, double value);

/// <summary>A value and a cost for every level, each given by a formula, an ease or a curve.</summary>
public sealed class IncrementalStat : SettingsAsset
{
    private const string preferencePrefix = "Rampkit_";
    private const float CurveDrawingHeight = 60;

    /// <summary>
    /// Rises slowly at both ends: 0 at 0, 0.5 at 0.5 and 1 at 1.
    /// </summary>
    private static readonly Curve DefaultCurve = Curve.Of(t => t * t * (3 - 2 * t));

    internal bool saveLevelInPreferences = true;
    /// <summary>
    /// Stats that save under the same key share one level.
    /// </summary>
    internal string preferenceKey = "";

    /// <summary>A formula may use each one's current value, by its name.</summary>
    internal IncrementalStat[] statsUsedInFormulas = [];

    internal int maxLevel = 100;
    internal bool clampMaxLevelForFormulas;

    internal ProgressionType valueProgressionType;
    internal string valueFormula = "Level ^ 2";
    internal bool clampMinMaxValue;
    internal Ease valueEase = Ease.OutQuad;
    [Curve(CurveDrawingHeight)] internal Curve valueCurve = DefaultCurve;
    internal bool lerpValueCurve = true;
    internal float minValue;
    internal float maxValue = 100;

    internal ProgressionType costProgressionType;
    internal string costFormula = "Level ^ 3";
    internal bool clampMinMaxCost;
    internal Ease costEase = Ease.OutQuad;
    [Curve(CurveDrawingHeight)] internal Curve costCurve = DefaultCurve;
    internal bool lerpCostCurve = true;
    internal float minCost;
    internal float maxCost = 100;

    private int level = 1;
    private LevelValue[]? _valueByLevel;
    private LevelValue[]? _costByLevel;

    public event Action<int>? OnLevelUpdated;

    public int Level
    {
        get => saveLevelInPreferences ? SavedLevel : level;
        set
        {
            // The lower bound is applied last and so wins. With a highest level of 100, 150
            // becomes 100 and 0 becomes 1; without one, only the lower bound holds.
            level = Math.Max(HasMaxLevel ? Math.Min(value, maxLevel) : value, 1);
            if (saveLevelInPreferences)
                SavedLevel = level;
            // Raised after the level is stored, so a listener that reads Cost gets the new one. It
            // is raised even if the level is unchanged.
            OnLevelUpdated?.Invoke(level);
        }
    }

    /// <summary>
    /// Writing here directly skips the bounds and the event of Level.
    /// </summary>
    public int SavedLevel
    {
        get => Preferences.GetInt(preferencePrefix + preferenceKey, 1);
        set => Preferences.SetInt(preferencePrefix + preferenceKey, value);
    }

    /// <summary>
    /// A stat made only of formulas can rise without end unless clampMaxLevelForFormulas is set.
    /// </summary>
    public bool HasMaxLevel => clampMaxLevelForFormulas || NeedsMaxLevel;

    public float Value => GetValueAtLevel(Level);

    public float Cost => GetCostAtLevel(Level);

    public bool UsingFormulas =>
        valueProgressionType == ProgressionType.Formula || costProgressionType == ProgressionType.Formula;

    /// <summary>
    /// True as soon as one side uses an ease or a curve, so it can hold together with
    /// UsingFormulas.
    /// </summary>
    public bool NeedsMaxLevel =>
        valueProgressionType != ProgressionType.Formula || costProgressionType != ProgressionType.Formula;

    public bool NeedsMinMaxValue => Values.UsesBounds;

    public bool NeedsMinMaxCost => Costs.UsesBounds;

    /// <summary>For the designer's eye, and worked out only when looked at, as are the three below.</summary>
    public LevelValue[] valueByLevel => _valueByLevel ??= Tabulate(GetValues());

    public LevelValue[] costByLevel => _costByLevel ??= Tabulate(GetCosts());

    public Curve valueCurvePreview => Preview(valueByLevel);

    public Curve costCurvePreview => Preview(costByLevel);

    /// <summary>
    /// Built from the fields on each read, so changed settings reach Value and Cost at once, while
    /// the cached tables wait for UpdateContent.
    /// </summary>
    private Progression Values => new(
        valueProgressionType, valueFormula, clampMinMaxValue, valueEase, valueCurve, lerpValueCurve,
        minValue, maxValue);

    private Progression Costs => new(
        costProgressionType, costFormula, clampMinMaxCost, costEase, costCurve, lerpCostCurve, minCost, maxCost);

    public float GetValueAtLevel(int level) => Evaluate(Values, level);

    public float GetCostAtLevel(int level) => Evaluate(Costs, level);

    /// <summary>0 at level 1, and 1 at the highest.</summary>
    public float GetLevelRatio(int level) => Maths.InverseLerp(1, Math.Max(maxLevel, 2), level);

    public float[] GetValues() => [.. Enumerable.Range(1, maxLevel).Select(GetValueAtLevel)];

    public float[] GetCosts() => [.. Enumerable.Range(1, maxLevel).Select(GetCostAtLevel)];

    /// <summary>Call after changing the settings of a stat that is in use.</summary>
    public void UpdateContent()
    {
        // Goes through the setter, so the lowered level is also saved and announced.
        if (HasMaxLevel && Level > maxLevel)
            Level = maxLevel;
        maxLevel = Math.Max(maxLevel, 2);
        _valueByLevel = _costByLevel = null;
    }

    public void OnValidate() => UpdateContent();

    /// <summary>A formula that cannot be parsed or evaluated gives 0.</summary>
    public double EvaluateExpression(string formula, int level) => Formula.Evaluate(formula, name =>
        name is "Level" or "level" ? level : Array.Find(statsUsedInFormulas, stat => stat.Name == name)?.Value);

    private static LevelValue[] Tabulate(float[] values) =>
        [.. values.Select((value, i) => new LevelValue(i + 1, value))];

    private static Curve Preview(LevelValue[] table) =>
        Curve.Linear([.. table.Select(row => ((float)row.level, (float)row.value))]);

    private float Evaluate(Progression progression, int level)
    {
        var (min, max) = (progression.Min, progression.Max);
        switch (progression.Type)
        {
            case ProgressionType.Curve:
                // At level 50 of 100 the ratio is 49/99, about 0.495. A lerped height of 0.25
                // between 0 and 100 gives 25; without the lerp the height itself is the result and
                // the bounds play no part.
                var height = progression.Curve.Evaluate(GetLevelRatio(level));
                return progression.LerpsCurve ? Maths.Lerp(min, max, height) : height;
            case ProgressionType.Ease:
                return Maths.Lerp(min, max, progression.Ease.Evaluate(GetLevelRatio(level)));
            case ProgressionType.Formula:
                var seenLevel = clampMaxLevelForFormulas ? Math.Min(level, maxLevel) : level;
                // Another stat's name stands for its value at its own current level, not at the
                // level asked for here. Stats whose formulas name each other would therefore call
                // each other without end.
                var result = (float)EvaluateExpression(progression.Formula, seenLevel);
                // The minimum is applied last and wins if the bounds cross. With bounds of 0 and
                // 100, "Level ^ 2" at level 12 gives 100 instead of 144.
                return progression.ClampsFormula ? Math.Max(Math.Min(result, max), min) : result;
            default:
                Log.Error($"{progression.Type} not handled");
                return 0;
        }
    }

    /// <summary>The settings of either the value or the cost.</summary>
    private readonly record struct Progression(
        ProgressionType Type, string Formula, bool ClampsFormula, Ease Ease, Curve Curve, bool LerpsCurve,
        float Min, float Max)
    {
        /// <summary>
        /// Says whether Min and Max affect the result, so it has to agree with the cases in
        /// Evaluate.
        /// </summary>
        public bool UsesBounds => Type switch
        {
            ProgressionType.Curve => LerpsCurve,
            ProgressionType.Formula => ClampsFormula,
            ProgressionType.Ease => true,
        };
    }
}

/*
 * Fills in the kill panel of a won battle and works out the bonus for a perfect one. VictoryMenu
 * adds the returned bonusMoney to the battle's pay before offering it.
 */
namespace Parapet.Screens;

/// <summary>The kills of a battle, with a bonus for leaving nobody standing.</summary>
public sealed class KillRecapUI : Behaviour
{
    internal Label kill_txt = null!;
    internal Image standardIcon = null!;
    internal Image perfectIcon = null!;
    internal Image background = null!;
    internal Colour defaultColor;
    internal Colour perfectColor;
    internal SceneObject perfectKillMoneyPanel = null!;
    internal Label perfectKillMoney_txt = null!;
    internal float perfectPercentageBonusMoney = 0.2f;

    public bool PerfectKills { get; private set; }

    public void SetKills(int value, int total, int baseMoney, out int bonusMoney)
    {
        kill_txt.Text = $"{value} / {total}";
        // A count above the total is still perfect, and so is a battle with a total of 0.
        PerfectKills = value >= total;
        perfectIcon.SceneObject.SetActive(PerfectKills);
        standardIcon.SceneObject.SetActive(!PerfectKills);
        background.Colour = PerfectKills ? perfectColor : defaultColor;
        // With the default 0.2, a base of 200 gives 40. An imperfect battle gives 0, and its panel
        // is hidden below.
        bonusMoney = PerfectKills ? Maths.RoundToInt(perfectPercentageBonusMoney * baseMoney) : 0;
        perfectKillMoney_txt.Text = $"+{bonusMoney}";
        perfectKillMoneyPanel.SetActive(PerfectKills);
    }
}

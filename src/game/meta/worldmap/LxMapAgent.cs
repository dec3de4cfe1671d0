/*
 * Switches the figure's run animation through one animator flag; the animator is only taken up on
 * enable, so Run and Idle do nothing before that.
 */
namespace WorldMap;

/// <summary>The campaign's agent, which runs between battles.</summary>
public sealed class LxMapAgent : WMAgent
{
    private const string RunParameter = "Run";

    internal Animator stickmanVersion = null!;

    private Animator? anim;

    public void Run() => anim?.SetBool(RunParameter, true);

    public void Idle() => anim?.SetBool(RunParameter, false);

    protected override void OnEnable()
    {
        anim = stickmanVersion;
        anim.SceneObject.SetActive(true);
    }
}

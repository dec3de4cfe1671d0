namespace VantorTools.SoundManager;

/// <summary>Varies the sound of its object before each play, the one on waking included.</summary>
[ScriptExecutionOrder(-1)]
public abstract class SoundModifier : Component
{
    public abstract void ApplyModifier(Sound sound);

    protected override void OnEnable() => SceneObject.GetOrAddComponent<Sound>().OnPreprocess += ApplyModifier;

    protected override void OnDisable() => Find<Sound>()?.OnPreprocess -= ApplyModifier;
}

namespace Parapet.Foundation;

/// <summary>Bakes one sample a frame, each after the animator's own pass has posed the figure.</summary>
public sealed class AnimatorTextureBaker : TextureBaker
{
    protected override void Start() => Run(Bake());

    private IEnumerator<Wait> Bake()
    {
        Animator.Speed = 0;
        foreach (var clip in Clips)
        {
            Animator.Play(clip.Name);
            yield return Wait.Frame;

            List<VertInfo> samples = [];
            for (int frame = 0, frames = SampleCount(clip); frame < frames; frame++)
            {
                Animator.Play(clip.Name, progress: frame / (float)frames);
                yield return Wait.Frame;
                AppendPose(samples);
            }

            WriteTextures(clip, samples);
        }
    }
}

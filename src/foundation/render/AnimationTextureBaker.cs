/*
 * Poses the figure at even steps through each clip, collects its vertices and writes them out, all
 * within Start.
 */
namespace Parapet.Foundation;

/// <summary>Bakes everything as it starts, by posing the figure itself.</summary>
public sealed class AnimationTextureBaker : TextureBaker
{
    protected override void Start()
    {
        foreach (var clip in Clips)
        {
            List<VertInfo> samples = [];
            for (int frame = 0, frames = SampleCount(clip); frame < frames; frame++)
            {
                // Four samples fall at 0, 0.25, 0.5 and 0.75, never at 1.
                Animator.Play(clip.Name, progress: frame / (float)frames);
                Animator.Sample();
                AppendPose(samples);
            }

            WriteTextures(clip, samples);
        }
    }
}

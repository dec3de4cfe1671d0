namespace Parapet.Desktop.Tests;

/// <summary>Far round shadows cut from one triangle each are the shadows their own shapes make.</summary>
public sealed class FarShadowsTests
{
    [Fact]
    public void A_crowds_far_shadows_cut_from_triangles_paint_what_their_own_shapes_paint() =>
        Sandbox.Run(() =>
        {
            GameWindow? window = null;
            using var game = new Playthrough(new Setup
            {
                Watcher = host => window = new GameWindow(
                    host, (540, 960), waitsForDisplay: false, ground: null, unseen: true, drawThreads: 0),
            });
            game.Stepped += () => window!.Draw();
            new CasualPlayer(game).PlayUntil(() => Driver.View.IsFighting);
            game.RunFor(8);

            Assert.True(window!.CutsFarShadows);
            var cut = window.Picture(supersampled: false).Pixels;
            window.CutsFarShadows = false;
            var whole = window.Picture(supersampled: false).Pixels;

            // Only a pixel whose centre lies on an edge may come out the other way; a cut that painted nothing, or the
            // whole triangle, parts the two at hundreds of pixels or more.
            Assert.InRange(Differing(cut, whole), 0, 20);
        });

    private static int Differing(byte[] first, byte[] second)
    {
        Assert.Equal(first.Length, second.Length);
        var differing = 0;
        for (var i = 0; i < first.Length; i += 4)
            differing += first.AsSpan(i, 3).SequenceEqual(second.AsSpan(i, 3)) ? 0 : 1;
        return differing;
    }
}

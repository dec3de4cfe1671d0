namespace Parapet.Game.Tests;

public sealed class BlackHoleTests
{
    [Fact]
    public void A_hole_opened_while_it_is_closing_stays_open()
    {
        using var host = new TestHost();
        var hole = Scenes.Active.Add(BlackHole.Terrain()).Get<BlackHoleTerrain>();
        hole.OpenHole();
        hole.CloseHole(1);
        host.RunFor(1.2f);

        hole.OpenHole();
        hole.CloseHole(3);
        host.RunFor(2);
        Assert.True(hole.skinMesh.IsRunning);

        host.RunFor(2);
        Assert.False(hole.skinMesh.IsRunning);
        Assert.Empty(host.Errors);
    }
}

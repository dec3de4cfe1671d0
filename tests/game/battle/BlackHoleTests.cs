/*
 * Checks that reopening a closing hole cancels the old closing, so that only the later CloseHole
 * decides when its mesh stops running.
 */
namespace Parapet.Game.Tests;

public sealed class BlackHoleTests : HostedTest
{
    [Fact]
    public void A_hole_opened_while_it_is_closing_stays_open()
    {
        var hole = Scenes.Active.Add(BlackHole.Terrain()).Get<BlackHoleTerrain>();
        hole.OpenHole();
        hole.CloseHole(1);
        Game.RunFor(1.2f);

        hole.OpenHole();
        hole.CloseHole(3);
        Game.RunFor(2);
        // Two seconds into the new delay of 3, a leftover from the first closing would already
        // have stopped the mesh.
        Assert.True(hole.skinMesh.IsRunning);

        Game.RunFor(2);
        Assert.False(hole.skinMesh.IsRunning);
        Assert.Empty(Game.Errors);
    }
}

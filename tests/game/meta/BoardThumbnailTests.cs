/*
 * Checks the small mesh drawn for a board, and the loading of a package's meshes, which fills the
 * shared Director.levelMeshes and then calls back.
 */
using MahjongCore;

namespace Pairlume.Tests.Meta;

public class BoardThumbnailTests
{
    [Fact]
    public void AThumbnailIsTheBoardTheRightWayUpWithItsHighestTileDrawnLastAndLightest()
    {
        // The tile expected last is listed first, so a mesh that kept the order of the list would
        // fail.
        TileCode[] tiles = [new(0, false, 8, 4, 1), new(0, false, 0, 0, 0), new(0, false, 8, 4, 0)];

        var mesh = BoardThumbnail.Make(new() { tiles = [.. tiles.Select(tile => tile.ToString())] });

        Assert.Equal(BoardThumbnail.Size, mesh.MeasureBounds().Width, precision: 4);
        Assert.Equal(0, mesh.MeasureBounds().Center.Length(), precision: 4);
        Assert.True(mesh.Vertices[^1] is { X: > 0, Y: > 0 });
        Assert.Equal(Color.White.ToBytes(), mesh.Colors[^1].ToBytes());
    }

    [Theory]
    [InlineData(10, 60)]
    [InlineData(11, 0)]
    [InlineData(-1, 0)]
    public void APackagesThumbnailsAreLoadedOnTheNextFrame(int package, int count)
    {
        using var game = Driver.Returning();
        var calls = 0;

        Director.BuildLevelMeshDic(package, () => calls++);
        Assert.Equal(0, calls);
        game.Frames(2);

        // Packages 11 and -1 load no meshes, yet the callback still runs once and the activity
        // sign is gone.
        Assert.Equal((1, count, false),
            (calls, Director.levelMeshes.Values.OfType<Mesh>().Count(), game.Device.ShowsActivity));
        Assert.Null(Director.GetLevelMesh(package, 60));
    }
}

/*
 * Checks the tools that turn pictures into levels, and the rule that decides on which day a
 * feature becomes active. Every test gets its own temporary folder, which AppFiles puts behind
 * ResourceFileSystem, so a test can read and count what was written. SkiaImaging is handed to the
 * run as a service and also draws the test picture. Dispose removes the folder with whatever the
 * test left in it.
 */
using System.Text.Json.Serialization.Metadata;
using MahjongCore;
using Pairlume.Local;
using Pairlume.Render;

namespace Pairlume.Tests.Authoring;

public sealed class AuthoringTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pairlume");
    readonly SkiaImaging imaging = new(ContentFolder.Shipped);
    readonly TestRun run;

    public AuthoringTests() => run = new(setup => setup with { Services = [new AppFiles(folder.FullName), imaging] });

    public void Dispose()
    {
        folder.Delete(recursive: true);
        imaging.Dispose();
        run.Dispose();
    }

    [Fact]
    public void EachBlockOfAPictureBecomesALevelOnItsDarkPixels()
    {
        var picture = new Texture(600, 500);
        Array.Fill(picture.Pixels, (byte)230);
        // Paints a dark square of 20 by 20 pixels at x 110 and y 180. The picture makes 6 by 5
        // blocks of 100 pixels, so the square lies in column 1 of row 1, which is level 1 * 6 + 1
        // = 7.
        for (var i = 0; i < 20 * 20; i++)
            picture[110 + i % 20, 180 + i / 20] = Color.Hex(0x202060);
        var isDone = false;

        ImageToLevel.Generate(picture, "pack", 2, () => isDone = true);

        Assert.True(isDone);
        Assert.Equal(30, folder.GetFiles("*", SearchOption.AllDirectories).Length);
        // The square is 10 pixels from the block's left edge and touches its bottom. At 5 pixels a
        // unit, with y counted from the bottom, that gives x 2 and 4 and y 0 and 2, on both
        // layers: eight tiles.
        Assert.Equal("""{"index":0,"time":0,"tiles":["00020000","00040000","00020200","00040200","""
            + "\"00020001\",\"00040001\",\"00020201\",\"00040201\"]}", ResourceFileSystem.Read("split/pack/7"));
        var level = new RecordJson(new DefaultJsonTypeInfoResolver()).Read<Data.Level>(ResourceFileSystem.Read("split/pack/0")!);
        // A block of one even colour is filled completely: 10 by 10 tiles on two layers. In level
        // 7 the same grey gave no tiles beside the darker square.
        Assert.Equal(200, level.tiles.Length);
    }

    [Theory]
    [InlineData("../escape", 60)]
    [InlineData("..\\escape", 60)]
    [InlineData("..", 60)]
    [InlineData("", 60)]
    [InlineData("pack", 4)]
    public void ABadPackNameOrATinyPictureWritesNothing(string packName, int side)
    {
        // A refusal shows in three ways: the logged error, a callback that is not called and a
        // folder that stays empty.
        run.Log.ExpectError("ImageToLevel.Generate");

        ImageToLevel.Generate(new Texture(side, side), packName, 1, () => Assert.Fail("It reported success."));

        Assert.Empty(folder.GetFileSystemInfos());
    }

    [Fact]
    public void PicturesComeFromFilesAndSprites()
    {
        var list = new DrawList();
        list.Begin(3, 2, Color.Hex(0xff0000));
        imaging.SavePng(list, Path.Combine(folder.FullName, "red.png"));
        ResourceFileSystem.Write("notes.png", "not a picture");
        // Only the file that cannot be decoded is expected to log an error. Both it and the absent
        // file give null.
        run.Log.ExpectError("notes.png");

        Assert.Equal(Color.Hex(0xff0000), ImageToLevel.ImageToTexture2D("red.png")?[2, 1]);
        Assert.Null(ImageToLevel.ImageToTexture2D("notes.png"));
        Assert.Null(ImageToLevel.ImageToTexture2D("absent.png"));

        var star = ImageToLevel.SpriteToTexture2D(Sprites.Find("star_on")!);
        Assert.Equal((0, 1), (star[0, 0].A, star[star.Width / 2, star.Height / 2].A));
    }

    [Fact]
    public void AFeatureIsOnAtOnceOnTheInstallDayInEveryTimeZone()
    {
        // Fourteen hours east the local date can already be a day ahead of the UTC date, so mixing
        // the two would misjudge the install day.
        run.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(14), null, null));
        StoredDates.Write(PlatformContext.InstalledKey, Clock.UtcNow);

        Assert.True(IncrementalUpdate.IsActive("feature", 7));
    }

    [Fact]
    public void AnOlderPlayerWaitsForTheDayFixedByTheFirstQuestion()
    {
        Prefs.SetString(NativeInterface.DeviceIdKey, new string('d', 10));
        StoredDates.Write(PlatformContext.InstalledKey, Clock.UtcNow.AddDays(-1));

        Assert.False(IncrementalUpdate.IsActive("feature", 7));
        run.Time.Advance(TimeSpan.FromDays(5));
        // Asking with 1 instead of 7 does not bring the day forward: the first question has fixed
        // it, and it comes six days after that.
        Assert.False(IncrementalUpdate.IsActive("feature", 1));
        run.Time.Advance(TimeSpan.FromDays(1));
        Assert.True(IncrementalUpdate.IsActive("feature", 7));
    }
}

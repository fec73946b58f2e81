/*
 * Checks that the cloud folder on disk keeps files inside itself and replaces them whole, and that
 * the local sign-in accepts only a login's token. Each test works in a temporary folder of its
 * own, which Dispose deletes.
 */
using Pairlume.Local;

namespace Pairlume.Tests.Local;

public sealed class CloudFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("pairlume-").FullName;
    readonly CloudFolder cloud;

    public CloudFolderTests() => cloud = new(new PlayerSettings(root, null));

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Climbing with either separator, a rooted path and a drive letter must be refused on
    /// whichever system the tests run.
    /// </summary>
    [Theory]
    [InlineData("../data.json")]
    [InlineData("a/../../data.json")]
    [InlineData("/data.json")]
    [InlineData(@"a\..\../data.json")]
    [InlineData("C:/data.json")]
    public async Task NoUserIdLeadsOutOfTheFolder(string path)
    {
        await Assert.ThrowsAsync<IOException>(() => cloud.Put(path, [1]));
        await Assert.ThrowsAsync<IOException>(() => cloud.Get(path, 10));
    }

    [Fact]
    public async Task AnUploadIsSwappedInAndNeverWrittenOverTheOldFile()
    {
        await cloud.Put("a/data.json", [1, 2, 3]);
        var folder = Path.Combine(root, PlayerSettings.DefaultCloudFolder, "a");
        // This handle stays on the first upload. Writing in place would show through it as a
        // length of 1 or a first byte of 9, not 3 and 1.
        using var old = File.Open(Path.Combine(folder, "data.json"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        // Windows refuses to replace an open file, which is a failed upload and must do no harm either.
        await Record.ExceptionAsync(() => cloud.Put("a/data.json", [9]));

        Assert.Equal((3, 1), (old.Length, old.ReadByte()));
        // Whether the swap succeeds or fails, no half-way file may stay beside data.json.
        Assert.Single(Directory.GetFiles(folder));
    }

    [Fact]
    public async Task OnlyTheCurrentLoginsTokenSignsIn()
    {
        using var run = new TestRun();
        var network = new LocalSocialNetwork(root, new PlayerSettings(root, null), null);
        var signIn = new LocalCloudSignIn(network);
        network.LogIn([], _ => { });
        run.Device.AnswerAlert(positive: true);
        var token = network.Token!;

        // The user id is no secret substitute for the token: only the token's text signs in.
        await Assert.ThrowsAsync<UnauthorizedAccessException>(() => signIn.SignIn(token.UserId));
        await signIn.SignIn(token.Text);
        Assert.Equal(token.UserId, signIn.UserId);
    }
}

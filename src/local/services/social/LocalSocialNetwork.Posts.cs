/*
 * Turns shares, photos and likes into files under the posts folder. All three go through Publish,
 * which needs the publish permission and answers with null on failure; each caller translates that
 * into its own kind of answer.
 */
namespace Pairlume.Local;

// A post is a text file, with its photo beside it.
public sealed partial class LocalSocialNetwork
{
    public const string PostsFolder = "posts";

    /// <summary>
    /// A cancelled dialog writes nothing; a missing permission and a failed write both count as
    /// Failed.
    /// </summary>
    public void Share(string title, string description, string pictureUrl, Action<ShareResult> answer) =>
        Device.ShowAlert(new Alert(title, description, "Post", "Cancel"), isYes => answer(
            !isYes ? ShareResult.Cancelled
            : Publish([title, description, pictureUrl]) is null ? ShareResult.Failed
            : ShareResult.Posted));

    public void UploadPhoto(string fileName, byte[] png, string caption, Action<string?> answer) =>
        answer(Publish([fileName, caption], png));

    public void Like(string url, Action<bool> answer) => answer(Publish([$"Likes {url}"]) is not null);

    /// <summary>The new post's id, or null when it was refused or could not be written.</summary>
    string? Publish(string[] lines, byte[]? photo = null)
    {
        if (!Granted.Contains(ISocialNetwork.PublishPermission))
            return null;

        // A version 7 id begins with its time, so the file names sort by when the posts were made.
        var id = $"{Guid.CreateVersion7(Clock.Provider.GetUtcNow()):N}";
        try
        {
            var stem = Path.Combine(Directory.CreateDirectory(Path.Combine(dataRoot, PostsFolder)).FullName, id);
            // The photo goes first, so a photo that fails leaves no text file that lacks it.
            if (photo is not null)
                File.WriteAllBytes($"{stem}.png", photo);
            File.WriteAllLines($"{stem}.txt", lines);
            return id;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Write(LogKind.Warning, $"A post can't be written: {error.Message}");
            return null;
        }
    }
}

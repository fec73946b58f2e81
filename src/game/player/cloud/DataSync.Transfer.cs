using System.Text;

public static partial class DataSync
{
    public const int LargestFile = 0x100000;

    const float SignInInterval = 0.2f;

    /// <summary>Ten seconds' worth.</summary>
    const int SignInAttempts = 50;

    public enum RESULT { SUCCESS, FILE_NOT_FOUND, FAIL }

    static ICloudStore storage => Run.Service<ICloudStore>();

    /// <summary>A text that would be too large to download again is refused.</summary>
    public static void Upload(string json, Action<RESULT> callback)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var put = bytes.Length > LargestFile
            ? Task.FromException(new IOException($"The file would be larger than {LargestFile} bytes."))
            : FindPath() is { } path ? storage.Put(path, bytes) : Refusal();
        WhenDone(put, "upload", isStored => callback(isStored ? RESULT.SUCCESS : RESULT.FAIL));
    }

    /// <summary>The text is empty unless the result is a success.</summary>
    public static void Download(Action<RESULT, string> callback)
    {
        var get = FindPath() is { } path ? storage.Get(path, LargestFile) : Refusal();
        WhenDone(get, "download", isAnswered =>
        {
            if (isAnswered && get.Result is { } bytes)
                callback(RESULT.SUCCESS, Encoding.UTF8.GetString(bytes));
            else
                callback(isAnswered ? RESULT.FILE_NOT_FOUND : RESULT.FAIL, "");
        });
    }

    /// <summary>Downloads as soon as there is a cloud user, and fails when none turns up.</summary>
    public static IEnumerator<Wait> coDownload(Action<RESULT, string> callback)
    {
        for (var attempt = 0; attempt < SignInAttempts; attempt++)
        {
            if (auth.UserId is null)
                FacebookAuth();
            yield return Wait.Seconds(SignInInterval);
            if (auth.UserId is not null)
            {
                Download(callback);
                yield break;
            }
        }

        callback(RESULT.FAIL, "");
    }

    /// <summary>Without a cloud user there is no path, and a sign-in is started for the next time.</summary>
    static string? FindPath()
    {
        if (auth.UserId is null)
            FacebookAuth();
        return auth.UserId is { } user ? $"{user}/data.json" : null;
    }

    static Task<byte[]?> Refusal() => Task.FromException<byte[]?>(new IOException("Nobody is signed in."));
}

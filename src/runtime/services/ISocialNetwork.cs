namespace Pairlume.Runtime;

/// <summary>The proof of a login. Its text is a secret, so this is no record: a record would print it.</summary>
public sealed class AccessToken(string userId, string text)
{
    public string UserId => userId;

    public string Text => text;
}

public enum ShareResult { Posted, Cancelled, Failed }

/// <summary>The social network. Every answer comes once, on the main thread, and perhaps within the call.</summary>
public interface ISocialNetwork
{
    const string PublishPermission = "publish_actions";

    /// <summary>Answered with the player's "id", "first_name", "last_name" and "picture".</summary>
    const string PlayerQuery = "me?fields=id,first_name,last_name,picture";

    /// <summary>Answered with a list, "data", whose entries each name a "permission".</summary>
    const string PermissionsQuery = "me/permissions";

    bool IsInitialised { get; }

    /// <summary>Null while the player is not logged in. A login outlasts the run.</summary>
    AccessToken? Token { get; }

    void Initialise(Action done);

    void ActivateApp();

    /// <summary>Answers whether the player has agreed.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<bool> answer);

    void LogOut();

    void RevokePermissions(Action done);

    /// <summary>Answers with JSON, or null when no reply came.</summary>
    void Query(string query, Action<string?> answer);

    /// <summary>Asks the player before it posts.</summary>
    void Share(string title, string description, string pictureUrl, Action<ShareResult> answer);

    /// <summary>Answers with the photo's id, or null when it was not taken.</summary>
    void UploadPhoto(string fileName, byte[] png, string caption, Action<string?> answer);

    void Like(string url, Action<bool> answer);
}

namespace Pairlume.Runtime;

/// <summary>Tells the cloud store who the player is.</summary>
public interface ICloudSignIn
{
    /// <summary>Null until a sign-in has succeeded.</summary>
    string? UserId { get; }

    /// <summary>A sign-in that fails or is cancelled ends its task in that way, on any thread.</summary>
    Task SignIn(string accessToken);

    /// <summary>Also cancels a sign-in that is under way.</summary>
    void SignOut();
}

/// <summary>Files by path. A transfer that fails or is cancelled ends its task in that way, on any thread.</summary>
public interface ICloudStore
{
    /// <summary>Replaces the file whole or not at all.</summary>
    Task Put(string path, byte[] bytes);

    /// <summary>Null when there is no such file. One that is larger than the limit is a failure.</summary>
    Task<byte[]?> Get(string path, int limit);
}

namespace Pairlume.Local;

/// <summary>Lets in whoever holds the social network's current token, under the same id.</summary>
public sealed class LocalCloudSignIn(ISocialNetwork network) : ICloudSignIn
{
    public string? UserId { get; private set; }

    public Task SignIn(string accessToken)
    {
        if (network.Token is not { } token || token.Text != accessToken)
            return Task.FromException(new UnauthorizedAccessException("The token is not that of a login."));

        UserId = token.UserId;
        return Task.CompletedTask;
    }

    public void SignOut() => UserId = null;
}

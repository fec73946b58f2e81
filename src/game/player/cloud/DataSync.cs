using System.Text.Json;
using System.Text.Json.Serialization;
using MahjongCore;

/// <summary>The cloud save's link to the outside: the player's account, and the one file that it owns.</summary>
public static partial class DataSync
{
    public const string UserIdKey = "DATASYNC_FB_USERID";

    const string ReadPermission = "user_friends";

    /// <summary>Whether the player has connected an account.</summary>
    public static bool IsConnected => Prefs.Has(UserIdKey);

    static ISocialNetwork Network => Run.Service<ISocialNetwork>();

    static ICloudSignIn auth => Run.Service<ICloudSignIn>();

    /// <summary>Answers true when the player is connected and the cloud sign-in has begun.</summary>
    public static void FBLogIn(Action<bool> callback)
    {
        Platform.SetRecoverPoint(RecoverPoints.SocialLogin);
        Network.LogIn([ReadPermission], hasAgreed =>
        {
            if (hasAgreed && Device.IsNetworkReachable && Network.Token is not null)
                SetFBInfo(callback);
            else
                callback(false);
        });
    }

    public static void FBLogOut(Action? callback = null)
    {
        Network.LogOut();
        Prefs.Delete(UserIdKey);
        Prefs.Flush();
        callback?.Invoke();
    }

    public static void SetFBInfo(Action<bool> callback) => Network.Query(ISocialNetwork.PlayerQuery, reply =>
    {
        if (IdIn(reply) is not { Length: > 0 } id)
        {
            callback(false);
            return;
        }

        Prefs.SetString(UserIdKey, id);
        Prefs.Flush();
        LoggingSystem.logEvent(AnalyticsEvents.SocialLogin, Network.Token?.UserId, "");

        // The cloud user outlasts a logout: until the new sign-in is through, the file would be the last account's.
        auth.SignOut();
        FacebookAuth();
        callback(true);
    });

    /// <summary>Starts the cloud sign-in, and does not wait for it.</summary>
    public static void FacebookAuth() => WhenDone(auth.SignIn(Network.Token?.Text ?? ""), "sign-in", isSignedIn =>
    {
        if (isSignedIn && auth.UserId is { } user)
            LoggingSystem.logEvent(AnalyticsEvents.DataSyncUser, user);
    });

    static string? IdIn(string? reply)
    {
        try
        {
            return reply is null ? null : Replies.Json.Read<MyInfo>(reply).id;
        }
        catch (JsonException)
        {
            Log.Warning("DataSync : the social network's reply can't be read.");
            return null;
        }
    }

    /// <summary>Goes on, on the main thread, with whether a service's work succeeded, and logs it if not.</summary>
    static void WhenDone(Task work, string name, Action<bool> then)
    {
        TaskManager.StartSequence(CoWait());

        IEnumerator<Wait> CoWait()
        {
            yield return Wait.Until(() => work.IsCompleted);
            if (work.Exception?.InnerException is { } error)
                Log.Warning($"DataSync : the {name} failed. {error.Message}");
            else if (work.IsCanceled)
                Log.Warning($"DataSync : the {name} was cancelled.");
            then(work.IsCompletedSuccessfully);
        }
    }

    /// <summary>What the game needs of the social network's reply about the player.</summary>
    sealed class MyInfo
    {
        public string id = "";
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(MyInfo))]
    sealed partial class Replies : JsonSerializerContext
    {
        public static RecordJson Json { get; } = new(new Replies());
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;
using static Pairlume.Runtime.ISocialNetwork;

namespace MahjongCore.SocialAPI;

public static partial class Boaster
{
    /// <summary>Logs the player in with the permission to publish. A success holds for the run.</summary>
    public static void ReadyToPublish(Action<bool>? callback) => TaskManager.StartSequence(coReadyForPublish(callback));

    public static bool isPermissionExist(string name) => Own.Permissions?.Contains(name) ?? false;

    /// <param name="done">Called on the reply, whatever it holds.</param>
    public static void buildPermissionList(Action? done = null) => Network.Query(PermissionsQuery, reply =>
    {
        Log.Info($"Boaster.buildPermissionList response : {reply}");
        if (parseResult(reply)?["data"] is JsonArray entries)
        {
            Own.Permissions = [.. entries.OfType<JsonObject>().Select(entry => $"{entry["permission"]}")];
            Log.Info($"permissionList : {string.Join(", ", Own.Permissions)}");
        }

        done?.Invoke();
    });

    /// <summary>Null for a reply that is not a JSON object.</summary>
    public static JsonObject? parseResult(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "") as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static IEnumerator<Wait> coReadyForPublish(Action<bool>? callback)
    {
        if (!Own.IsReady && Network.Token is null)
            yield return Wait.For(coLogin());

        // A login that the player made for another purpose is given up, and asked for again with the permission.
        if (!Own.IsReady && Network.Token is not null)
        {
            Platform.SetRecoverPoint(RecoverPoints.Publish);
            yield return Reply(Network.RevokePermissions);
            yield return Wait.For(coLogin());
        }

        callback?.Invoke(Own.IsReady);
    }

    static IEnumerator<Wait> coLogin()
    {
        bool? hasAgreed = null;
        Network.LogIn([PublishPermission], answer => hasAgreed = answer);
        yield return Wait.Until(() => hasAgreed is not null);
        Log.Info($"Boaster.coLogin : {hasAgreed}");
        if (hasAgreed == true)
            yield return Reply(buildPermissionList);
        Own.IsReady = hasAgreed == true && isPermissionExist(PublishPermission);
    }

    static Wait Reply(Action<Action> request)
    {
        var isAnswered = false;
        request(() => isAnswered = true);
        return Wait.Until(() => isAnswered);
    }
}

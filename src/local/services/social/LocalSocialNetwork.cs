/*
 * Holds the login as a Session of account and permissions, read from its file on first use and
 * replaced through Keep. LogIn asks the player and stores the answer; Token, Query and the granted
 * permissions are all worked out from the current session.
 */
using System.Text.Json.Nodes;

namespace Pairlume.Local;

/// <summary>The social network as one account on this computer, which the player takes up with a yes.</summary>
public sealed partial class LocalSocialNetwork(string dataRoot, PlayerSettings settings, ILogWriter? log)
    : ISocialNetwork
{
    /// <summary>
    /// Without an account nobody is logged in. Both values may be null, also when read from the
    /// file.
    /// </summary>
    internal sealed record Session(Account? Account = null, string[]? Permissions = null);

    readonly JsonFile<Session> file = new(dataRoot, "login.json", LocalJson.Files.Session, log);

    // Made anew for each run, so that there is no secret to store.
    readonly string secret = $"token-{Guid.NewGuid():N}";

    public bool IsInitialised { get; private set; }

    /// <summary>
    /// Built from this run's secret, so the text differs after a restart although the id stays the
    /// same.
    /// </summary>
    public AccessToken? Token => Current.Account?.ToId() is { } id ? new AccessToken(id, $"{secret}-{id}") : null;

    Session Current { get => field ??= file.Read() ?? new Session(); set; }

    string[] Granted => Current.Permissions ?? [];

    public void Initialise(Action done)
    {
        IsInitialised = true;
        done();
    }

    public void ActivateApp() => log?.Write(LogKind.Info, "The social network knows that the game has started.");

    public void LogIn(IReadOnlyList<string> permissions, Action<bool> answer)
    {
        // Without readable settings there is no account to offer, so the player is told which file
        // to mend and the login fails.
        if (settings.Read() is not var (account, cloudFolder))
        {
            var problem = $"{settings.FullName} can't be read. Mend it or delete it.";
            Device.ShowAlert(new Alert("Sign in", problem, "OK"), _ => answer(false));
            return;
        }

        var use = permissions.Contains(ISocialNetwork.PublishPermission)
            ? $"Pairlume may then write posts to:\n{Path.Combine(dataRoot, PostsFolder)}"
            : $"Your progress can then be saved in:\n{cloudFolder}";
        var question = $"Sign in as \"{account.Name}\"?\n\n{use}\n\n"
            + $"Another account or cloud folder can be named in:\n{settings.FullName}";
        Device.ShowAlert(new Alert("Sign in", question, "Yes", "No"), isYes =>
        {
            // The same account adds to what it had granted; another one starts with only what is
            // asked for now. Accounts are records, so they are equal when their names are. A no
            // leaves the earlier session as it was.
            if (isYes)
                Keep(new Session(account, [.. permissions.Union(account == Current.Account ? Granted : [])]));
            answer(isYes);
        });
    }

    public void LogOut() => Keep(new Session());

    /// <summary>
    /// The account stays logged in and loses only its permissions.
    /// </summary>
    public void RevokePermissions(Action done)
    {
        Keep(Current with { Permissions = [] });
        done();
    }

    /// <summary>
    /// Answers in JSON, or with null when nobody is logged in or the query is neither of the two
    /// known ones.
    /// </summary>
    public void Query(string query, Action<string?> answer) => answer((Current.Account, query) switch
    {
        ({ } account, ISocialNetwork.PlayerQuery) =>
            new JsonObject { ["id"] = account.ToId(), ["first_name"] = account.Name }.ToJsonString(),
        (not null, ISocialNetwork.PermissionsQuery) =>
            new JsonObject
            {
                ["data"] = new JsonArray(
                    [.. Granted.Select(permission => new JsonObject { ["permission"] = permission })]),
            }.ToJsonString(),
        _ => null,
    });

    /// <summary>
    /// The session is set before the write, so it holds for this run even if the file can't be
    /// written.
    /// </summary>
    void Keep(Session session) => file.TryWrite(Current = session);
}

using System.Security.Cryptography;
using System.Text;

namespace Pairlume.Local;

/// <summary>An account is only a name: the same name gives the same id on every computer.</summary>
public sealed record Account(string Name)
{
    const int IdBytes = 8;

    public string ToId()
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(Name.Normalize().ToUpperInvariant()));
        return Convert.ToHexStringLower(hash, 0, IdBytes);
    }
}

/// <summary>The file in which a player names their account and their cloud folder. A change counts at once.</summary>
public sealed class PlayerSettings(string dataRoot, ILogWriter? log)
{
    public const string FileName = "settings.json";
    public const string DefaultCloudFolder = "cloud";

    internal sealed record Values(string Account = "", string CloudFolder = "");

    readonly JsonFile<Values> file = new(dataRoot, FileName, LocalJson.Files.Values, log);

    public string FullName => file.FullName;

    /// <summary>Null while the file is damaged: a guess could save over somebody else's progress.</summary>
    public (Account Account, string CloudFolder)? Read()
    {
        var defaults = new Values(Environment.UserName is { Length: > 0 } user ? user : "Player", DefaultCloudFolder);
        if (!File.Exists(FullName))
            file.TryWrite(defaults);
        if (file.Read() is not var (account, folder))
            return null;

        return (new Account(string.IsNullOrWhiteSpace(account) ? defaults.Account : account.Trim()),
            Path.Combine(dataRoot, string.IsNullOrWhiteSpace(folder) ? defaults.CloudFolder : folder));
    }
}

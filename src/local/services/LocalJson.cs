using System.Text.Json.Serialization;

namespace Pairlume.Local;

/// <summary>What the local services keep in files, and the tips of the ads, read through generated metadata.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Tip[]))]
[JsonSerializable(typeof(PushLetter))]
[JsonSerializable(typeof(LocalSocialNetwork.Session))]
[JsonSerializable(typeof(LocalGamesServices.Standing))]
[JsonSerializable(typeof(List<LocalNotifications.Note>))]
[JsonSerializable(typeof(PlayerSettings.Values))]
sealed partial class LocalJson : JsonSerializerContext
{
    /// <summary>As the content tables are written, and indented, for whoever opens a file.</summary>
    public static LocalJson Files { get; } = new(new(ContentJson.Options) { WriteIndented = true });
}

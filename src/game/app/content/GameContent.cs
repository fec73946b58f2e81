/*
 * Gives the JSON serialiser build-time metadata for the types that the content tables are read
 * into. A type read through Tables needs metadata here, from an attribute of its own or as part of
 * a listed type. Several listed types are called Settings, and a generated property takes its name
 * from the type's simple name, so TypeInfoPropertyName keeps them from colliding.
 */
using System.Text.Json.Serialization;

/// <summary>The game's tables under content/config, read through metadata generated at build time.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(AppPool))]
[JsonSerializable(typeof(CostumeFits))]
[JsonSerializable(typeof(Data.CharacterItem[]), TypeInfoPropertyName = "Costumes")]
[JsonSerializable(typeof(DailyPrize[]))]
[JsonSerializable(typeof(GameSound))]
[JsonSerializable(typeof(MahjongCore.Addresses))]
[JsonSerializable(typeof(ConsentSetting))]
[JsonSerializable(typeof(MahjongCore.Encryptor.Settings), TypeInfoPropertyName = "Cipher")]
[JsonSerializable(typeof(GiftManager.GiftLevel[]))]
[JsonSerializable(typeof(MahjongAlarm.Wording))]
[JsonSerializable(typeof(MahjongCore.Quest.QuestTable))]
[JsonSerializable(typeof(RandomPrizePicker.Odds[]))]
[JsonSerializable(typeof(MahjongCore.ServiceHost))]
[JsonSerializable(typeof(AdManager.Settings), TypeInfoPropertyName = "AdSettings")]
[JsonSerializable(typeof(AttributionObject.Settings), TypeInfoPropertyName = "AttributionSettings")]
[JsonSerializable(typeof(MahjongCore.PlatformContext.Settings), TypeInfoPropertyName = "PlatformSettings")]
[JsonSerializable(typeof(MahjongCore.SocialPlatformContext.Settings), TypeInfoPropertyName = "GamesSettings")]
[JsonSerializable(typeof(MahjongTheme[]))]
[JsonSerializable(typeof(InventoryItem[]))]
[JsonSerializable(typeof(ShopItem[]))]
[JsonSerializable(typeof(StoreTable))]
[JsonSerializable(typeof(Theme))]
[JsonSerializable(typeof(Vorn.SceneGraph))]
[JsonSerializable(typeof(WheelSlot[]))]
public sealed partial class GameContent : JsonSerializerContext
{
    // A context binds itself to the options instance it is given and locks it against changes; the
    // copy leaves the shared options as they were.
    public static GameContent Tables { get; } = new(new(ContentJson.Options));
}

/*
 * Supplies source-generated JSON metadata for the progress records, shared through one context
 * wrapped in a RecordJson. The records keep their data in public fields, which the serializer
 * skips unless IncludeFields is set. Each type is named Record, so TypeInfoPropertyName keeps the
 * generated properties from clashing.
 */
using System.Text.Json.Serialization;
using MahjongCore;

namespace Data;

/// <summary>The player's progress on the catalogue's entries, as each entry stores it.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(GameData.Record), TypeInfoPropertyName = "GameDataRecord")]
[JsonSerializable(typeof(Level.Record), TypeInfoPropertyName = "LevelRecord")]
[JsonSerializable(typeof(Package.Record), TypeInfoPropertyName = "PackageRecord")]
[JsonSerializable(typeof(DailyPack.Record), TypeInfoPropertyName = "DailyPackRecord")]
[JsonSerializable(typeof(Character.Record), TypeInfoPropertyName = "CharacterRecord")]
[JsonSerializable(typeof(CharacterItem.Record), TypeInfoPropertyName = "CharacterItemRecord")]
public sealed partial class CatalogueRecords : JsonSerializerContext
{
    public static RecordJson Json { get; } = new(new CatalogueRecords());
}

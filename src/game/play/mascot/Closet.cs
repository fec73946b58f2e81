using Costume = Data.CharacterItem;

/// <summary>The sprites of the costumes as they are worn, and how they sit.</summary>
public sealed class Closet : SingletonComponent<Closet>
{
    const string Folder = "art/costumes/worn";
    const string FitsFile = "config/Closet.json";

    /// <summary>Sprite names by category, which is what each name starts with.</summary>
    readonly ILookup<int, string> shelves = Resources.Content.List(Folder)
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .ToLookup(name => name[0] - '0');

    readonly CostumeFits fits =
        Resources.ReadJson(FitsFile, GameContent.Tables.CostumeFits)
        ?? throw new ContentException(FitsFile, "The file is missing.");

    public static CostumeFits Fits => Instance.fits;

    public static Sprite? SearchCloth(int category, string name) =>
        Instance.shelves[category].Contains(name) ? Sprites.Find(name) : null;

    /// <summary>-1 for a sprite that is not in the closet.</summary>
    public static int GetClothCategory(Sprite sprite) =>
        Instance.shelves.LastOrDefault(shelf => shelf.Contains(sprite.Name))?.Key ?? -1;

    /// <summary>The sprite that stands for an item in a list or as a prize.</summary>
    public static string CellPicture(Costume item) =>
        $"{item.category}_{item.name}{(item.category is Costume.HEAD or Costume.CLOTH ? "_s_new" : "_s")}";
}

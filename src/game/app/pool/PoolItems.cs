/// <summary>The names of the pooled views, and the template behind each.</summary>
public static class PoolItems
{
    /// <summary>
    /// The text, not the constant's name, is what callers, shelves and resource paths go by:
    /// GoldMatch is pooled as "GoldItem".
    /// </summary>
    public const string Tile = "TileUI";
    public const string Mission = "Mission";
    public const string ScoreBox = "ScoreBox";
    public const string GoldMatch = "GoldItem";
    public const string BlockMatch = "BlockMatch";
    public const string BirdEffect = "DuvaDedeEffect";
    public const string Prize = "Prize";
    public const string Mascot = "DuvaDede";
    public const string Day = "Daily";
    public const string QuestBanner = "Quest";
    public const string Achievement = "Achievement";
    public const string Costume = "Character";
    public const string Collection = "CollectionScene";
    public const string Package = "Package";

    /// <summary>
    /// Each read makes new Template objects. ScoreBox.Build needs the global:: prefix because the
    /// plain name means the string constant in this class.
    /// </summary>
    public static IEnumerable<Template> Templates =>
    [
        new(Tile, TileTemplate.Build),
        new(ScoreBox, global::ScoreBox.Build),
        new(GoldMatch, BoardEffects.GoldMatch),
        new(BlockMatch, BoardEffects.BlockMatch),
        new(Mission, MissionTemplate.Build),
        new(QuestBanner, QuestBannerTemplate.Build),
        new(Achievement, AchievementItemTemplate.Build),
        new(BirdEffect, BirdEffectTemplate.Build),
        new(Prize, PrizeItemTemplate.Build),
        new(Package, PackageItemTemplate.Build),
        new(Mascot, () => MascotTemplate.Build()),
        new(Costume, CharacterItemTemplate.Build),
        new(Collection, CollectionSceneItemTemplate.Build),
        new(Day, () => DayTemplate.Build(new DayItem())),
    ];

    /// <summary>
    /// Must run before one of these names is first asked of AppPool, whose RequireShelf throws when
    /// it finds no template. A name that Initialize misses is looked for again later.
    /// </summary>
    public static void Register()
    {
        // Tile is registered as "pool/TileUI". AppPool.FindShelf joins its templatePath, a slash
        // and the name, so the two paths have to agree.
        foreach (var template in Templates)
            Resources.Register($"pool/{template.Name}", template);
    }
}

/*
 * Checks the game's content against the names that refer to it, and that its touchable objects
 * react to a press. Names come from built object trees, from source text, from number series and
 * from data tables; the helpers below gather them, and the first test looks each one up. Both
 * tests walk the world's roots together with freshly built pool templates, and collect failures so
 * that one run reports them all.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using MahjongCore;
using Pairlume.Tools;

namespace Pairlume.Tests;

public partial class ContentTests
{
    [Fact]
    public void EverySpriteSoundItemAndCostumeThatIsNamedIsThere()
    {
        using var game = Driver.Returning();
        var (data, settings) = (DataContainer.Root, AppPool.Instance);
        List<SceneObject> trees = [.. World.Roots, .. PoolItems.Templates.Select(template => template.Build())];
        // Pairs each reward type with the amount at the same index. For "cloth" that amount is a
        // costume's number, not a count, so the two kinds are looked up differently further down.
        var prizes = data.dailyPacks.SelectMany(pack => pack.rewardTypes.Zip(pack.rewardAmounts)).Distinct().ToList();
        var missing = new List<string>();
        // AddRange runs the query at once, so the lookups happen in the order of the calls below.
        void Check<T>(string kind, IEnumerable<T> names, Func<T, bool> exists) =>
            missing.AddRange(names.Distinct().Where(name => !exists(name)).Select(name => $"{kind} {name}"));

        Check("sprite", [.. InTemplates(trees), .. InSources(), .. InSeries()], Sprites.Exists);
        Check("readable sprite", Sprites.Names, name => Sprites.Find(name) is not null);
        // Label texts are flattened to single characters, each of which needs a glyph; a line
        // break draws nothing and is let through.
        Check("letter", trees.SelectMany(tree => tree.GetAllBelow<Label>()).SelectMany(label => label.Text),
            letter => letter == '\n' || Lettering.Current.Glyphs.ContainsKey(letter));
        Check("sound", [.. Constants(typeof(Sounds)), .. Enumerable.Range(1, 3).Select(Sounds.ClearStar)], IsHeard);
        Check("screen", Constants(typeof(Screens)), name => World.Objects.Any(each => each.Name == name));
        Check("template", settings.templates, AppPool.Contains);
        Check("shop row", Constants(typeof(ShopIds)), id => Shop().Any(row => row.id == id));
        Check("item", [.. Constants(typeof(Items)), .. ItemsInTables()], id => Wallet.Get(id) is not null);
        Check("prize item", prizes.Where(prize => prize.First != "cloth"),
            prize => Wallet.Get(prize.First) is not null);
        // The number holds two parts: 203 is looked up as 2 and 3.
        Check("prize costume", prizes.Where(prize => prize.First == "cloth"),
            prize => data.GetCharacterItemWithNumber(prize.Second / 100, prize.Second % 100) is not null);
        Check("costume", MahjongTheme.All, theme => theme.CollectionReward is not null);

        Assert.True(missing.Count == 0, $"Missing:\n{string.Join('\n', missing)}");

        bool IsHeard(string clip)
        {
            // There is no lookup for sounds here, so the clip is played and must then be the last
            // one the driver heard.
            SoundHelper.Play(clip);
            return game.Heard is [.., var last] && last == clip;
        }
    }

    [Fact]
    public void EveryButtonGivesWayUnderAPress()
    {
        using var game = Driver.Returning();
        List<SceneObject> trees = [.. World.Roots, .. PoolItems.Templates.Select(template => template.Build())];

        // Tiles, prize boxes and the tutorial's tap areas answer a press with animations of their own.
        string[] ownLook = ["TileUI", "MainScene/caption", "tutorial/Continue", "tutorial/mask", "/Box", "/Box1",
            "/Box2", "/Box3"];
        // Paths are compared by their ending. "/Box" spares only an object named exactly Box, so
        // Box1 to Box3 need entries of their own, while "TileUI" spares any name that ends so.
        var still = trees.SelectMany(tree => tree.GetAllBelow<TouchItem>())
            .Where(item => item.Object.Get<ButtonTween>() is null && item.Object.Get<UButtonScale>() is null)
            .Select(item => item.Object.Path)
            .Where(path => !ownLook.Any(end => path.EndsWith(end, StringComparison.Ordinal)));

        Assert.Empty(still);
    }

    /// <summary>
    /// A picture without a sprite name falls through to the last case and adds nothing.
    /// </summary>
    static IEnumerable<string> InTemplates(List<SceneObject> trees) =>
        trees.SelectMany(tree => tree.GetAllBelow<Graphic>()).SelectMany(graphic => graphic switch
        {
            Picture { SpriteName: { } name } => [name],
            Particles particles => particles.Style.Sprites,
            _ => [],
        });

    /// <summary>What is only built or shown in some state.</summary>
    static IEnumerable<string> InSources() =>
        Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => SpriteLiteral().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);

    /// <summary>Names that the code puts together from a number or an id.</summary>
    static IEnumerable<string> InSeries()
    {
        var data = DataContainer.Root;
        var packages = Enumerable.Range(0, data.packages.Length).ToList();
        // The second argument of Range is a count: faces run from 1 to 42 and from 95 to 99,
        // hearts from 0 to 6. SpriteLiteral can't see names put together like these, so a new
        // series has to be added here to be checked.
        return
        [
            .. Enumerable.Range(1, 42).Concat(Enumerable.Range(95, 5)).Select(TileSprites.Face),
            .. Enumerable.Range(1, 10).SelectMany(n => new[] { $"combo_{n}", $"combo_circle_{n}" }),
            .. Enumerable.Range(0, 7).SelectMany(n => new[] { $"heart_b_{n}", $"num_heart_{n}" }),
            .. packages.SelectMany(n => new[] { PackageItem.ImageOf(n), $"left_wing_{n}", $"right_wing_{n}" }),
            .. packages.SelectMany(n => Enumerable.Range(0, 4).Select(kind => PrizeSprites.Collectable(n, kind))),
            .. data.characterItems.Select(Closet.CellPicture),
            .. MahjongTheme.All.SelectMany(theme => new[] { theme.reward, theme.FarSkyline, theme.NearSkyline }),
        ];
    }

    /// <summary>
    /// The first package is skipped, so no item is demanded for it.
    /// </summary>
    static IEnumerable<string> ItemsInTables() =>
    [
        .. Shop().SelectMany(row => row.rewards).Select(reward => reward.itemId),
        .. Resources.Load("Config/Gifts", GameContent.Tables.GiftLevelArray)!.Select(gift => gift.GiftType),
        .. DataContainer.Root.packages.Skip(1).Select(package => Items.Package(package.id)),
    ];

    static ShopItem[] Shop() => Resources.Load("Config/Shop", GameContent.Tables.ShopItemArray)!;

    /// <summary>
    /// Takes public static fields, read without an instance; OfType drops those that are null or
    /// not strings.
    /// </summary>
    static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null))
            .OfType<string>();

    /// <summary>
    /// Group 1 is a plain literal right after one of these calls or assignments: Kit.Icon("coin")
    /// gives coin. An interpolated string doesn't match, as its $ stands before the quote.
    /// </summary>
    [GeneratedRegex("""(?:Kit\.(?:Picture|Icon|Sliced)\(|new Picture\(|SpriteName = |Sprites = \[|icon: )"([\w-]+)"[,;)\]]""")]
    private static partial Regex SpriteLiteral();
}

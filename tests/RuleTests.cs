using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Pairlume.Local;
using Pairlume.Render;
using Pairlume.Tools;

namespace Pairlume.Tests;

public partial class RuleTests
{
    [Fact]
    public void NothingHasAMutableStaticField()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var offenders =
            from type in new[] { typeof(Boot), typeof(Run), typeof(Painter), typeof(DataFolder) }.SelectMany(one => one.Assembly.GetTypes())
            where !IsGenerated(type)
            from field in type.GetFields(Statics)
            let isGameCollection = type.Assembly == typeof(Boot).Assembly && IsGrowable(field.FieldType)
            where !field.IsLiteral && (!field.IsInitOnly || isGameCollection)
            select $"{type}.{field.Name}";

        Assert.Empty(offenders);
    }

    [Fact]
    public void TheCoreCallsNoFacadeOfAnotherFolder()
    {
        var game = Path.Combine(Repository.Root, "src", "game");
        var sources = Directory.GetFiles(game, "*.cs", SearchOption.AllDirectories)
            .ToLookup(file => file.StartsWith(Path.Combine(game, "core"), StringComparison.Ordinal), File.ReadAllText);
        HashSet<string> Declared(bool inCore) => [.. sources[inCore].SelectMany(text => StaticClass().Matches(text)).Select(match => match.Groups[1].Value)];

        var foreign = Declared(inCore: false).Except(Declared(inCore: true));

        Assert.DoesNotContain(foreign, name => sources[true].Any(text => Regex.IsMatch(text, $@"(?<![\w.""]){name}\.[A-Za-z]")));
    }

    [Fact]
    public void TwoRunsSideBySideShareNothing()
    {
        using var first = Driver.Returning();
        using var second = Driver.Returning();
        var coins = second.Coins;

        first.Run.MakeCurrent();
        Wallet.Gain(Items.Coin, 5);

        Assert.Equal((coins + 5, coins), (first.Coins, second.Coins));
    }

    static bool IsGenerated(Type? type) => type is not null
        && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<') || IsGenerated(type.DeclaringType));

    static bool IsGrowable(Type type) => type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent" && type.IsClass;

    [GeneratedRegex(@"^public static (?:partial )?class (\w+)", RegexOptions.Multiline)]
    private static partial Regex StaticClass();
}

/*
 * Holds the code to rules that the compiler doesn't enforce. Two tests search the assemblies by
 * reflection, one searches the source text, and one plays two runs next to each other. The
 * searches gather the names of offenders and expect none, so a failure tells where to look.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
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

        // Constants pass, and so do readonly fields, except that in Boot's assembly a readonly
        // field may not hold a growable collection, whose content could still change.
        var offenders =
            from type in new[] { typeof(Boot), typeof(Run), typeof(Painter), typeof(DataFolder) }.SelectMany(one => one.Assembly.GetTypes())
            where !IsGenerated(type)
            from field in type.GetFields(Statics)
            let isGameCollection = type.Assembly == typeof(Boot).Assembly && IsGrowable(field.FieldType)
            where !field.IsLiteral && (!field.IsInitOnly || isGameCollection)
            select $"{type}.{field.Name}";

        Assert.Empty(offenders);
    }

    /// <summary>
    /// Generated metadata builds an object with its init-only properties in one go, so one that a file leaves out gets
    /// its type's default rather than its initialiser's value.
    /// </summary>
    [Fact]
    public void WhatAFileLeavesOutKeepsItsInitialValue()
    {
        using var game = Driver.Returning();
        // An init-only setter is known by the IsExternalInit modifier on its return parameter. A
        // property initialised to 5 is reported, since leaving it out of a file would give 0; one
        // that starts at null or its type's default is not.
        var offenders =
            from type in new[] { typeof(Boot), typeof(Run), typeof(DataFolder) }.SelectMany(one => one.Assembly.GetTypes())
            where type.IsSubclassOf(typeof(JsonSerializerContext)) && !type.IsAbstract
            from info in type.GetProperties()
            where info.PropertyType.IsGenericType && info.PropertyType.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>)
            let read = info.PropertyType.GetGenericArguments()[0]
            where read.IsClass && !read.IsAbstract && read.Assembly != typeof(object).Assembly && read.GetConstructors().Length > 0
            let made = MadeWithDefaults(read)
            from member in read.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            where member.SetMethod?.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)) == true
            let initial = member.GetValue(made)
            where initial is not null && !initial.Equals(DefaultOf(member.PropertyType))
            select $"{read}.{member.Name}";

        Assert.Empty(offenders.Distinct());
    }

    [Fact]
    public void TheCoreCallsNoFacadeOfAnotherFolder()
    {
        var game = Path.Combine(Repository.Root, "src", "game");
        // Keyed by whether the file is in the core folder; the values are the files' texts, not
        // their paths.
        var sources = Directory.GetFiles(game, "*.cs", SearchOption.AllDirectories)
            .ToLookup(file => file.StartsWith(Path.Combine(game, "core"), StringComparison.Ordinal), File.ReadAllText);
        HashSet<string> Declared(bool inCore) => [.. sources[inCore].SelectMany(text => StaticClass().Matches(text)).Select(match => match.Groups[1].Value)];

        // A name declared on both sides is dropped, because the text alone can't tell which one is
        // meant.
        var foreign = Declared(inCore: false).Except(Declared(inCore: true));

        // For a class Shop, "Shop.Open" counts, but "MyShop.Open", "x.Shop.Open" and a Shop right
        // after a quote don't.
        Assert.DoesNotContain(foreign, name => sources[true].Any(text => Regex.IsMatch(text, $@"(?<![\w.""]){name}\.[A-Za-z]")));
    }

    [Fact]
    public void TwoRunsSideBySideShareNothing()
    {
        using var first = Driver.Returning();
        using var second = Driver.Returning();
        var coins = second.Coins;

        // Wallet is static and acts on the current run, so the first must be current before the
        // gain. The comparison also needs both runs to start with equal coins: from 100 each, they
        // must end at 105 and 100.
        first.Run.MakeCurrent();
        Wallet.Gain(Items.Coin, 5);

        Assert.Equal((coins + 5, coins), (first.Coins, second.Coins));
    }

    /// <summary>
    /// Picks the constructor with the most parameters and passes each type's default, ignoring
    /// declared default values. Property initialisers still run, and they are what the test
    /// compares.
    /// </summary>
    static object MadeWithDefaults(Type type)
    {
        var constructor = type.GetConstructors().MaxBy(one => one.GetParameters().Length)!;
        return constructor.Invoke([.. constructor.GetParameters().Select(parameter => DefaultOf(parameter.ParameterType))]);
    }

    static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>
    /// Looks outward through the declaring types, so whatever is nested in a generated type counts
    /// as generated too.
    /// </summary>
    static bool IsGenerated(Type? type) => type is not null
        && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<') || IsGenerated(type.DeclaringType));

    /// <summary>
    /// The class condition applies to both namespaces, so a field typed as an interface such as
    /// IReadOnlyList passes.
    /// </summary>
    static bool IsGrowable(Type type) => type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent" && type.IsClass;

    /// <summary>
    /// Anchored at the start of a line, so an indented, nested class isn't found.
    /// </summary>
    [GeneratedRegex(@"^public static (?:partial )?class (\w+)", RegexOptions.Multiline)]
    private static partial Regex StaticClass();
}

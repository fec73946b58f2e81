namespace Pairlume.Local;

/// <summary>A playing tip.</summary>
/// <param name="Brief">The whole tip in the few words that fit a banner.</param>
/// <param name="Pictures">The sprites that illustrate it; the banner shows the first.</param>
public sealed record Tip(string Title, string Text, string Brief, string[] Pictures)
{
    const string Path = "Config/Tips";

    sealed class State
    {
        public readonly Tip[] All = Resources.Load(Path, LocalJson.Files.TipArray) is [_, ..] tips
            ? tips
            : throw new ContentException(Path, "There is no tip.");

        // Not from Chance: a deal must not depend on how many ads were seen before it.
        public uint Turn = (uint)Run.Current.Setup.Seed;
    }

    public static IReadOnlyList<Tip> All => Run.State<State>().All;

    /// <summary>The tips take turns, so none returns before all were shown.</summary>
    public static Tip Next() => All[(int)(Run.State<State>().Turn++ % All.Count)];
}

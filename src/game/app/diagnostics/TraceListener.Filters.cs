using System.Collections.Immutable;

namespace MahjongCore.Diagnostics;

// Limits on how often reports may be sent, for a reporter that sends them somewhere.
public static partial class TraceListener
{
    public static readonly ImmutableArray<Filter> filters =
    [
        new(FilterType.Duplicate, 5, 2),
        new(FilterType.Duration, 5, 5),
        new(FilterType.Duration, 20, 10),
        new(FilterType.Duration, 80, 15),
        new(FilterType.Duration, 320, 20),
        new(FilterType.Duration, 320, 0),
    ];

    public enum FilterType { Duration, Duplicate }

    /// <summary>Two entries are equal when their texts are, whenever they were made.</summary>
    public sealed record EventLog(string condition, string stacktrace, string type)
    {
        public float tick { get; } = (float)Clock.RealTime;

        public bool Equals(EventLog? other) =>
            (condition, stacktrace, type) == (other?.condition, other?.stacktrace, other?.type);

        public override int GetHashCode() => HashCode.Combine(condition, stacktrace, type);

        public override string ToString() =>
            FormattableString.Invariant($"{tick}:{type}\r\n{condition}\r\n{stacktrace}");
    }

    /// <summary>
    /// At most <paramref name="count"/> entries, or equal entries, in <paramref name="time"/> seconds.
    /// </summary>
    public sealed record Filter(FilterType type, float time, int count)
    {
        public bool IsFiltered(List<EventLog> queue, EventLog item) =>
            count > 0 && queue.Where(IsRecent).Count(entry => type == FilterType.Duration || entry == item) >= count;

        /// <summary>
        /// Keeps only the newest of the recent entries; with a count of 0, drops the old ones instead.
        /// </summary>
        public void Remove(List<EventLog> queue)
        {
            for (int i = queue.Count - 1, recent = 0; i >= 0 && type == FilterType.Duration; i--)
            {
                if (count == 0 ? !IsRecent(queue[i]) : IsRecent(queue[i]) && ++recent > count)
                    queue.RemoveAt(i);
            }
        }

        bool IsRecent(EventLog entry) => Clock.RealTime - entry.tick <= time;
    }
}

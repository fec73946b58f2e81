using System.Text;

namespace MahjongCore;

/// <summary>Switches a feature on at once for new players, and for the others on a day that varies by player.</summary>
public static class IncrementalUpdate
{
    /// <summary>The first question about a feature fixes its day, within <paramref name="days"/> from today.</summary>
    public static bool IsActive(string id, int days)
    {
        if (StoredDates.Read(id) is not { } start)
        {
            var installed = StoredDates.Read(PlatformContext.InstalledKey);
            var isFirstDay = installed is null || installed.Value.Date == Clock.UtcNow.Date;
            start = Clock.Now.AddDays(isFirstDay ? 0 : GetSeedIdx(days));
            StoredDates.Write(id, start);
        }

        return start.Date <= Clock.Now.Date;
    }

    /// <summary>This player's own number below <paramref name="index"/>; 0 sets no limit.</summary>
    public static int GetSeedIdx(int index)
    {
        var sum = Encoding.ASCII.GetBytes(Profile.ADID).Sum(letter => letter);
        return index == 0 ? sum : sum % index;
    }
}

using System.Globalization;
using System.Text;

namespace MahjongCore;

/// <summary>Switches a feature on at once for new players, and for the others on a day that varies by player.</summary>
public static class IncrementalUpdate
{
    const string InstalledKey = "installed";

    /// <summary>The first question about a feature fixes its day, within <paramref name="days"/> from today.</summary>
    public static bool IsActive(string id, int days)
    {
        if (ReadTime(id) is not { } start)
        {
            var isFirstDay = ReadTime(InstalledKey) is not { } installed || installed.Date == Clock.UtcNow.Date;
            start = Clock.Now.AddDays(isFirstDay ? 0 : GetSeedIdx(days));
            Prefs.SetString(id, start.ToString("s", CultureInfo.InvariantCulture));
        }

        return start.Date <= Clock.Now.Date;
    }

    /// <summary>This player's own number below <paramref name="index"/>; 0 sets no limit.</summary>
    public static int GetSeedIdx(int index)
    {
        var sum = Encoding.ASCII.GetBytes(Device.AdvertisingId ?? "").Sum(letter => letter);
        return index == 0 ? sum : sum % index;
    }

    static DateTime? ReadTime(string key) =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            ? time
            : null;
}

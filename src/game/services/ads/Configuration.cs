/*
 * Joins the ad units of one network setup with the interstitial zones and answers lookups in both.
 * AdManager builds it on creation, makes its units from the unit list, and looks up a zone here
 * before it allows an interstitial.
 */
using static MahjongCore.Ads.InterstitialZone;

namespace MahjongCore.Ads;

/// <summary>The ad units to create, and the zones where interstitials may appear.</summary>
public sealed class Configuration
{
    public List<MobileAdConfig>? adUnits = [];
    public List<InterstitialZone>? zoneList;

    public static Configuration GetConfig(NetworkAdConfig ad, InterstitialZone[] zones)
    {
        // The network is written into the setup's own unit objects; the new list below holds those
        // same objects.
        foreach (var unit in ad.units)
            unit.adNetwork = ad.network;
        return new Configuration { adUnits = [.. ad.units], zoneList = [.. zones] };
    }

    /// <summary>
    /// The first zone that fits both name and direction wins, so order matters among duplicates. A
    /// zone marked NONE is never found, as only IN and OUT are asked for.
    /// </summary>
    public InterstitialZone? GetZoneByCondition(string zone, bool isEnter) =>
        zoneList?.Find(each => each.IsStatusMatch(zone, isEnter ? WHEN.IN : WHEN.OUT));

    public bool IsMatchCondition(string zoneName, bool isEnter) => GetZoneByCondition(zoneName, isEnter) is not null;

    /// <summary>Null when no unit matches.</summary>
    public List<MobileAdConfig>? GetOrdersByFilter(AdManager.AdType typeFilter, string? networkFilter = null)
    {
        var found = adUnits?.FindAll(unit =>
            unit.adType == typeFilter && (networkFilter is null || unit.adNetwork == networkFilter));
        return found is [] ? null : found;
    }

    /// <summary>"success", or what is wrong.</summary>
    public string Validate()
    {
        if (zoneList is null)
            return "Error: zoneList is null";
        if (adUnits is null)
            return "Error: order is null";

        var network = Run.Service<IAdService>().Network;
        // Units of type NONE may name any network, and an empty list passes.
        return adUnits.TrueForAll(unit => unit.adType == AdManager.AdType.NONE || unit.adNetwork == network)
            ? "success"
            : $"Error: {network} is not exist!";
    }
}

/*
 * Turns an opened box into prizes in three steps. DrawPrizes lists the type of each prize in
 * unclaimed, an icon is thrown out for each entry, and PrizeItemsToTop later sends the icons off
 * and claims each on arrival. The two lists have separate jobs: prizeItems holds what is seen,
 * while unclaimed alone decides what may still be granted.
 */
using static RandomPrizePicker;

// The icons pop out and lie before the box. A prize is granted when its icon has flown to the top.
public sealed partial class PrizeBox
{
    const float ANIM_MIN_X = -0.8f, ANIM_MAX_X = 0.8f, ANIM_MIN_Y = -1.2f, ANIM_MAX_Y = -0.5f;
    /// <summary>
    /// Each further icon lies 0.1 deeper along z, at -0.2, -0.3, -0.4, so overlapping icons never
    /// share a depth.
    /// </summary>
    const float NearestZ = -0.2f, StepZ = -0.1f;
    const float LongestDelay = 0.1f, GrowTime = 0.1f, PopTime = 0.6f, BounceStep = 0.2f;
    const float ShortestFlight = 0.8f, LongestFlight = 0.9f;
    const string CoinSource = "PrizeBox";

    static readonly Vector3 Mouth = new(0, 0.9f, 0.1f);

    readonly List<PrizeItem> prizeItems = [];

    /// <summary>The type of each prize that has been drawn and not granted yet.</summary>
    readonly List<int> unclaimed = [];

    public bool HasPrizes => unclaimed.Count > 0;

    /// <param name="destination">In the world.</param>
    public void PrizeItemsToTop(Vector3 destination)
    {
        foreach (var icon in prizeItems)
        {
            icon.SetTrailOn();
            TotheTop(icon.Object, Chance.Range(ShortestFlight, LongestFlight), destination)
                .OnComplete(() => ClaimSinglePrize(icon.Type));
        }

        // All coins are logged as one event when the flight starts, though they are granted one by
        // one as they land.
        if (prizeItems.Count(icon => icon.Type == PrizeItem.COIN) is > 0 and var coins)
            LoggingSystem.logEvent(AnalyticsEvents.CoinsAdded, "Coin", coins, CoinSource);
    }

    /// <summary>
    /// Prizes not granted yet are dropped too, and a later claim for one of them does nothing.
    /// </summary>
    public void Release()
    {
        prizeItems.ForEach(icon => AppPool.Abandon(icon.Object));
        prizeItems.Clear();
        unclaimed.Clear();
    }

    // Closing the window must not cost the player what is in a box that they have opened, and maybe paid for.
    protected override void OnAppQuit()
    {
        // In this short time the box is already paid for but its prizes are not drawn, so they are
        // drawn now to be claimed below.
        if (IsOpening)
            DrawPrizes();
        // Each claim removes an entry, which is what ends the loop.
        while (unclaimed is [var type, ..])
            ClaimSinglePrize(type);
    }

    static ValueTween<Vector3> Bounce(SceneObject icon, Vector3 position, float offsetY, int count, float period) =>
        icon.MoveAlong([position + Vector3.UnitY * offsetY, position], period).Eased(Ease.OutBounce).Looped(count);

    ValueTween<Vector3> TotheTop(SceneObject icon, float duration, Vector3 top)
    {
        // The player may leave while it is still coming out.
        Tweens.Kill(icon);
        // The kill may have stopped the icon while it was growing, so it is set to full size
        // first.
        var start = icon.Scaled(1).Position;
        Vector3 Bowed(float share, float outward) =>
            Object.ToLocal(Vector3.Lerp(start, top, share) * new Vector3(outward, 1, 1));

        // The points are worked out in the world and turned into local ones for the move. Their x
        // is stretched by up to 1.015, so the path bows away from the middle: a halfway x of 2
        // becomes 2.03.
        return icon.MoveAlong([Bowed(0.25f, 1.01f), Bowed(0.5f, 1.015f), Bowed(0.75f, 1.01f), Bowed(1, 1)], duration)
            .Eased(Ease.InQuad)
            .Delayed(Chance.Range(0, LongestDelay))
            .OnComplete(() => icon.SetActive(false));
    }

    void DrawPrizes()
    {
        // For an ITEM the value is itself the type, and one is added, doubled or not. For other
        // keys the key is the type and the value a count: 3 gives three entries, or six with
        // IsDouble.
        foreach (var (key, value) in PickPrizes(pack, lv, IsDailyBox))
        {
            if (key == PrizeType.ITEM)
                unclaimed.Add(value);
            else
                unclaimed.AddRange(Enumerable.Repeat((int)key, IsDouble ? value * 2 : value));
        }
    }

    void InitAndAnimateSingleItem(int type)
    {
        // Read before the new icon joins the list, so the first one gets NearestZ.
        var depth = NearestZ + StepZ * prizeItems.Count;
        var landing = new Vector3(Chance.Range(ANIM_MIN_X, ANIM_MAX_X), Chance.Range(ANIM_MIN_Y, ANIM_MAX_Y), depth);
        // Landing heights are negative, so a lower landing means a higher throw: -0.5 peaks at 1.9
        // and -1.2 at 3.3.
        var peak = new Vector3(landing.X / 2, Mouth.Y - 2 * landing.Y, StepZ);
        var bounces = Chance.Range(1, 3);

        var item = AppPool.GetItem<PrizeItem>(PoolItems.Prize, Object);
        item.Init(packNum, type);
        prizeItems.Add(item);

        var icon = item.Object.At(Mouth.X, Mouth.Y, Mouth.Z).Turned(0).Scaled(0);
        // The icon flies and grows together, then bounces on its landing point. A landing at -1
        // with two bounces rises 0.4 in periods of 0.4.
        Tweens.Sequence(icon)
            .OnStart(() => SoundHelper.Play(Sounds.No1))
            .AppendInterval(Chance.Range(0, LongestDelay))
            .Append(icon.MoveAlong([peak, landing], PopTime).Eased(Ease.InQuad))
            .Join(icon.ScaleTo(1, GrowTime))
            .Append(Bounce(icon, landing, -BounceStep * bounces * landing.Y, bounces, BounceStep * bounces));
    }

    void ClaimSinglePrize(int type)
    {
        // Removes one entry of this type or stops, so an icon that arrives after its prize was
        // granted or released gives nothing more.
        if (!unclaimed.Remove(type))
            return;

        if (type == PrizeItem.COIN)
        {
            CoinManager.Add(1, "");
        }
        else if (PrizeItem.BoosterOf(type) is { } booster)
        {
            Wallet.Gain(booster, 1);
            Wallet.Save();
        }
        else if (PrizeItem.CollectableOf(type) is { } kind && pack is not null)
        {
            // Only a package's box gets here, since a daily one has no pack to count in.
            pack.record.collectCount[kind]++;
            pack.SaveContext();
            Prefs.Flush();
        }
    }
}

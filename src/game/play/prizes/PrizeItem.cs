using MahjongCore;

/// <summary>The icon of one prize, which flies to where such things are counted.</summary>
public sealed class PrizeItem : GameRecycleBin
{
    /// <summary>
    /// Prize types. Those below <see cref="HEART"/> are boosters, and a package has four collectables.
    /// </summary>
    public const int HEART = 4, FIRST_COLLECTABLE = 10, COIN = 99;

    // The coin's picture is the smallest of them, and would be lost among the others.
    const float CoinEnlargement = 1.7f;

    public Picture itemImage = null!;
    public SceneObject trail = null!;

    public int Type { get; private set; }

    /// <summary>The item id of a prize type that is a booster.</summary>
    public static string? BoosterOf(int type) => type switch
    {
        0 => Boosters.HINT,
        1 => Boosters.SHUFFLE,
        2 => Boosters.BOMB,
        3 => Boosters.TIMER,
        _ => null,
    };

    /// <summary>Which of a package's collectables a prize type is.</summary>
    public static int? CollectableOf(int type) =>
        type - FIRST_COLLECTABLE is >= 0 and < Data.Package.COLLECTABLE_KINDS and var kind ? kind : null;

    public void Init(int packNum, int type)
    {
        Type = type;
        trail.SetActive(false);
        if (LookOf(packNum, type) is not var (sprite, scale))
            return;

        (itemImage.SpriteName, itemImage.Scale) = (sprite, new(scale));
        itemImage.Object.Scaled(type == COIN ? CoinEnlargement : 1);
    }

    public void SetTrailOn() => trail.SetActive(true);

    protected override void OnDisable() => Tweens.Kill(Object);

    static (string Sprite, float Scale)? LookOf(int packNum, int type) => type switch
    {
        HEART => ("heart_big", 0.3f),
        COIN => (PrizeSprites.Coin, 0.2f),
        _ when BoosterOf(type) is { } booster => (PrizeSprites.Item(booster), 0.3f),
        _ when CollectableOf(type) is { } kind => (PrizeSprites.Collectable(packNum, kind), 0.6f),
        _ => null,
    };
}

static class PrizeItemTemplate
{
    static readonly ParticleStyle Trail = Effects.Twinkle with
    {
        Rate = 40,
        Area = new(0.15f),
        Lifetime = (0.25f, 0.45f),
        Size = (0.25f, 0.5f),
        EndScale = 0.2f,
        FadeIn = 0,
        LeavesTrail = true,
    };

    public static SceneObject Build()
    {
        var item = new PrizeItem();
        return Kit.Group(PoolItems.Prize,
            Kit.Effect(Trail, autoPlay: true).Off().As(out item.trail),
            Kit.Picture(null).As(out item.itemImage)).With(item);
    }
}

/*
 * Shows one level of a package in a cell that can be filled again with another. LevelSceneTemplate
 * builds the parts and sets the fields; the level screen then sets onClickItem and calls SetData,
 * which redraws the whole cell from the level's record. A tap returns through OnClickLevelItem
 * with the level's index. SetThumbValues chooses colour or grey by isOpened, so SetData stores the
 * flags before it calls it.
 */
using MahjongCore;

/// <summary>One level's cell: its number, its board, its stars or its lock, and the mark of a gift.</summary>
public sealed class LevelItem : Component
{
    public const string ClearedFace = "level_cell", NextFace = "level_cell_current", LockedFace = "level_cell_locked";
    public const string StarOn = "star_on", StarOff = "star_off";

    static readonly Vector2 ThumbOffset = new(-0.02f, -0.1f);

    /// <summary>An opened cell was tapped. Gives the level's index.</summary>
    public Action<int>? onClickItem;

    internal Label levelIndex = null!;
    internal Picture face = null!;
    internal Shape thumb = null!;
    internal Picture[] stars = [];
    internal SceneObject unlockedUI = null!, lockedUI = null!, giftIcon = null!, giftShadow = null!, nextGlow = null!;

    int levelNum;

    /// <summary>The sprites that a cell changes between.</summary>
    public static string[] SpriteNames => [ClearedFace, NextFace, LockedFace, StarOn, StarOff];

    public bool isOpened { get; private set; }

    public bool isCleared { get; private set; }

    /// <summary>The name of a level's cell, which counts from 1 as the player does.</summary>
    public static string NameOf(int levelNum) => $"Level {levelNum + 1}";

    public void SetData(int packNum, int levelNum)
    {
        var record = DataContainer.Root.packages[packNum].levels[levelNum].record;
        (this.levelNum, isOpened, isCleared) = (levelNum, record.isOpened, record.clearCount > 0);
        // The collider follows the lock, so a locked cell takes no taps; OnClickLevelItem checks
        // the flag as well.
        Object.Named(NameOf(levelNum)).Require<BoxCollider>().Enabled = isOpened;
        levelIndex.Text = (levelNum + 1).Plain();
        // The lock is tested first, so a closed level looks locked even if its record says it was
        // cleared. An opened level not yet cleared gets the "current" face.
        face.SpriteName = !isOpened ? LockedFace : isCleared ? ClearedFace : NextFace;
        lockedUI.SetActive(!isOpened);
        unlockedUI.SetActive(isOpened);
        nextGlow.SetActive(isOpened && !isCleared);

        // The mark stays only until the gift has been received.
        var hasGift = GiftManager.IsGiftLevel(packNum, levelNum) && !GiftManager.IsGiftReceived(packNum, levelNum);
        giftIcon.SetActive(hasGift);
        giftShadow.SetActive(hasGift);
        SetStars(record.earnedStar);
        SetThumbValues(Director.GetLevelMesh(packNum, levelNum));
    }

    public void SetStars(int count)
    {
        // With three stars, a count of 2 lights the first two, while a count of 4 is out of range
        // and lights none.
        foreach (var (i, star) in stars.Index())
            star.SpriteName = i < count && count <= stars.Length ? StarOn : StarOff;
    }

    public void SetItemByOpened(bool isOpened) => Array.ForEach(stars, star => star.Object.SetActive(isOpened));

    public void Clear() => onClickItem = null;

    public void OnClickLevelItem()
    {
        if (isOpened)
            onClickItem?.Invoke(levelNum);
    }

    static float ComponentMax(Vector2 v) => Math.Max(v.X, v.Y);

    void SetThumbValues(Mesh? mesh)
    {
        // A missing mesh is passed on as null, which empties the thumbnail instead of leaving the
        // last level's board there.
        thumb.Mesh = isOpened || mesh is null ? mesh : BoardThumbnail.InGrey(mesh);
        // Without a width there is nothing to scale or centre, so the earlier place and scale are
        // left alone.
        if (mesh?.MeasureBounds() is not { Width: > 0 } bounds)
            return;

        // Only ever enlarges: a longer side of 1.4 gives 1.5, while 2.1 or more stays at 1.
        var scale = Math.Max(BoardThumbnail.Size / ComponentMax(bounds.Size), 1);
        // Taking off the scaled centre puts the middle of the mesh at ThumbOffset, wherever its
        // own origin lies.
        thumb.Object.Scaled(scale).LocalPosition = new(ThumbOffset - bounds.Center * scale, -2.5f);
    }
}

/*
 * Builds and runs one page of package select, which shows a package's picture or its lock.
 * PackageItemTemplate.Build makes the objects and fills the item's fields, and Init then binds
 * them to a package; a pooled page can be bound again to another. A click on the picture leads to
 * the level scene once the thumbnails are loaded. A click on the lock can lead to a grant, after
 * which the whole pager is set up anew.
 */
using MahjongCore;

/// <summary>One package's page: its picture, or its lock.</summary>
public sealed class PackageItem : GameRecycleBin
{
    public const string LockedImage = "packImage_locked";

    internal Picture packImage = null!;
    internal SceneObject lockedUIRoot = null!, unlockedUIRoot = null!;
    internal Label needStarCount = null!, title = null!;

    int packNum = -1, lastLevelNum;
    Data.Package pack = null!;

    /// <summary>
    /// Shifts the picture within its frame by package number. Package 0 and those from 10 up take
    /// the last row.
    /// </summary>
    Vector2 ImageOffset => packNum switch
    {
        1 => new(0.25f, -0.6f),
        2 => new(0, -0.7f),
        3 => new(0.06f, -0.1f),
        4 => new(-0.04f, -0.4f),
        5 => new(0.1f, -0.6f),
        6 => new(-0.1f, -0.3f),
        7 => new(0.2f, -0.8f),
        8 => new(-0.1f, -0.55f),
        9 => new(0.22f, -0.05f),
        _ => new(0, -0.6f),
    };

    public static string ImageOf(int packNum) => $"packImage_{packNum}";

    public void Init(int packNum)
    {
        (this.packNum, pack) = (packNum, DataContainer.Root.packages[packNum]);
        lastLevelNum = pack.record.lastLevelIndex;
        // A package beyond the end of the theme list falls back on its own display name.
        title.Text = MahjongTheme.All.ElementAtOrDefault(packNum)?.Name ?? pack.display;
        UpdateItem();
    }

    /// <summary>
    /// Reads the lock state afresh from the record that Init bound, so Init must have run.
    /// </summary>
    public void UpdateItem() => SetupItemByState(pack.record.isLocked);

    public void OnClickPackage()
    {
        SoundHelper.Play(Sounds.Click);
        Director.BuildLevelMeshDic(packNum, () =>
        {
            // A second click, or the back key, may have come while the thumbnails were loading.
            if (Scene.IsSettled && !Scene.IsPopupOpen())
                Scene.ChangeTo(Screens.LevelScene, new object[] { packNum, lastLevelNum });
        });
    }

    public void OnClickLockImage()
    {
        // Package 0 has no predecessor, and testing it first keeps index -1 from being read. Once
        // the previous package is cleared the popup stays away, since clearing that one is what
        // its text asks for.
        if (packNum == 0 || Scene.IsPopupShowing || DataContainer.Root.packages[packNum - 1].record.isCleared)
            return;

        Scene.ShowPopup(Screens.PackageLockPopup, null, result =>
        {
            // Closing the popup answers something other than true, and then nothing is granted.
            if (result is true)
                ViredEzid.Grant(Items.Package(pack.id), OnGranted);
        });
    }

    void OnGranted()
    {
        // The packages are set up before the pager, in the same order as on entering the scene,
        // because the pager's pages are built from their lock state.
        Director.SetupPackages();
        // SetupPackagePager abandons the pages it holds to the pool, this one among them, and
        // opens again on packNum.
        Scene.SendMessage<PackageSceneHandler>(nameof(PackageSceneHandler.SetupPackagePager), packNum);
    }

    void SetupItemByState(bool isLocked)
    {
        lockedUIRoot.SetActive(isLocked);
        unlockedUIRoot.SetActive(!isLocked);
        // Written in both states, but the count sits under lockedUIRoot and so shows on a locked
        // page alone.
        needStarCount.Text = pack.needStarCount.Plain();
        packImage.SpriteName = ImageOf(packNum);
        packImage.Object.LocalPosition = new(ImageOffset, 0);
    }
}

static class PackageItemTemplate
{
    public static SceneObject Build()
    {
        var item = new PackageItem();
        return Kit.Group(PoolItems.Package).With(item).Holding(
            Kit.Ribbon("", 6.2f).Scaled(0.9f).At(0, 6.75f, -1).As(out item.title),
            Frame("Open package", item.OnClickPackage, Kit.Picture(null).As(out item.packImage))
                .As(out item.unlockedUIRoot),
            Frame("Locked package", item.OnClickLockImage,
                    Kit.Picture(PackageItem.LockedImage),
                    Kit.Counter("star_on", 2.6f).Scaled(1.35f).At(0.15f, -1.6f).As(out item.needStarCount))
                .As(out item.lockedUIRoot));
    }

    static SceneObject Frame(string name, Action onClick, params IEnumerable<SceneObject> look)
    {
        var frame = Kit.Pressable(name, 7.6f, 8.6f, onClick, look);
        // Raises the press area by 1, the height at which PackageEffects centres its effects.
        frame.Require<BoxCollider>().Center = new(0, 1);
        frame.Require<ButtonTween>().onDownScale = new(0.97f);
        return frame;
    }
}

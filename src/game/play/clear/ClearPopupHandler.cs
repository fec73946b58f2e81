/*
 * Runs the popup from entry to the recorded clear. OnEnterPopup reads the result, prepares the
 * buttons and boxes while they are hidden, and starts two sequences side by side, one for the star
 * sounds and one for the effects. The second waits for the stars to land, then shows the body,
 * pops up the mascot and records the clear in a single step. From then on the player's presses
 * drive the prize boxes and the closing.
 */
using MahjongCore;

/// <summary>
/// The last screen of a won stage: it shows the stars, records the clear and pays out the prize boxes.
/// </summary>
public sealed partial class ClearPopupHandler : PopupHandler
{
    const float StarSoundStep = 0.4f, StarsDelay = 0.5f;
    const float MascotScale = 1.1f, MascotTilt = 10, MascotPopTime = 0.5f, MascotSoundAt = 0.4f;
    const float BadgeTime = 0.2f;

    static readonly Vector3 MascotPerch = new(-2.29f, 4.45f, 0);

    public Label scoreText = null!, lvNumTitle = null!;
    public Particles flowerEffect = null!, bestEffect = null!;
    public Animator uiAnimator = null!;
    public SceneObject uiRoot = null!, decoRoot = null!, mascotRoot = null!, veil = null!;
    public Picture bestBadge = null!;

    Animator? character;
    Level currentLevel = null!;
    Data.Level entry = null!;

    /// <summary>Null on a daily stage.</summary>
    Data.Package? currentPack;

    int score;

    int PackNum => currentLevel.PackNumber;

    int LevelNum => currentLevel.LevelNumber;

    bool IsDaily => currentPack is null;

    /// <summary>
    /// Numbers start at 0, so in a package of 20 it is level 19. On a daily stage the length is
    /// null and the result is false.
    /// </summary>
    bool IsLastLevel => LevelNum + 1 == currentPack?.levels.Length;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        SoundHelper.Play(Sounds.Clear);

        // It follows the ribbon at once, and a veil that faded in afresh would flash.
        Tweens.Complete(veil);
        // Hidden at each entry, and shown again only if SaveLevelData finds a new best score.
        bestBadge.Object.SetActive(false);
        uiRoot.SetActive(false);
        TakeMascot();
        // The parameter must be an array of exactly these four values in this order, or nothing
        // below is set up.
        if (param is not (object[] and [int points, Level level, int[] itemUsed, bool isDaily]))
            return;

        (score, currentLevel) = (points, level);
        // Set before InitButtons and InitBoxes, since IsDaily and IsLastLevel read it.
        currentPack = isDaily ? null : DataContainer.Root.packages[PackNum];
        entry = DataContainer.Root.GetLevel(PackNum, LevelNum, isDaily);
        // Read now because SaveLevelData raises the count later, before SavePackageClearData asks.
        isFirstCleared = entry.record.clearCount == 0;
        GiftPopupHandler.onClickReward += OnClickReward;

        lvNumTitle.Text = StageTitle.Of(PackNum, LevelNum, isDaily);
        scoreText.Text = score.Grouped();
        decoRoot.SetActive(!isDaily);
        InitButtons();
        InitBoxes();
        SaveLastLevel();
        SendItemUsedData(itemUsed);
        StartSequence(CoPlayClearSound(level.StarCount));
        StartSequence(CoPlayClearEffect(level.StarCount));
    }

    public override void OnLeavePopup()
    {
        base.OnLeavePopup();
        coinViewItem.Object.SetActive(false);
        character?.Rebind();
    }

    static IEnumerator<Wait> CoPlayClearSound(int count)
    {
        // Three stars sound at 0.4, 0.8 and 1.2 seconds. No stars, no sound.
        for (var star = 1; star <= count; star++)
        {
            yield return Wait.Seconds(StarSoundStep);
            SoundHelper.Play(Sounds.ClearStar(star));
        }
    }

    IEnumerator<Wait> CoPlayClearEffect(int starCount)
    {
        flowerEffect.Play();
        yield return Wait.Seconds(StarsDelay);

        uiAnimator.SetTrigger(ClearStars.Trigger(starCount));
        yield return Wait.Seconds(ClearStars.LandingTime(starCount));

        uiRoot.SetActive(true);
        PopMascot(character!);
        RecordClear();
    }

    void TakeMascot()
    {
        // Null only at the first entry. Later the mascot of the last visit is given up before a
        // new one is taken.
        if (character is not null)
        {
            AppPool.Abandon(character.Object);
            GameData.SaveContext();
        }

        character = AppPool.GetItem<Animator>(PoolItems.Mascot, mascotRoot);
        character.Object.At(0, 0).Require<DuvaDedeChar>().Init();
        // Initialised first and then hidden, until PopMascot shows it.
        character.Object.SetActive(false);
    }

    static void PopMascot(Animator mascot)
    {
        // Starts from the middle of its root, where TakeMascot put it, and moves to the perch in
        // 0.5 seconds. The sound comes at 0.4, just before it arrives, and the cheer follows the
        // move.
        mascot.Object.Scaled(MascotScale).Turned(MascotTilt).SetActive(true);
        Tweens.Sequence(mascot.Object)
            .Append(mascot.Object.MoveTo(MascotPerch, MascotPopTime).Eased(Ease.InOutBack))
            .InsertCallback(MascotSoundAt, () => SoundHelper.Play(Sounds.Pop))
            .OnComplete(() => mascot.Play(MascotStates.Cheer));
    }

    void StampBestBadge()
    {
        // Starts large and clear, then shrinks from 0.65 to 0.5 as it fades in, like a stamp
        // coming down. The burst and the sound wait for the end of both.
        bestBadge.Object.Scaled(0.65f).Tinted(Color.White.WithAlpha(0)).SetActive(true);
        Tweens.Sequence(bestBadge)
            .Append(bestBadge.Object.ScaleTo(0.5f, BadgeTime).Eased(Ease.InCubic))
            .Join(bestBadge.FadeTo(1, BadgeTime))
            .AppendCallback(bestEffect.Play)
            .AppendCallback(() => SoundHelper.Play(Sounds.Finish));
    }
}

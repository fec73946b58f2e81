/*
 * Plays the banner of an achieved quest from entry to fade. On creation it hands OnAchievedQuest
 * to QuestManager, which runs it for one queued quest at a time and waits for its end. Each run
 * takes a card from the pool, animates it and gives it back.
 */
using MahjongCore.Quest;
using static AnimationTime;

/// <summary>Announces each achieved quest with a banner that slides down over whatever is on screen.</summary>
public sealed class QuestBannerHandler : Component
{
    const float Drop = 3.33f;

    /// <summary>How far above the window's edge a banner starts.</summary>
    const float Headroom = 1.8f;

    public SceneObject questBannerRoot = null!;

    float currentZ;

    public static SceneObject Build()
    {
        var handler = new QuestBannerHandler();
        return Kit.Layer("QuestBanners", Depths.Banner, [Kit.Group("root").As(out handler.questBannerRoot)])
            .With(handler);
    }

    public IEnumerator<Wait> OnAchievedQuest(Quest quest)
    {
        // Measured anew for each banner, so a changed window size counts. The card starts 1.8
        // above the top edge and drops 3.33, which leaves its centre 1.53 below the edge.
        questBannerRoot.At(0, CommonFunc.CamExtents(Scene.GetCamera(Object)).Y + Headroom);
        var banner = AppPool.GetItem<QuestBanner>(PoolItems.QuestBanner, questBannerRoot);
        // Each running banner takes the next depth, and the increment at the end gives it back.
        banner.Object.At(0, 0, currentZ--);
        banner.Init(quest);

        yield return Wait.For(Animate(banner));
        AppPool.Abandon(banner.Object);
        currentZ++;
    }

    protected override void OnCreate() => QuestManager.OnAchievedQuest = OnAchievedQuest;

    static TweenSequence Animate(QuestBanner banner)
    {
        var sequence = Tweens.Sequence(banner)
            .AppendCallback(banner.StartShineEffect)
            .Append(banner.Object.MoveTo(new(0, -Drop, 0), QUEST_DOWN_TIME))
            .AppendInterval(QUEST_WAIT_TIME)
            .AppendCallback(banner.StopShineEffect);
        // Insert places all fades at the same moment, when the drop and the wait are over. Append
        // would run them one after another.
        foreach (var part in banner.Object.GetAllBelow<ITinted>())
            sequence.Insert(QUEST_DOWN_TIME + QUEST_WAIT_TIME, part.FadeTo(0, QUEST_FADE_OUT));
        return sequence;
    }
}

/*
 * Shows one mission at a time and redraws whenever that mission raises its update event. Init
 * subscribes and lays out the icon and text for the place of use; Forget undoes the subscription
 * and stops the animations. Updates of a time limit go to the clock's warning, and those of other
 * missions to the stamps for success and failure. The item is pooled, so Init must clear whatever
 * an earlier use left behind.
 */
using MahjongCore;

/// <summary>The counter of one mission: its icon, and what is left of it to do.</summary>
public sealed partial class MissionItem : GameRecycleBin
{
    public enum ItemType { READY, OVERLAY, FAIL }

    /// <param name="Ink">Multiplies the text's colour.</param>
    public sealed record Font(float Size, float Width, TextStyle Style, Color Ink);

    const float IconTilt = -15;
    const float StampDelay = 0.2f, StampTime = 0.2f;

    public Picture icon = null!;
    public Label goalText = null!;
    public Picture stateImage = null!;
    public Particles completeEffect = null!, completeEffect2 = null!;
    public Font normalFont = null!, playUIFont = null!;

    Mission? mission;
    /// <summary>
    /// Lets the celebration run once per Init, however many updates follow the success.
    /// </summary>
    bool hasSucceeded;

    public Mission.MType Type { get; private set; }

    /// <summary>
    /// Never below 0. It needs a mission, so it may be read only between Init and Forget.
    /// </summary>
    int Remaining => Math.Max(0, mission!.GetRemainAmount());

    /// <summary>Follows the mission until <see cref="Abandon"/>.</summary>
    public void Init(Mission _mission, ItemType type)
    {
        // Without this, a reused item would still follow its previous mission.
        Forget();
        (mission, Type) = (_mission, _mission.Type);
        mission.onUpdateMission += UpdateMissionItem;
        InitGoalText(Type);
        stateImage.Object.SetActive(false);
        // Must come before LayOutText: it sets the text's scale to 1, which would undo the
        // layout's own scale.
        StopTimeWarningEffect();
        prevRemain = Remaining;

        LayOutIcon(type);
        LayOutText(type);
        stateImage.Object.At(0.5f, type == ItemType.FAIL ? -0.3f : 0, -0.1f);
        if (type == ItemType.FAIL)
            ShowState("x-sign");
    }

    /// <summary>
    /// Also switches the text on, so callers that want it hidden must do that afterwards.
    /// </summary>
    public void InitGoalText(Mission.MType type)
    {
        goalText.Object.SetActive(true);
        goalText.Text = type == Mission.MType.TIME ? CommonFunc.FloatToTimeFormat(Remaining) : $"X{Remaining.Plain()}";
    }

    public void UpdateMissionItem(Mission.MState state)
    {
        if (Type == Mission.MType.TIME)
            UpdateTimeMissionState(state);
        else
            UpdateMissionState(state);
    }

    public void Abandon()
    {
        Forget();
        AppPool.Abandon(Object);
    }

    /// <summary>
    /// Does no harm when there is no mission. Killing the tweens keeps a late stamp from appearing
    /// on an item that has gone back to the pool.
    /// </summary>
    void Forget()
    {
        mission?.onUpdateMission -= UpdateMissionItem;
        mission = null;
        hasSucceeded = false;
        warning?.Kill();
        Tweens.Kill(this);
    }

    void LayOutIcon(ItemType layout)
    {
        (icon.SpriteName, var angle, var scale) = Type switch
        {
            Mission.MType.CLEAR => ("tile", IconTilt, 0.25f),
            Mission.MType.GOLD => (TileSprites.Face(TileImages.GOLD_BEAN), IconTilt, 0.28f),
            Mission.MType.BABYBIRD => ("mission_babybird", 0, 0.2f),
            _ => ("sp_item_5_1", 0, 1),
        };
        // The first match wins, so the special cases stand above the general ones: an OVERLAY
        // clock gets (0, 0) and not (0.07, 0.53).
        var (x, y) = (layout, Type) switch
        {
            (ItemType.READY, Mission.MType.TIME) => (0, 0.3f),
            (_, Mission.MType.TIME) => (0, 0),
            (ItemType.READY, Mission.MType.BABYBIRD) => (0, 0.5f),
            (ItemType.READY, _) => (0.07f, 0.3f),
            (ItemType.OVERLAY, Mission.MType.BABYBIRD) => (0.07f, 0.72f),
            (ItemType.OVERLAY, _) => (0.07f, 0.53f),
            _ => (0.07f, 0f),
        };
        icon.Object.At(x, y).Turned(angle).Scaled(scale);
    }

    /// <summary>
    /// Only the OVERLAY clock has its text beside the icon. It takes no font here and stays at
    /// scale 1, the scale to which the warning pulse returns.
    /// </summary>
    void LayOutText(ItemType layout)
    {
        if (layout == ItemType.FAIL)
            goalText.Object.SetActive(false);
        else if (layout == ItemType.READY)
            PrintBelowIcon(normalFont, 0.35f);
        else if (Type != Mission.MType.TIME)
            PrintBelowIcon(playUIFont, 0.9f);
        else
            goalText.Object.At(1.2f, 0);
    }

    void PrintBelowIcon(Font font, float scale)
    {
        (goalText.Size, goalText.Style, goalText.Color) = (font.Size, font.Style, font.Ink);
        goalText.Box = goalText.Box with { X = font.Width };
        goalText.Object.At(-0.043f, -0.7f, -0.2f).Scaled(scale);
    }

    void UpdateMissionState(Mission.MState state)
    {
        InitGoalText(Type);
        goalText.Object.SetActive(state == Mission.MState.ONGOING);
        if (state == Mission.MState.FAILED)
        {
            ShowState("failed");
        }
        else if (state == Mission.MState.ONGOING)
        {
            stateImage.Object.SetActive(false);
        }
        else if (!hasSucceeded)
        {
            hasSucceeded = true;
            Celebrate();
        }
    }

    /// <summary>
    /// Resets scale and tint because Celebrate animates both on this same image.
    /// </summary>
    void ShowState(string sprite)
    {
        stateImage.SpriteName = sprite;
        stateImage.Object.Scaled(1).Tinted(Color.White).SetActive(true);
    }

    void Celebrate()
    {
        SoundHelper.Play(Sounds.Finish);
        completeEffect.Play();
        // The stamp lands at 0.2 seconds and has shrunk from double size by 0.4. ShowState has to
        // run before the fade and the scaling, as it resets what they animate.
        Tweens.Sequence(this)
            .AppendInterval(StampDelay)
            .AppendCallback(() => ShowState("checked"))
            .AppendCallback(completeEffect2.Play)
            .Append(stateImage.FadeTo(1, StampTime).From(0.2f))
            .Join(stateImage.Object.ScaleTo(1, StampTime).From(new(2, 2, 1)));
    }
}

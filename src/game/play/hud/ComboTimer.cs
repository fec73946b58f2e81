/// <summary>
/// The combo gauge. Every pair adds time to a draining window; a full window raises the multiplier, and an empty one
/// drops it back to 1.
/// </summary>
public sealed class ComboTimer : Component
{
    public const int MaxMultiplier = 10;
    /// <summary>
    /// Pairs in quick succession fill an empty gauge at the third: 2 × 0.375 = 0.75 of the window,
    /// 3 × 0.375 = 1.125.
    /// </summary>
    public const float IncreaseShare = 0.375f;

    const float Step = 0.1f;

    /// <summary>
    /// The entry for a multiplier is at multiplier - 1, so there must be MaxMultiplier of them.
    /// Multiplier 3, for example, has 6.5 seconds and "combo_3".
    /// </summary>
    static readonly IReadOnlyList<(float Window, string Counter, string Circle)> Levels =
    [
        .. new[] { 30, 7, 6.5f, 6, 5.5f, 5, 4.5f, 4, 3.5f, 3 }
            .Select((window, i) => (window, $"combo_{(i + 1).Plain()}", $"combo_circle_{(i + 1).Plain()}")),
    ];

    public Picture progress = null!, comboCounter = null!, comboBG = null!;
    public SceneObject counterRoot = null!, markerPivot = null!;
    public Particles combo10Effect = null!;
    public Animator circularEffect = null!;

    float comboTime, elapsed;
    bool isEnabled;

    public int ComboMultiplier { get; private set; } = 1;

    float Window => WindowOf(ComboMultiplier);

    /// <summary>The seconds that a full gauge holds at this multiplier.</summary>
    public static float WindowOf(int multiplier) => Levels[multiplier - 1].Window;

    public void ResetTimer()
    {
        (isEnabled, ComboMultiplier, comboTime) = (false, 1, 0);
        UpdateDisplay();
    }

    public void StartTimer()
    {
        (ComboMultiplier, comboTime) = (1, 0);
        ResumeTimer();
    }

    public void StopTimer() => PauseTimer();

    /// <summary>
    /// Keeps the multiplier and the time in the gauge, so ResumeTimer goes on from the same point.
    /// </summary>
    public void PauseTimer()
    {
        isEnabled = false;
        ActivateCircularEffect(false);
        ActivateCombo10Effect(false);
    }

    /// <summary>
    /// The effect of the top multiplier is not restarted here; UpdateDisplay does that at the next
    /// step.
    /// </summary>
    public void ResumeTimer()
    {
        isEnabled = true;
        ActivateCircularEffect(true);
    }

    /// <summary>
    /// May go past the window. OnFrame notices at its next step, and RaiseMultiplier drops the
    /// excess.
    /// </summary>
    public void IncreaseComboTime() => comboTime += Window * IncreaseShare;

    public void ActivateCircularEffect(bool activate) => circularEffect.Speed = activate ? 1 : 0;

    /// <summary>
    /// UpdateDisplay calls this at each step, so a call that changes nothing returns early;
    /// otherwise the sound would play again each time.
    /// </summary>
    public void ActivateCombo10Effect(bool activate)
    {
        if (activate == combo10Effect.IsPlaying)
            return;

        if (activate)
        {
            SoundHelper.Play(Sounds.SuperCombo);
            combo10Effect.Play();
        }
        else
        {
            combo10Effect.Clear();
            combo10Effect.Stop();
        }
    }

    protected override void OnCreate() => ResetTimer();

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        if (!isEnabled || elapsed <= Step)
            return;

        // Draining comes last for a reason: a raise to 2 fills the gauge to 7 and the same step
        // takes it to 6.9, so one filling cannot raise the multiplier twice.
        if (comboTime <= 0)
            (ComboMultiplier, comboTime) = (1, 0);
        else if (comboTime >= Window)
            RaiseMultiplier();
        UpdateDisplay();
        elapsed = 0;
        comboTime -= Step;
    }

    void RaiseMultiplier()
    {
        if (ComboMultiplier < MaxMultiplier)
        {
            ComboMultiplier++;
            // Finishes a bounce still under way, so that the new one starts from scale 1.
            Tweens.Complete(counterRoot);
            Tweens.Sequence(counterRoot)
                .Append(counterRoot.ScaleTo(1.2f, 0.105f))
                .Append(counterRoot.ScaleTo(1, 0.045f).Eased(Ease.InQuad));
        }

        // Window already belongs to the new multiplier here. At the highest one the gauge is
        // simply refilled.
        comboTime = Window;
    }

    void UpdateDisplay()
    {
        var ratio = Math.Min(comboTime / Window, 1);
        progress.Fill = ratio;
        markerPivot.Turned(-360 * ratio).SetActive(ratio > 0);
        (_, comboCounter.SpriteName, comboBG.SpriteName) = Levels[ComboMultiplier - 1];
        circularEffect.Object.SetActive(ComboMultiplier > 1);
        ActivateCombo10Effect(ComboMultiplier == MaxMultiplier);
    }
}

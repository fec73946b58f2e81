/// <summary>Makes the audio player on its object follow one global volume rate and the switch of its kind.</summary>
public sealed class AudioObserver : Component
{
    /// <summary>
    /// Shared by all observers, so one call to a static setter reaches each of them through the
    /// events.
    /// </summary>
    sealed class State
    {
        public Action? onChangeVolumeRate;
        public Action<bool>? onChangeSFX, onChangeBGM;
        public float VolumeRate = 1;
        public bool IsSFXOn = true, IsBGMOn = true;
    }

    /// <summary>Whether the player is an effect rather than music.</summary>
    public bool sfx = true;

    /// <summary>
    /// Volume of the player at creation. Apply scales from this and not from the current volume, so
    /// repeated changes don't compound: 0.8 at rate 0.5 gives 0.4, and back at rate 1 gives 0.8
    /// again.
    /// </summary>
    float baseVolume = 1;

    public static event Action? onChangeVolumeRate
    {
        add => Own.onChangeVolumeRate += value;
        remove => Own.onChangeVolumeRate -= value;
    }

    public static event Action<bool>? onChangeSFX
    {
        add => Own.onChangeSFX += value;
        remove => Own.onChangeSFX -= value;
    }

    public static event Action<bool>? onChangeBGM
    {
        add => Own.onChangeBGM += value;
        remove => Own.onChangeBGM -= value;
    }

    static State Own => Run.State<State>();

    public static void SetVolume(float rate)
    {
        if (rate == Own.VolumeRate)
            return;

        // The new value must be stored before the event is raised, because Apply reads it from the
        // state. The two switch setters depend on the same order.
        Own.VolumeRate = rate;
        Own.onChangeVolumeRate?.Invoke();
    }

    public static void SetSFX(bool on)
    {
        Own.IsSFXOn = on;
        Own.onChangeSFX?.Invoke(on);
    }

    public static void SetBGM(bool on)
    {
        Own.IsBGMOn = on;
        Own.onChangeBGM?.Invoke(on);
    }

    protected override void OnCreate()
    {
        baseVolume = Object.Get<AudioPlayer>()?.Volume ?? 1;
        onChangeVolumeRate += Apply;
        onChangeSFX += OnSwitch;
        onChangeBGM += OnSwitch;
    }

    /// <summary>
    /// Without this the shared events would keep the destroyed observer referenced and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        onChangeVolumeRate -= Apply;
        onChangeSFX -= OnSwitch;
        onChangeBGM -= OnSwitch;
    }

    /// <summary>
    /// The argument is dropped because Apply looks up the switch that matches sfx.
    /// </summary>
    void OnSwitch(bool on) => Apply();

    void Apply()
    {
        if (Object.Get<AudioPlayer>() is not { } player)
            return;

        var isOn = sfx ? Own.IsSFXOn : Own.IsBGMOn;
        (player.Volume, player.IsMuted) = (isOn ? baseVolume * Own.VolumeRate : 0, !isOn);
    }
}

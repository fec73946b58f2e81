/// <summary>Plays a clip on a button's own audio player when the button is pressed.</summary>
public sealed class PressedSound : Component
{
    public AudioClip? Clip { get; set; }

    protected override void OnEnable() => Object.Get<TouchItem>()?.Down += Play;

    protected override void OnDisable() => Object.Get<TouchItem>()?.Down -= Play;

    void Play()
    {
        if (Clip is null || Object.Get<AudioPlayer>() is not { } player)
            return;

        player.Clip = Clip;
        player.Play();
    }
}

public static class AudioSourceExtensionsForAudioObserver
{
    /// <summary>The observer on the player's object, added when there is none.</summary>
    public static AudioObserver RegisterAudioObserver(this AudioPlayer audioSource) =>
        audioSource.Object.GetOrAdd<AudioObserver>();
}

public static class ButtonExtensionsForAudioObserver
{
    /// <summary>Gives a button an observed player, and a pressed sound unless it has one.</summary>
    public static AudioObserver RegisterAudioObserver(this TouchItem button, AudioClip? buttonPressedSound = null)
    {
        var player = button.Object.GetOrAdd<AudioPlayer>();
        if (buttonPressedSound is not null)
            button.Object.GetOrAdd<PressedSound>().Clip ??= buttonPressedSound;
        return player.RegisterAudioObserver();
    }
}

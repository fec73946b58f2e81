using MahjongCore;

/// <summary>What the music and sound switches do, in the settings and on the pause popup.</summary>
public static class SoundSwitches
{
    static Data.GameData GameData => DataContainer.Root.gameData;

    public static void SetMusic(bool isOn)
    {
        SoundHelper.Play(Sounds.Click);
        GameData.record.setting.isMusicOn = isOn;
        GameData.SaveContext();
        // Switched off, the music fades away of itself.
        SoundHelper.EnableBGM = isOn;
        if (isOn && Scene.CurrentScene()?.Name is Screens.MainScene)
            SoundHelper.PlayBGM(Sounds.Menu);
        else if (isOn && Scene.CurrentScene()?.Name is Screens.PlayScene)
            SoundHelper.PlayBGM(Sounds.InGame);
    }

    /// <summary>The click comes last, so it is heard only when the sound goes on.</summary>
    public static void SetSound(bool isOn)
    {
        GameData.record.setting.isSoundOn = isOn;
        GameData.SaveContext();
        SoundHelper.EnableSFX = isOn;
        SoundHelper.Play(Sounds.Click);
    }
}

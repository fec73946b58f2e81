/// <summary>Where a tap leads when the player's coins are too few for it.</summary>
public static class StoreDoor
{
    public static void Open()
    {
        SoundHelper.Play(Sounds.Click);
        Scene.ShowPopup(Screens.StorePopup);
    }
}

/// <summary>Stands before every start of a stage that may cost a heart.</summary>
public static class HeartGate
{
    /// <summary>Whether the player has a heart. For one who has none, it opens the hearts popup.</summary>
    public static bool Admits()
    {
        if (HeartManager.HasRemainHeart())
            return true;

        Scene.ShowPopup(Screens.HeartPopup, HeartPopupHandler.FromLevel);
        return false;
    }
}

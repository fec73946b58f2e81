using MahjongCore;

/// <summary>The player's rating of the game, which is given on its page in the store.</summary>
public static class Rating
{
    public static void Give(Action? onFirstTime)
    {
        var data = DataContainer.Root.gameData;
        ViredEzid.OpenStore();
        if (!data.record.isRated)
            onFirstTime?.Invoke();
        data.record.isRated = true;
        data.SaveContext();
    }
}

using MahjongCore;

/// <summary>What the analytics learn of a stage.</summary>
public static class StageReport
{
    const float ParSecondsPerTile = 1.5f;

    public static void Start(Mahjong game)
    {
        var level = game.CurrentLevel;
        var pack = game.IsDailyGame
            ? DailyGameManager.GetMonthName(level.PackNumber)
            : DataContainer.Root.packages[level.PackNumber].display;
        LoggingSystem.startStageEvent($"{pack}_{level.LevelNumber.Plain()}");
    }

    public static void Lost() => LoggingSystem.endStageEvent(false, -1, 0);

    /// <summary>Also counts the offer in the level's record.</summary>
    public static void ContinueOffer(int packNum, int levelNum)
    {
        var package = DataContainer.Root.packages[packNum];
        var level = package.levels[levelNum];
        level.record.continueCount++;
        level.SaveContext();
        var eventName = $"{AnalyticsEvents.LevelContinue}{package.display}_{level.index.Plain()}";
        LoggingSystem.logEvent(eventName, level.record.continueCount.Plain());
    }

    /// <summary>Reports how well the level suited the player, and ends the measure of play time.</summary>
    public static void SendLevelQualityLog(UIController board, bool isWin)
    {
        board.isFirstTileClick = board.isTimePuased = false;
        var game = board.mahjong!;
        var (pack, level) = (game.CurrentLevel.PackNumber + 1, game.CurrentLevel.LevelNumber + 1);
        var label = $"{(game.IsDailyGame ? "D_" : "")}{pack.Plain()}_{level.Plain()}";
        if (isWin)
        {
            var quality = OfWin(board.oneGamePlayingTime, board.TileCount);
            LoggingSystem.logEvent(AnalyticsEvents.LevelQuality, label, 1, quality);
        }
        else
        {
            var quality = OfLoss(game, (float)board.GetLeftTilesOnBoard() / board.TileCount);
            var isTimeOver = game.State == Mahjong.GameState.TIMEOVER;
            LoggingSystem.logEvent(AnalyticsEvents.LevelQuality, label, 0, quality, isTimeOver);
        }
    }

    /// <summary>0 for a win in about the expected time, and up to 100 for a far quicker or slower one.</summary>
    public static float OfWin(float seconds, int tileCount) => (seconds / (ParSecondsPerTile * tileCount)) switch
    {
        < 0.95f and var pace => 100 - 100 * pace / 0.95f,
        <= 1.05f => 0,
        var pace => 100 * Math.Min(pace / 3, 1),
    };

    /// <summary>From 0 down to -100, the more of the stage was left.</summary>
    static float OfLoss(Mahjong game, float tilesLeft)
    {
        if (!game.isTimeCountGame())
            return -50 * tilesLeft - 50f * game.GetUnclearedMissionNumber() / game.GetTotalMissionNumber();

        var target = game.GetTargetMissionNumberBirdOrGold();
        return -100 * (target >= 1 ? (float)game.GetUnclearedMissionNumberBirdOrGold() / target : tilesLeft);
    }
}

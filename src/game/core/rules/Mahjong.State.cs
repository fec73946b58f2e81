namespace MahjongCore;

public sealed partial class Mahjong
{
    /// <summary>
    /// With no free pair left a game is LOSE when a shuffle may help, STUCK when its last two tiles lie on each
    /// other, and otherwise FAIL, from which it cannot go on.
    /// </summary>
    public enum GameState { READY, PLAY, PAUSE, WIN, STUCK, TIMEOVER, LOSE, FAIL }

    public GameState State { get; private set; }

    public void PauseGame() => State = GameState.PAUSE;

    /// <summary>Goes on from any state, also after an end. Runs no end test: a booster may be about to start.</summary>
    public void ResumeGame() => State = GameState.PLAY;

    public void TimeOver() => End(GameState.TIMEOVER);

    /// <summary>The player gives up.</summary>
    public void ForceGameOver() => End(GameState.LOSE);

    /// <summary>
    /// The end test. It acts only in PLAY, and lets a moveless board be while a bomb or a shuffle runs. It allocates
    /// nothing while the game goes on, so it may be run on every tick.
    /// </summary>
    public void CheckGameState()
    {
        if (State != GameState.PLAY)
            return;

        if (IsAllTileMatched() || IsWonByMissions())
            End(GameState.WIN);
        else if (!IsBombOn && !IsShuffleOn && GetMatchablePairCount() == 0)
            End(MovelessState());
    }

    /// <summary>0 with no free pair, 1 when just one group of two or three is free, and else more.</summary>
    public int GetMatchablePairCount()
    {
        Span<int> groups = stackalloc int[tiles.Length];
        var freeCount = 0;
        foreach (var tile in tiles)
        {
            if (tile.IsFree)
                groups[freeCount++] = TileImages.GroupOf(tile.ImageIndex);
        }

        groups = groups[..freeCount];
        var total = 0;
        foreach (var group in groups)
            total += groups.Count(group) / 2;
        return total / 2;
    }

    GameState MovelessState()
    {
        var free = GetMatchableTiles();
        var isBeanFree = free.Exists(tile => tile.Type == Tile.TileType.GOLD);
        return free.Count switch
        {
            > 2 => GameState.LOSE,
            _ when isBeanFree => GameState.FAIL,
            2 => GameState.LOSE,
            _ => RemainTileCount() <= 2 ? GameState.STUCK : GameState.FAIL,
        };
    }

    void End(GameState state)
    {
        State = state;
        listener?.OnGameOver(state);
    }
}

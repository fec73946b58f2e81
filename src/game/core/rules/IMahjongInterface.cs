namespace MahjongCore;

/// <summary>
/// Hears of every change of a running game, from inside the call that caused it. A position is a tile's ground x,
/// ground y and layer.
/// </summary>
public interface IMahjongInterface
{
    /// <summary>The board is built; the first free tiles were reported before. Call back with true to play.</summary>
    void OnSetup(Mahjong mahjong, bool sameScene, Action<bool> callback);

    void OnMatchTile(Vector3 t1Pos, Vector3 t2Pos, Tile.TileType type);

    void OnChangeTileState(Vector3 tilePos, bool isMatchable);

    /// <summary>A bird was rescued. Scoring it and advancing its mission is the listener's work.</summary>
    void OnUpdateBabyBirdMission(Vector3 tilePos);

    void OnUseHint(Vector3 t1Pos, Vector3 t2Pos);

    void OnUpdateScore(int amount);

    void OnShuffle(Vector3 tilePos, int imgIndex);

    void OnGameOver(Mahjong.GameState state);
}

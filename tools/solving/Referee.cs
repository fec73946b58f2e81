/*
 * Listens to one game, with handlers that a subclass can override. Birds may be reported before
 * OnSetup has supplied the game, so they are counted until then and passed on in one update. The
 * count is not reset, so each game needs its own Referee, as Board.Deal gives it.
 */
using MahjongCore;

namespace Pairlume.Tools;

/// <summary>The least that a game needs of its listener: it starts the play, and counts the rescued birds.</summary>
public class Referee : IMahjongInterface
{
    Mahjong? game;
    int earlyBirds;

    public virtual void OnSetup(Mahjong mahjong, bool sameScene, Action<bool> callback)
    {
        // Set before the callback, so that a bird reported during it goes straight to the mission.
        game = mahjong;
        callback(true);
        if (earlyBirds > 0)
            game.UpdateMission(Mission.MType.BABYBIRD, earlyBirds);
    }

    public virtual void OnUpdateBabyBirdMission(Vector3 tilePos)
    {
        if (game is null)
            earlyBirds++;
        else
            game.UpdateMission(Mission.MType.BABYBIRD, 1);
    }

    public virtual void OnMatchTile(Vector3 t1Pos, Vector3 t2Pos, Tile.TileType type) { }

    public virtual void OnChangeTileState(Vector3 tilePos, bool isMatchable) { }

    public virtual void OnUseHint(Vector3 t1Pos, Vector3 t2Pos) { }

    public virtual void OnUpdateScore(int amount) { }

    public virtual void OnShuffle(Vector3 tilePos, int imgIndex) { }

    public virtual void OnGameOver(Mahjong.GameState state) { }
}

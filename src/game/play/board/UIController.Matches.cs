/*
 * Plays out on the board what the game reports as matched or rescued, and books the score for it.
 * OnMatchTile drops a hint or selection that touches the pair and starts CoMatchedTile, which
 * flies the tiles to a meeting point and leaves sound, burst and score to Bump. Birds go through
 * OnUpdateBabyBirdMission instead. Both raise tileOnAnimation while they run, and a stage that
 * ends other than by time waits for that count to fall to zero.
 */
using MahjongCore;

// What the game reports as gone: pairs fly together and are scored, birds fly off.
public sealed partial class UIController
{
    public const int GoldPairScore = 500, BirdScore = 100;
    const float FlightDepth = -30, BurstDepth = -35, FlightSwing = 2.25f;
    const float MatchEffectTime = AnimationTime.TILE_MOVE_TIME + 0.05f;

    static readonly Vector3 ScoreBoxOffset = new(0, 0.2f, -20.1f);

    public void OnMatchTile(Vector3 t1Pos, Vector3 t2Pos, Tile.TileType type)
    {
        TileUI[] pair = [GetTileByPos(t1Pos)!, GetTileByPos(t2Pos)!];

        // A bomb takes its pairs without regard to what is selected or hinted.
        if (pair.Any(view => view.IsHintOn))
            HintOff();
        if (pair.Any(view => view.IsSelected))
            ClearSelection();
        StartSequence(CoMatchedTile(pair[0], pair[1], type));
    }

    public void OnUpdateBabyBirdMission(Vector3 tilePos)
    {
        // Without a view nothing is scored yet: the place is kept, and CreateGameUI passes it in
        // again after its last step.
        if (GetTileByPos(tilePos) is not { } view)
        {
            earlyBirds.Add(tilePos);
            return;
        }

        tileOnAnimation++;
        Game.UpdateScore(BirdScore);
        Game.UpdateMission(Mission.MType.BABYBIRD, 1);
        SoundHelper.Play(Sounds.GetBird);
        view.Object.SetActive(true);
        view.PlayBabyBird(() => tileOnAnimation--);
    }

    /// <summary>Each tile swings out on its own side, and the two meet side by side.</summary>
    static Vector3[] GetMatchPath(Vector3 start, Vector3 meeting)
    {
        // The meeting point is the midpoint, so the two tiles take opposite sides; if they share
        // an X, the one with the greater Y goes left. A start at X 1 with the meeting at X 3
        // swings out to X -1.25 and ends one TILE_GAP_X left of 3.
        var isLeft = start.X == meeting.X ? start.Y > meeting.Y : start.X < meeting.X;
        var side = isLeft ? -1 : 1;
        return
        [
            new(start.X + side * FlightSwing, (start.Y + meeting.Y) / 2, meeting.Z),
            meeting + new Vector3(side * BoardFit.TILE_GAP_X, 0, isLeft ? 0.1f : 0),
        ];
    }

    /// <returns>Where the two will meet.</returns>
    static Vector3 PlayMatchEffect(TileUI first, TileUI second)
    {
        var meeting = ((first.OriginLocalPos + second.OriginLocalPos) / 2) with { Z = FlightDepth };
        first.PlayMatchFlight(GetMatchPath(first.OriginLocalPos, meeting));
        second.PlayMatchFlight(GetMatchPath(second.OriginLocalPos, meeting));
        return meeting;
    }

    IEnumerator<Wait> CoMatchedTile(TileUI first, TileUI second, Tile.TileType type)
    {
        tileOnAnimation++;
        first.DisableColloder();
        second.DisableColloder();
        // MatchPair turns the second tile only just before the match, so the flight waits for the
        // flip.
        if (second.IsMemorialTile)
            yield return Wait.Seconds(TileUI.FlipTime);

        var meeting = PlayMatchEffect(first, second);
        comboTimer.IncreaseComboTime();
        yield return Wait.Seconds(AnimationTime.TILE_BUMP_TIME);

        Bump(meeting, type);
        yield return Wait.Seconds(AnimationTime.BUMP_WAIT_TIME);

        first.SwitchMatchEffect(true);
        second.SwitchMatchEffect(true);
        yield return Wait.Seconds(MatchEffectTime);

        first.SwitchMatchEffect(false);
        second.SwitchMatchEffect(false);
        tileOnAnimation--;
    }

    void Bump(Vector3 meeting, Tile.TileType type)
    {
        SoundHelper.Play(Sounds.Pump);
        PlayMatchParticle(meeting, isGold: type == Tile.TileType.GOLD);
        // A PENGUIN pair adds 0 here, as BirdScore is given in OnUpdateBabyBirdMission. The
        // multiplier is read now, after IncreaseComboTime and the wait for the bump, not when the
        // pair was tapped.
        Award(meeting + ScoreBoxOffset, type switch
        {
            Tile.TileType.GOLD => GoldPairScore,
            Tile.TileType.PENGUIN => 0,
            _ => comboTimer.ComboMultiplier * (int)Mahjong.MATCH_SCORE,
        });
        if (!TutorialManager.IsUnderWay && DataContainer.Root.gameData.record.setting.isAutoZoomOn)
            Zoom();
    }

    void PlayMatchParticle(Vector3 place, bool isGold)
    {
        var burst = AppPool.GetItem<TileMatch>(isGold ? PoolItems.GoldMatch : PoolItems.BlockMatch, board);
        burst.Object.At(place.X, place.Y, BurstDepth).Scaled(1);
        burst.particle.Play();
    }

    void Award(Vector3 place, int score)
    {
        var box = AppPool.GetItem<ScoreBox>(PoolItems.ScoreBox, boardRoot);
        box.Init(score, place);
        // Only boxes under this boardRoot are considered, and the box finds its place before it
        // starts to play.
        box.StayClearOf(AppPool.GetUsingItems<ScoreBox>(PoolItems.ScoreBox)
            .Where(item => item.Parent == boardRoot).Select(item => item.Require<ScoreBox>()));
        box.Play();
        Game.UpdateScore(score);
    }
}

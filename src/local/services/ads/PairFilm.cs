/*
 * Plays a short scene made of nothing but tweens, all in real time. Build lays out the still
 * picture and stores the mascot and the bird in the component, so that OnCreate can move them.
 * OnCreate starts every flight at once, each pair with a longer delay, and the landing of a pair's
 * right-hand tile calls Celebrate.
 */
using static Pairlume.Local.CardParts;

namespace Pairlume.Local;

/// <summary>The video's film: pairs of tiles fly together over the mascot's head, and each leaves a star.</summary>
sealed class PairFilm : Component
{
    const float Width = 8.4f, Height = 7.2f;
    /// <summary>
    /// The last pair starts at 0.3 + 2 * 1.4 = 3.1 s, lands at 3.85 s and has its star in place at
    /// 4.55 s, within the 5 seconds of VideoCard.Length.
    /// </summary>
    const float FlightTime = 0.75f, PairTime = 1.4f, FirstPairAt = 0.3f;
    const float MeetingY = 1.15f, StarY = 2.8f, TileScale = 0.72f, TileHalfWidth = 0.58f;

    static readonly string[] Tiles = ["tile_39", "tile_35", "tile_99"];

    SceneObject mascot = null!, bird = null!;

    public static SceneObject Build()
    {
        var film = new PairFilm();
        return Sliced("rounded", Width + 0.16f, Height + 0.16f).Tinted(Color.Hex(0x5a2d0c)).Holding(
            new SceneObject("film").With(film, new Clip(Rect.Around(default, new(Width, Height)))).Holding(
            [
                Image("film_glade"),
                .. Tiles.Select((_, i) => Image("star_off").At(StarX(i), StarY).Scaled(0.6f)),
                Image("mascot").At(0, -1.65f).As(out film.mascot),
                Icon("mission_babybird", 1.5f).At(2.7f, -2.6f).As(out film.bird),
            ]));
    }

    protected override void OnCreate()
    {
        bird.TurnTo(8, 0.35f).From(-8).Eased(Ease.InOutSine).Yoyo().InRealTime();
        for (var i = 0; i < Tiles.Length; i++)
        {
            // A copy for each turn, because the callback runs after the loop and would otherwise
            // see i at its final value.
            var pair = i;
            Fly(pair, side: -1);
            Fly(pair, side: 1).OnComplete(() => Celebrate(pair));
        }
    }

    /// <summary>
    /// Centred for three pairs: -1.15, 0 and 1.15.
    /// </summary>
    static float StarX(int pair) => (pair - 1) * 1.15f;

    ValueTween<Vector3> Fly(int pair, int side)
    {
        // Starts at x = ±5.4, beyond the clip's edge at ±4.2, so the tile flies in from out of
        // sight.
        var tile = Add(Image(Tiles[pair]).At(side * (Width / 2 + 1.2f), -1.5f).Scaled(TileScale).Turned(side * -30));
        var delay = FirstPairAt + pair * PairTime;
        tile.TurnTo(0, FlightTime).Delayed(delay).InRealTime();
        return tile.MoveAlong([new(side * 2.8f, MeetingY, 0), new(side * TileHalfWidth, MeetingY, 0)], FlightTime)
            .Eased(Ease.InOutSine).Delayed(delay).InRealTime()
            .OnComplete(() => tile.ScaleTo(0, 0.3f).Eased(Ease.InBack).InRealTime());
    }

    void Celebrate(int pair)
    {
        const int Sparks = 8;
        for (var i = 0; i < Sparks; i++)
        {
            var (sin, cos) = float.SinCos(i * float.Tau / Sparks);
            var spark = Add(Image("fx_spark").At(0, MeetingY).Tinted(Color.Hex(0xffd23a)));
            spark.MoveTo(new(2 * cos, MeetingY + 2 * sin, 0), 0.6f).InRealTime();
            spark.ScaleTo(0, 0.6f).Eased(Ease.InQuad).InRealTime();
        }

        var star = Add(Image("star_on").At(0, MeetingY).Scaled(0));
        star.ScaleTo(0.6f, 0.5f).Eased(Ease.OutBack).Delayed(0.2f).InRealTime();
        star.MoveTo(new(StarX(pair), StarY, 0), 0.5f).Delayed(0.2f).InRealTime();
        mascot.MoveYTo(mascot.LocalPosition.Y + 0.5f, 0.2f).Yoyo(2).InRealTime();
    }

    /// <summary>
    /// Parents the actor to the film's object, which carries the clip.
    /// </summary>
    SceneObject Add(SceneObject actor)
    {
        actor.SetParent(Object);
        return actor;
    }
}

/*
 * Turns random draws into presses, drags, wheel turns and Escape. Controls walks the active
 * objects under World.Roots and shuffles what it finds, Aim picks from that the first wanted
 * control that a press can reach, and the tap helpers note the action before they touch the game,
 * so that a failure's trail ends with its cause. The Try methods return false when there was
 * nothing to press, and their callers may then choose something else. The draws come from the
 * shared random, so one more, one fewer or another order changes what a seed replays.
 */
using MahjongCore;

namespace Pairlume.Tests;

// The mouse and the keyboard.
public sealed partial class Monkey
{
    /// <summary>Controls that lead deeper into the game, which even chances would seldom reach.</summary>
    static readonly string[] Onward =
        ["Play", "Open package", "Next", "Claim", "Continue", "Connect", "Confirm", "Save", "Load", "Spin"];

    /// <summary>
    /// Both factors are at least 0 and below 1, so the point lies within the window at its present
    /// size.
    /// </summary>
    Vector2 Anywhere => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    void TapControl() => TryTap(_ => true);

    void TapOnward()
    {
        // The buttons of a level list are known by the LevelItem above them, not by name. With
        // none of these in reach, the press goes to whatever control Aim finds.
        if (!TryTap(control => Onward.Contains(control.Name) || control.GetAbove<LevelItem>() is not null))
            TapControl();
    }

    void TapAnywhere() => Tap("anywhere", Anywhere);

    /// <summary>Aims at a control whether or not something lies over it.</summary>
    void TapCovered()
    {
        // Takes ScreenPoint and not ReachablePoint, so the press may land on what covers the
        // control. An empty array does not match, and then nothing is pressed.
        if (Controls(evenCurtained: true) is [var control, ..])
            Tap($"at {control.Name}", control.ScreenPoint());
    }

    void DoubleClick()
    {
        // The pattern does not match null, so nothing happens when Aim finds no control.
        if (Aim(_ => true) is var (name, point))
            TapTwice($"{name} twice", point, point);
    }

    void TapTwoControls()
    {
        // The two draws are independent and may give the same control. Both points are taken
        // before the first press, so the second may have gone stale by the time it is used.
        if ((Aim(_ => true), Aim(_ => true)) is ({ } first, { } second))
            TapTwice($"{first.Name} and {second.Name}", first.Point, second.Point);
    }

    /// <summary>Something else happens between the press and its release.</summary>
    void HoldControl()
    {
        if (Aim(_ => true) is not var (name, point))
            return;

        Note($"hold {name}");
        game.Touch(PointerPhase.Down, point);
        // Pick only chooses the method; the last parentheses call it.
        Pick(Escape, Resize, Minimise, SendMessage)();
        Pass(Gap());
        // The point is still that of the press, though a resize may have moved the control away
        // from it. If Pass had to start the game again, the release comes to the new run without
        // its press.
        game.Touch(PointerPhase.Up, point);
    }

    void Drag()
    {
        // The end runs from -0.2 to 1.2 of the window's size, so at a width of 540 it lies between
        // -108 and 648 and may be outside.
        var (from, to) = (Anywhere, Anywhere * 1.4f - Display.Size * 0.2f);
        Note($"drag from {from:0} to {to:0}");
        game.Drag(from, to, random.Next(1, 12));
    }

    void TurnWheel()
    {
        // The upper bound is exclusive, so this gives -8 to 8, and 0 is among them.
        var notches = random.Next(-8, 9);
        Note($"turn the wheel by {notches}");
        game.Wheel(Anywhere, notches);
    }

    /// <summary>Now and then in the same frame as a click.</summary>
    void Escape()
    {
        if (OneIn(4) && Aim(_ => true) is var (name, point))
        {
            Note($"tap {name} and, in that frame,");
            game.QueueTap(point);
        }

        Note("Escape");
        game.PressBack();
    }

    /// <summary>Taps a pair of matching tiles, if a board is in play and has one.</summary>
    bool TryMatch()
    {
        if (game.Screen != Screens.PlayScene || game.Board.mahjong is not { State: Mahjong.GameState.PLAY } rules)
            return false;

        var free = rules.GetMatchableTiles().ToArray();
        random.Shuffle(free);
        // The sort is stable, so higher layers come first and tiles of one layer keep their
        // shuffled order.
        var pairs = from one in free.OrderByDescending(tile => tile.LayerIndex)
                    from other in free
                    where one != other && TileUtil.ArePartners(one, other)
                    select (PointOf(one), PointOf(other));
        // The query is lazy and stops at the first pair. Having no pair gives two nulls, so it
        // ends here just as a pair with an unreachable tile does.
        if (pairs.FirstOrDefault() is not ({ } first, { } second))
            return false;

        TapTwice("a pair", first, second);
        return true;

        Vector2? PointOf(Tile tile) => game.Board.GetTileByPos(TileUtil.GetTilePos(tile))?.Object.ReachablePoint();
    }

    bool TryTap(Func<SceneObject, bool> isWanted)
    {
        if (Aim(isWanted) is not var (name, point))
            return false;

        Tap(name, point);
        return true;
    }

    void Tap(string what, Vector2 point)
    {
        Note($"tap {what}");
        game.TapAt(point);
    }

    void TapTwice(string what, Vector2 first, Vector2 second)
    {
        // With a gap of 0, Pass runs no frame, and both taps wait for the same one.
        var gap = OneIn(3) ? 0 : Between(0.01, 0.3);
        Note($"tap {what}, {gap:0.00} s apart");
        game.QueueTap(first);
        Pass(gap);
        game.QueueTap(second).Frames();
    }

    /// <summary>One of the wanted controls that a press can reach. Tiles are many, and mostly left out.</summary>
    (string Name, Vector2 Point)? Aim(Func<SceneObject, bool> isWanted)
    {
        // Drawn once for the whole search, so that on a crowded board the other controls get their
        // turn in half of the calls.
        var takesTiles = OneIn(2);
        foreach (var control in Controls(evenCurtained: false))
        {
            if (isWanted(control) && (takesTiles || control.GetAbove<TileUI>() is null)
                && control.ReachablePoint() is { } point)
                return ($"{control.Parent?.Name}/{control.Name}", point);
        }

        return null;
    }

    /// <summary>In random order.</summary>
    SceneObject[] Controls(bool evenCurtained)
    {
        List<SceneObject> found = [];
        Collect(World.Roots);
        var controls = found.ToArray();
        random.Shuffle(controls);
        return controls;

        void Collect(IReadOnlyList<SceneObject> objects)
        {
            for (var i = 0; i < objects.Count; i++)
            {
                var each = objects[i];
                // Skipping an object skips all that is below it too, so a curtained screen hides
                // its whole subtree unless evenCurtained is set.
                if (!each.IsActive || (!evenCurtained && each.Get<ScreenHandler>() is { curtain.IsOn: true }))
                    continue;
                if (each.Get<TouchItem>() is not null)
                    found.Add(each);
                Collect(each.Children);
            }
        }
    }
}

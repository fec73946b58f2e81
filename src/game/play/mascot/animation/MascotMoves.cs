/*
 * Works out the mascot's pose from the seconds elapsed in a move, keeping nothing between calls,
 * so that a move can be sampled at any time. All lists the moves with their lengths and
 * successors, and the rig feeds the running time to PoseAt. Poses are made of a few shared curves:
 * Swing oscillates, Arc makes a hop, Held fades an effect in and out, and Blinking picks the eyes.
 * Breathing, Waving and Landing are building blocks that several moves share.
 */
using static MascotPose;

/// <summary>A state of the mascot, as its pose at each second.</summary>
/// <param name="Next">The state that follows; null for a move that repeats.</param>
sealed record MascotMove(string State, float Duration, Func<float, MascotPose> PoseAt, string? Next = null);

/// <summary>The mascot's choreography. The periods within a move that repeats divide its duration.</summary>
static class MascotMoves
{
    const float Breath = 2, BlinkTime = 0.13f, WaveTime = 1.8f;
    const float HopTime = 0.5f, CrouchTime = 0.25f, ShakeTime = 0.6f;
    const float FlightTime = 0.55f, LandingTime = 0.7f, LeapLength = 7.5f, LeapHeight = 2.6f;

    /// <summary>
    /// Cheer and Hooray share one pose function; only the successor makes Hooray stop after its two
    /// hops, at 1.5 s.
    /// </summary>
    public static IEnumerable<MascotMove> All =>
    [
        new(MascotStates.Idle, 4 * Breath, Idle),
        new(MascotStates.Wave, Breath, time => Waving(Breathing(time), time), MascotStates.Idle),
        new(MascotStates.Cheer, 2 * (CrouchTime + HopTime), Cheer),
        new(MascotStates.Hooray, 2 * (CrouchTime + HopTime), Cheer, MascotStates.Idle),
        new(MascotStates.Admire, Breath, Admire, MascotStates.Idle),
        new(MascotStates.Twirl, HopTime + LandingTime, Twirl, MascotStates.Idle),
        new(MascotStates.Shake, ShakeTime, Shake, MascotStates.Idle),
        new(MascotStates.JumpNext, FlightTime + LandingTime, time => Leap(time, heading: 1), MascotStates.Idle),
        new(MascotStates.JumpBack, FlightTime + LandingTime, time => Leap(time, heading: -1), MascotStates.Idle),
        new(MascotStates.Peek, 2 * Breath, Peek),
        new(MascotStates.Normal, 2 * Breath, Chat),
        new(MascotStates.Crying, Breath, Cry),
    ];

    /// <summary>
    /// Lean takes 4 s to come round, so a repeating move that keeps it needs a multiple of 4 s, as
    /// Idle has with 8. Wave can stop at 2 s because the lean is then passing through 0, where Idle
    /// picks it up.
    /// </summary>
    static MascotPose Breathing(float time) => new()
    {
        Stretch = 0.025f * Swing(time, Breath),
        Lean = 1.5f * Swing(time, 2 * Breath),
        FreeArm = 6 * Swing(time, Breath),
        HoldingArm = 4 * Swing(time, Breath),
        Sprout = 7 * Swing(time - 0.3f, Breath),
    };

    /// <summary>
    /// The shift by 1 places the wave from 1 to 2.8 s, clear of the blinks and of the glances to
    /// either side from 4.4 to 6.2 s.
    /// </summary>
    static MascotPose Idle(float time) => Waving(
        Breathing(time) with
        {
            Gaze = Held(time, 4.4f, 5.3f) - Held(time, 5.3f, 6.2f),
            Eyes = Blinking(time, 0.5f, 3.9f, 6.7f, 7.05f),
        },
        time - 1);

    static MascotPose Waving(MascotPose pose, float time)
    {
        // In the middle of this window Held passes 0.9 / 0.3 = 3 to the easing, and before it a
        // negative share, so it relies on the easing holding its end values there. With raised at
        // 0 the given pose comes through unchanged, which lets callers layer a wave over a longer
        // move.
        var raised = Held(time, 0, WaveTime, ramp: 0.3f);
        pose = pose with
        {
            Stretch = pose.Stretch + 0.04f * raised,
            Lean = pose.Lean - raised * (5 + Swing(time, 0.4f)),
            FreeArm = pose.FreeArm + raised * (74 + 26 * Swing(time, 0.4f)),
            Sprout = pose.Sprout + raised * 8 * Swing(time - 0.1f, 0.4f),
        };
        // Sprites cannot be blended, so the face switches at a threshold while the arm is still on
        // its way up.
        return raised > 0.6f ? pose with { Eyes = HappyEyes, Mouth = Laugh } : pose;
    }

    static MascotPose Cheer(float time)
    {
        var beat = time % (CrouchTime + HopTime);
        // Arc is cut off at 0, so crouch and hop never overlap. At a beat of 0.5 s the crouch
        // share is 2 and gives 0, while the hop share is 0.5 and gives the full height.
        var (crouch, height) = (Arc(beat / CrouchTime), Arc((beat - CrouchTime) / HopTime));
        // One swing spans both hops, so the mascot leans one way in the first and the other way in
        // the second.
        var side = Swing(time, 2 * (CrouchTime + HopTime));
        return new()
        {
            Offset = new(0, 0.6f * height),
            Stretch = 0.1f * height - 0.16f * crouch,
            Lean = 6 * side,
            FreeArm = 48 + 48 * height - 25 * crouch,
            HoldingArm = 12 * (height - crouch),
            Sprout = -16 * side,
            Toes = 28 * height,
            Eyes = HappyEyes,
            Mouth = Laugh,
        };
    }

    static MascotPose Admire(float time)
    {
        // The two windows overlap from 0.85 to 1 s, so the look melts into the pose. The second
        // closes with the move, which brings the arm back to rest for Idle.
        var (looking, posing) = (Held(time, 0, 1, ramp: 0.2f), Held(time, 0.85f, Breath, ramp: 0.25f));
        return new()
        {
            Stretch = 0.07f * looking - 0.18f * Arc(time / CrouchTime),
            Lean = 9 * looking - posing * (6 + 3 * Swing(time, 0.55f)),
            FreeArm = 20 * looking + 85 * posing,
            Sprout = 14 * (posing - looking),
            Toes = 16 * looking,
            Gaze = -1.6f * looking,
            Eyes = posing > 0.4f ? HappyEyes : OpenEyes,
            Mouth = posing > 0.4f ? Laugh : looking > 0.2f ? Gasp : Smile,
        };
    }

    static MascotPose Twirl(float time)
    {
        var (share, height) = (time / HopTime, Arc(time / HopTime));
        // At a share of 1 the spin is a full turn, the height is 0 and the arm is at 90, which is
        // where Landing takes over.
        return share >= 1 ? Landing(time - HopTime, heading: 0.5f) : new()
        {
            Offset = new(0, 0.45f * height),
            Spin = 360 * share,
            FreeArm = 90 * share,
            Toes = 28 * height,
            Eyes = HappyEyes,
            Mouth = Laugh,
        };
    }

    static MascotPose Shake(float time)
    {
        // The arc fades three swings in and out, so the move starts and ends upright.
        var swing = Arc(time / ShakeTime) * Swing(time, 0.2f);
        return new() { Lean = 7 * swing, FreeArm = 25 * swing, Sprout = -30 * swing, Eyes = ShutEyes, Mouth = Gasp };
    }

    static MascotPose Leap(float time, float heading)
    {
        if (time >= FlightTime)
            return Landing(time - FlightTime, heading);

        // The offset runs from a full leap's length away to 0. With a heading of 1 it starts at x
        // = -7.5 and is at -3.75, 2.6 high, halfway through.
        var flown = time / FlightTime;
        return new()
        {
            Offset = new(heading * LeapLength * (flown - 1), LeapHeight * Arc(flown)),
            Stretch = 0.18f * (1 - Arc(flown)),
            Lean = heading * float.Lerp(-24, 10, flown),
            FreeArm = 90,
            HoldingArm = 12,
            Sprout = heading * 30,
            Toes = 30,
            Gaze = heading,
            Mouth = Gasp,
        };
    }

    static MascotPose Landing(float time, float heading)
    {
        // Falls from 1 to 0, and is 0.25 after 0.35 s. It scales each joint's motion, so the body
        // is at rest when Idle follows. Times past LandingTime would make the square grow again.
        var left = MathF.Pow(1 - time / LandingTime, 2);
        return new()
        {
            Stretch = -0.36f * left * Swing(time + 0.03f, 0.36f),
            Lean = -heading * 9 * left * Swing(time, 0.5f),
            FreeArm = 90 * left,
            HoldingArm = 12 * left,
            Sprout = -heading * 45 * left * Swing(time, 0.3f),
            Eyes = HappyEyes,
            Mouth = Laugh,
        };
    }

    static MascotPose Peek(float time)
    {
        // Craning ends at 2.2 s, just as the wave added below begins, and that wave ends with the
        // move at 4 s.
        var (pose, craning) = (Breathing(time), Held(time, 0, 2.2f, ramp: 0.4f));
        // Lean is replaced rather than added to. Doubling and clamping the gaze makes the eyes
        // linger at each side, and the blink at 1.05 s covers their crossing at 1.1 s.
        pose = pose with
        {
            Stretch = pose.Stretch + 0.1f * craning,
            Lean = -7 * craning,
            Toes = 18 * craning,
            Gaze = craning * Math.Clamp(2 * Swing(time, 2.2f), -1, 1),
            Eyes = Blinking(time, 1.05f),
            Mouth = craning > 0.3f ? Gasp : Smile,
        };
        return Waving(pose, time - 2.2f);
    }

    static MascotPose Chat(float time)
    {
        // The talk stops at 2.6 s, leaving a pause before the move repeats. While it lasts, the
        // mouth opening runs between 1 and 0.4, four times a second.
        var (pose, talking) = (Breathing(time), Held(time, 0, 2.6f, ramp: 0.3f));
        return pose with
        {
            Stretch = pose.Stretch + 0.015f * talking * Swing(time, 0.5f),
            FreeArm = pose.FreeArm + talking * (40 + 14 * Swing(time, 1)),
            Eyes = Blinking(time, 1.4f, 3.3f),
            MouthOpening = 1 - talking * 0.3f * (1 + Swing(time, 0.25f)),
        };
    }

    /// <summary>
    /// The sobs shake the body for 1.4 s of every 2. The choice of Sob also matters to the rig,
    /// which turns the tears on by it.
    /// </summary>
    static MascotPose Cry(float time) => new()
    {
        Stretch = -0.05f + 0.035f * Swing(time, 0.4f) * Held(time, 0, 1.4f),
        Lean = 3 * Swing(time, Breath),
        FreeArm = -168 + 9 * Swing(time, 0.4f),
        HoldingArm = -22 + 3 * Swing(time, 0.4f),
        Sprout = -32 + 5 * Swing(time, 1),
        Eyes = WetEyes,
        Mouth = Sob,
        MouthOpening = 1 + 0.15f * Swing(time, 0.2f),
    };

    /// <summary>
    /// Starts at 0, peaks a quarter of the way through the period, and accepts negative times,
    /// which the delayed sprout uses.
    /// </summary>
    static float Swing(float time, float period) => MathF.Sin(time / period * MathF.Tau);

    /// <summary>The height of a throw, from 0 to 1 and back as its share goes from 0 to 1.</summary>
    static float Arc(float share) => Math.Max(0, 4 * share * (1 - share));

    /// <summary>Rises smoothly to 1 after the start, and is back at 0 by the end.</summary>
    static float Held(float time, float start, float end, float ramp = 0.15f) =>
        new Easing(Ease.InOutSine).Evaluate(Math.Min(time - start, end - time) / ramp);

    static string Blinking(float time, params ReadOnlySpan<float> blinks)
    {
        // A blink at 3.9 keeps the eyes shut until 4.03 s.
        foreach (var start in blinks)
        {
            if (time - start is >= 0 and < BlinkTime)
                return ShutEyes;
        }

        return OpenEyes;
    }
}

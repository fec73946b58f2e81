namespace Pairlume.Tests;

/// <summary>
/// Does to the game, at random, all that a person and a computer can, while a <see cref="Watchdog"/> looks on. The
/// seed decides the save that it starts from and every action, so the same seed is a replay.
/// </summary>
public sealed partial class Monkey
{
    const int TrailLength = 200, MoodLength = 80, Attention = 12;

    readonly Random random;
    readonly Watchdog watchdog = new();
    readonly Queue<string> trail = [];
    readonly (int Weight, Action Act)[] habits;
    Driver game = null!;
    string? place;
    int stay;
    bool isHasty, isPlayful;

    Monkey(int seed)
    {
        random = new Random(seed);
        habits =
        [
            (500, TapControl), (200, TapOnward), (70, DoubleClick), (40, TapTwoControls), (40, TapCovered),
            (50, TapAnywhere), (40, Drag), (20, TurnWheel), (50, Escape), (15, HoldControl), (12, Resize),
            (12, Minimise), (8, SetClock), (12, Dawdle), (3, SendMessage), (6, UpsetServices), (3, GoHome), (1, Restart),
        ];
    }

    public MonkeyTally Tally { get; } = new();

    /// <summary>Starts a game, acts so many times, and walks back to the title.</summary>
    /// <exception cref="MonkeyException">Something went wrong.</exception>
    public static MonkeyTally Play(int seed, int actions)
    {
        var monkey = new Monkey(seed);
        try
        {
            monkey.Live(actions);
            return monkey.Tally;
        }
        catch (Exception error)
        {
            // The walk home after the last action is replayed by as many actions, not one more.
            var replay = Math.Min(monkey.Tally.Actions + 1, actions);
            throw new MonkeyException(seed, monkey.Tally.Actions, replay, monkey.trail, error);
        }
    }

    void Live(int actions)
    {
        using var started = game = MonkeySaves.Start(random, Wire);
        game.Log.TolerateError(FlakyAds.Breakage);
        for (; Tally.Actions < actions; Tally.Actions++)
        {
            if (Tally.Actions % MoodLength == 0)
                (isHasty, isPlayful) = (OneIn(3), !OneIn(3));

            Tally.Screens.Add(game.Screen!);
            if (IsBored())
                Escape();
            else if (!isPlayful || OneIn(12) || !TryMatch())
                PickHabit()();
            Pass(Gap());
            Inspect();
        }

        GoHome();
        Inspect();
    }

    /// <summary>A screen with many controls would otherwise hold it for most of its life.</summary>
    bool IsBored()
    {
        (place, stay) = (game.Screen, place == game.Screen ? stay + 1 : 0);
        return stay > Attention && place != Screens.PlayScene && OneIn(3);
    }

    Action PickHabit()
    {
        var roll = random.Next(habits.Sum(habit => habit.Weight));
        return habits.First(habit => (roll -= habit.Weight) < 0).Act;
    }

    double Gap() => random.Next(isHasty ? 6 : 10) switch
    {
        0 or 1 => 0,
        < 5 => Between(0.02, 0.3),
        < 9 => Between(0.3, 1.2),
        _ => Between(1, 5),
    };

    /// <summary>Lets time go by in frames of one length, from a fast computer's to one that can hardly cope.</summary>
    void Pass(double seconds)
    {
        var frame = Math.Clamp(seconds / random.Next(3, 16), 1.0 / 120, Clock.LongestFrame);
        for (var left = seconds; Attend() && left > 0; left -= frame)
            game.Step(TimeSpan.FromSeconds(frame));
    }

    /// <summary>Does what the window's loop does between frames. False when the game had to be started again.</summary>
    bool Attend()
    {
        while (game.Device is { Alert: { } alert, HasEnded: false })
        {
            var yes = !OneIn(3);
            Note($"answer {(yes ? "yes" : "no")} to \"{alert.Title}\"");
            game.Device.AnswerAlert(yes);
        }

        if (!game.Device.HasEnded)
            return true;

        StartAgain(isKilled: false);
        return false;
    }

    void Inspect()
    {
        ReadLog();
        watchdog.Check(game);
        if (OneIn(4))
            Watchdog.CheckPicture(game.Run.Draw());
    }

    void ReadLog()
    {
        foreach (var line in game.Log.Lines)
            Remember($"        {line}");
        foreach (var warning in game.Log.Warnings)
            Tally.Warnings.Add(warning);
        game.Log.Forget();
        game.Heard.Clear();
    }

    void Note(string action)
    {
        ReadLog();
        Remember($"{Tally.Actions,6}  {Clock.RealTime:0.00} s, {game.Screen}: {action}");
    }

    void Remember(string line)
    {
        trail.Enqueue(line);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    bool OneIn(int count) => random.Next(count) == 0;

    double Between(double least, double most) => double.Lerp(least, most, random.NextDouble());

    T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];
}

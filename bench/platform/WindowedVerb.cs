using System.CommandLine;

namespace Pairlume.Bench;

/// <summary>A verb that measures in a real window first and then without one, unless told to leave the window out.</summary>
static class WindowedVerb
{
    public static Option<bool> Headless() => new("--headless") { Description = "Leaves out the window." };

    public static Command Create(
        string name, string description, Action<Figures> inWindow, params Action<Figures>[] withoutWindow)
    {
        var headless = Headless();
        var command = new Command(name, description) { headless };
        command.SetAction(parsed =>
        {
            var figures = new Figures();
            if (!parsed.GetValue(headless))
                inWindow(figures);
            foreach (var measure in withoutWindow)
                measure(figures);
            return figures.ExitCode;
        });
        return command;
    }
}

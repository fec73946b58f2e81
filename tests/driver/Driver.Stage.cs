using MahjongCore;

namespace Pairlume.Tests;

public sealed partial class Driver
{
    /// <summary>The play screen's board controller.</summary>
    public UIController Board => Read(() => Scene.FindHandler<PlaySceneHandler>().controller);

    /// <summary>The game that is being played.</summary>
    public Mahjong Rules => Board.mahjong ?? throw new InvalidOperationException("No stage is being played.");

    /// <summary>A returning player, put straight into a stage whose tiles have landed.</summary>
    /// <param name="package">The month, for a daily stage.</param>
    public static Driver InStage(int package, int level, bool isDaily = false, Action? arrange = null,
        Func<RunSetup, RunSetup>? configure = null) =>
        Returning(arrange, configure).Enter(package, level, isDaily);
}

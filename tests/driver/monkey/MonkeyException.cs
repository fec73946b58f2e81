namespace Pairlume.Tests;

/// <summary>What a monkey has found, with its last actions and the command that replays them.</summary>
public sealed class MonkeyException(int seed, int action, int replay, IEnumerable<string> trail, Exception cause) : Exception(
    $"""
    Seed {seed} failed at action {action}, after:
    {string.Join('\n', trail)}
    Replay: dotnet run --project bench -c Release -- monkey --seed {seed} --actions {replay}
    """,
    cause);

/*
 * Plays 600 actions twice from the same seed and compares the screens of both runs.
 */
namespace Pairlume.Tests.Journeys;

public class MonkeyJourneys
{
    [Fact]
    public void AMonkeyBreaksNothingAndItsSeedReplaysIt()
    {
        var (first, second) = (Monkey.Play(seed: 1, actions: 600), Monkey.Play(seed: 1, actions: 600));

        Assert.Equal(first.Screens.MostFirst, second.Screens.MostFirst);
    }
}

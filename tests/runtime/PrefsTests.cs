/*
 * Checks when stored values reach the save file and what happens if writing fails. The save here
 * records the keys of each write that succeeds, so a test can tell how many writes there were and
 * what each held.
 */
namespace Pairlume.Tests.Runtime;

public sealed class PrefsTests : IDisposable
{
    readonly FlakySave save = new();
    readonly TestRun game;

    public PrefsTests() => game = new TestRun(setup => setup with { Save = save });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFailedFlushIsToldOnceAndTriedAgainWithTheNext()
    {
        game.Log.ExpectError("disk full");
        save.Fails = true;
        Prefs.SetInt("a", 1);
        Prefs.Flush();
        Prefs.Flush();

        save.Fails = false;
        Prefs.SetString("b", "two");
        Prefs.Flush();

        // The value from the failed flushes was kept, and goes out in one write with the new one.
        Assert.Equal(["a b"], save.Writes);
        game.Device.AnswerAlert(true);
        // One answer leaves no alert, so the two failures raised only one.
        Assert.Null(game.Device.Alert);
    }

    [Fact]
    public void ATransactionTurnsItsFlushesIntoOne()
    {
        using (Prefs.Transaction())
        {
            Prefs.SetInt("price", 1);
            Prefs.Flush();
            using (Prefs.Transaction())
                Prefs.SetInt("goods", 1);
            // The inner transaction has ended, yet only the end of the outer one writes.
            Assert.Empty(save.Writes);
        }

        Assert.Equal(["price goods"], save.Writes);
    }

    [Fact]
    public void AValueOfAnotherTypeReadsAsTheDefaultWithOneWarning()
    {
        Prefs.SetString("count", "many");

        Assert.Equal([3, 4], [Prefs.GetInt("count", 3), Prefs.GetInt("count", 4)]);
        Assert.Single(game.Log.Warnings);
    }

    sealed class FlakySave : ISaveFile
    {
        public bool Fails { get; set; }

        public List<string> Writes { get; } = [];

        public IReadOnlyDictionary<string, object> Read() => new Dictionary<string, object>();

        /// <summary>
        /// The exception comes before anything is added, so a failed write leaves no trace in the
        /// list.
        /// </summary>
        public void Write(IReadOnlyDictionary<string, object?> changes) =>
            Writes.Add(Fails ? throw new IOException("disk full") : string.Join(' ', changes.Keys));
    }
}

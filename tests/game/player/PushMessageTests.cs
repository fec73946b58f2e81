/*
 * Follows push messages from JSON files to the player. Drop writes a file into the inbox folder
 * and plays until PushInbox has looked; ControlCenter then hands the message to its listeners or,
 * if there are none, shows an alert. Some tests call ControlCenter.UseMessage directly to try out
 * gifts without a file. Each test has its own temporary folder, services and run, built in the
 * constructor and released in Dispose.
 */
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tests.Player;

public sealed class PushMessageTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("pairlume-").FullName;
    readonly DataFolder folder;
    readonly LocalServices services;
    readonly PlayerRun game;

    public PushMessageTests()
    {
        folder = DataFolder.Open(root);
        services = new LocalServices(folder, TestClock.Make());
        game = new PlayerRun(setup =>
            setup with { Services = [new PushInbox(root, setup.Clock, setup.Log), .. services.All] });
        game.Play(1);
    }

    public void Dispose()
    {
        // The reverse of the order of construction, with the directory deleted last, once nothing
        // uses it any more.
        game.Dispose();
        services.Dispose();
        folder.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void AGiftThatNobodyListensForIsOfferedOnceInAnAlert()
    {
        // Title and text arrive URL-encoded: the plus sign and %20 both become spaces in the
        // alert, and the gift is added as a line of its own.
        Drop("""{"data": {"idx": "m7", "title": "A+gift", "desc": "For%20you", "item": "hint", "amount": 3}}""");

        Assert.Equal(new Alert("A gift", "For you\nHint x 3", "OK", "Cancel"), game.Device.Alert);
        game.Device.AnswerAlert(positive: true);
        Assert.Null(game.Play(5).Device.Alert);

        // A kill saves nothing, so the hints and the mark must have been stored when the alert was
        // answered.
        game.KillAndReturn();
        Assert.Equal((3, 1), (Wallet.GetItemCount(Boosters.HINT), Prefs.GetInt(ControlCenter.MarkOf("m7"))));
    }

    [Fact]
    public void AListenerGetsWholeMessagesOfItsTopicsAndNoAlertIsShown()
    {
        var titles = Listen();
        Run.Service<IPushMessaging>().Subscribe("news");

        // Two of the four get through: the first has no title, and the last belongs to a topic
        // without a subscription.
        Drop("""{"data": {"desc": "No title"}}""");
        Drop("""{"notification": {"title": "Plain", "body": "Hello"}}""");
        Drop("""{"topic": "news", "data": {"title": "News", "desc": ""}}""");
        Drop("""{"topic": "sport", "data": {"title": "Sport", "desc": ""}}""");

        Assert.Equal(["Plain", "News"], titles);
        Assert.Null(game.Device.Alert);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{"data": {"title": null, "desc": {}}}""")]
    [InlineData("""{"data": {"title": "\ud800", "desc": ""}}""")]
    [InlineData("""{"notification": {"title": "No body"}}""")]
    public void AFileThatIsNoMessageIsWarnedOfOnceAndHoldsNothingUp(string text)
    {
        var titles = Listen();

        Drop(text, "a.json");
        Drop("""{"data": {"title": "Good", "desc": ""}}""", "b.json");
        // Further looks at the inbox would repeat the warning if the bad file were read again.
        game.Play(10);

        Assert.Equal(["Good"], titles);
        Assert.Single(game.Log.Warnings, line => line.Contains("a.json"));
    }

    [Fact]
    public void AFileThatIsStillBeingWrittenIsWaitedFor()
    {
        var titles = Listen();

        // Both drops use the same name, so the second completes the first. The broken text must
        // survive one look at the inbox without being given up.
        Drop("""{"data": {"ti""");
        Drop("""{"data": {"title": "Whole", "desc": ""}}""");

        Assert.Equal(["Whole"], titles);
    }

    [Theory]
    [InlineData("coin", "-5", false)]
    [InlineData("coin", "0", false)]
    [InlineData("coin", null, false)]
    [InlineData("gamemoney", "5", false)]
    [InlineData("coin", "lots", true)]
    [InlineData("coin", "99999999999", true)]
    public void ASpoiltGiftGrantsNothing(string item, string? amount, bool isUnreadable)
    {
        // The whole wallet is compared as text, so a change to any item would show.
        var before = WalletText.Write(Wallet.inventory);
        if (isUnreadable)
            game.Log.ExpectError("ControlCenter.UseMessage");

        ControlCenter.UseMessage(new() { idx = "m", item = item, amount = amount });

        // Only an amount that cannot be read as an int, such as 99999999999, logs an error and
        // leaves the mark; the other cases do neither.
        Assert.Equal((before, isUnreadable),
            (WalletText.Write(Wallet.inventory), Prefs.Has(ControlCenter.MarkOf("m"))));
    }

    [Fact]
    public void AMessageIdCannotOverwriteTheSave()
    {
        CoinManager.Add(5, "");
        var before = Prefs.GetString(WalletInstance.InventoryKey);

        // The id is the very key of the saved wallet. Marks are stored under MarkOf(id), never
        // under the bare id.
        ControlCenter.UseMessage(new() { idx = WalletInstance.InventoryKey, desc = "Hello" });

        Assert.Equal(before, Prefs.GetString(WalletInstance.InventoryKey));
    }

    static List<string> Listen()
    {
        var titles = new List<string>();
        // Has to be called before Drop, since a message that finds no listener becomes an alert.
        ControlCenter.OnMessageArrived += msg => titles.Add(msg.title);
        return titles;
    }

    void Drop(string text, string name = "message.json")
    {
        File.WriteAllText(Path.Combine(root, PushInbox.FolderName, name), text);
        // Seconds is only the seconds part of the interval, which suits one of whole seconds below
        // a minute.
        game.Play(PushInbox.Interval.Seconds);
    }
}

/*
 * Exercises the helpers around the game one at a time: relative times, encryption, wildcards,
 * stored objects, report filters, mesh and CSV formats, string tables, daily rewards and pointer
 * input. Each test holds a TestRun, whose clock, device, log and touches stand in for the real
 * ones, so time passes only when a test moves it on. Several helpers keep static settings or
 * events, which a test sets before it calls them.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using MahjongCore;
using MahjongCore.Diagnostics;
using ReadWriteCsv;
using Vorn;

namespace Pairlume.Tests.Extras;

public sealed class UtilityTests : IDisposable
{
    /// <summary>
    /// xUnit makes and disposes of one instance per test case, so each case has a TestRun to
    /// itself.
    /// </summary>
    readonly TestRun game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Negative values lie in the future. The two forms round differently: 90 seconds is cut down
    /// to a minute in the friendly form but rounded up to 2 Min in the brief one.
    /// </summary>
    [Theory]
    [InlineData(0, "Right Now!", "Seconds")]
    [InlineData(-1, "in one second", "Seconds from Now")]
    [InlineData(90, "A Minute Ago", "2 Min")]
    [InlineData(-1800, "In 30 Minutes", "30 Min from Now")]
    [InlineData(86_400, "Yesterday", "1 Day")]
    [InlineData(100 * 86_400, "3 Months Ago", "3 Months")]
    [InlineData(-362 * 86_400, "In One Year", "12 Months from Now")]
    public void TimesAreToldInWords(int secondsAgo, string friendly, string brief)
    {
        // The friendly form measures from UTC and the brief one from local time, so each is given
        // a time from its own clock.
        Assert.Equal(friendly, DateTimeHelper.GetFriendlyRelativeTime(Clock.UtcNow.AddSeconds(-secondsAgo)));
        Assert.Equal(brief, DateTimeHelper.ToRelativeDate(Clock.Now.AddSeconds(-secondsAgo)));
    }

    /// <summary>
    /// The rows cover no text, text that fills a 16-byte block exactly, and multi-byte text whose
    /// final NUL must not be taken for padding.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("exactly 16 chars")]
    [InlineData("größer, 大きい, 🀄\0")]
    public void DecryptGivesBackWhatWasEncryptedAndOnlyUnderItsKey(string text)
    {
        var (key, iv) = (new byte[16], new byte[16]);

        Assert.Equal(text, Encryptor.Decrypt(Encryptor.Encrypt(text)));
        // Repeating the key gives 32 bytes, which is valid in length but a different key, so
        // decryption must throw and not return garbage.
        Assert.Throws<CryptographicException>(() =>
            Encryptor.Decrypt(Encryptor.Encrypt(text, key, iv), [.. key, .. key], iv));
        Assert.Throws<FormatException>(() => Encryptor.Decrypt("not Base64!"));
    }

    /// <summary>
    /// Case is ignored, ? stands for exactly one character, and * also runs over line breaks. The
    /// dot and the backslash are plain characters, not pattern signs.
    /// </summary>
    [Theory]
    [InlineData("Board.txt", "b*.TXT", true)]
    [InlineData("Board.txt", "b?.txt", false)]
    [InlineData("a\nb", "a*", true)]
    [InlineData("axb", "a.b", false)]
    [InlineData(@"a\bc", @"a\*", true)]
    public void WildcardsMatchTheWholeText(string text, string wildcard, bool matches) =>
        Assert.Equal(matches, StringExt.Like(text, wildcard));

    [Fact]
    public void AStoredObjectComesBackOnlyAsItsOwnType()
    {
        PlayerPrefsSerializer.Save("setting", new Data.Setting { isMusicOn = false });

        Assert.False(PlayerPrefsSerializer.Load<Data.Setting>("setting")!.isMusicOn);
        Assert.Null(PlayerPrefsSerializer.Load<Data.Setting>("absent"));
        Assert.Throws<JsonException>(() => PlayerPrefsSerializer.Load<Data.Level.Record>("setting"));
        Assert.Throws<FormatException>(() => PlayerPrefsSerializer.Decode<Data.Setting>("not Base64!"));
    }

    [Fact]
    public void AnObjectWithOnlyPrivateStateIsStoredWhenThatIsAskedFor()
    {
        // The flag must be set before Save, since Secretive shows no public state to store.
        PlayerPrefsSerializer.handleNonSerializable = true;

        PlayerPrefsSerializer.Save("secret", new Secretive(7, new(1, 2)));

        Assert.Equal("7 2", PlayerPrefsSerializer.Load<Secretive>("secret")!.ToString());
    }

    [Fact]
    public void ReportsAreHeldBackWhileTooManyOrTheSameAreRecent()
    {
        // Filters are picked by position, so reordering the list changes what this test checks.
        var (duplicates, bursts, ageing) =
            (TraceListener.filters[0], TraceListener.filters[1], TraceListener.filters[^1]);
        List<TraceListener.EventLog> queue =
            [.. "aabcdef".Select(text => new TraceListener.EventLog($"{text}", "", ""))];

        // The first a has a twin in the queue and is held back; b occurs once and passes.
        Assert.Equal((true, false), (duplicates.IsFiltered(queue, queue[0]), duplicates.IsFiltered(queue, queue[2])));
        // Remove drops the oldest entries until five are left, so aabcdef becomes bcdef. Five
        // recent entries are still enough to hold a report back.
        bursts.Remove(queue);
        Assert.Equal("bcdef", string.Concat(queue.Select(entry => entry.condition)));
        Assert.True(bursts.IsFiltered(queue, queue[0]));

        // After six minutes the five entries no longer count as recent: the burst filter lets
        // reports through, and the ageing filter empties the queue.
        game.Step(TimeSpan.FromMinutes(6));
        Assert.False(bursts.IsFiltered(queue, queue[0]));
        ageing.Remove(queue);
        Assert.Empty(queue);
    }

    [Fact]
    public void AMeshSurvivesItsBytesAndEveryShorterStretchOfThemIsRefused()
    {
        var frame = FontTool.CreateBoundMeshFromRect(new(0, 0, 4, 2), 0.2f, 0.5f, 1, LineOffset.Outer);
        // Both signs of the fourth component occur, so a format that lost the sign would be
        // noticed.
        frame =
            frame with { Tangents = [.. frame.Vertices.Select(vertex => new Vector4(0, 0, 0, vertex.X > 2 ? 1 : -1))] };
        var bytes = MeshSerializer.WriteMesh(frame, saveTangents: true);

        var read = MeshSerializer.ReadMesh(bytes);

        Assert.Equal(30, read.Vertices.Length);
        // Positions may lose a little precision in the bytes; triangles and tangents must come
        // back exactly.
        Assert.All(read.Vertices.Zip(frame.Vertices),
            pair => Assert.Equal(0, Vector3.Distance(pair.First, pair.Second), 0.001f));
        Assert.Equal(frame.Triangles, read.Triangles);
        Assert.Equal(frame.Tangents, read.Tangents);
        Assert.Empty(MeshSerializer.ReadMesh(MeshSerializer.WriteMesh(frame)).Tangents);
        // Cuts the data at each length from 0 to one byte short, so truncation anywhere has to end
        // in InvalidDataException and not in another error or half a mesh.
        Assert.All(Enumerable.Range(0, bytes.Length),
            length => Assert.Throws<InvalidDataException>(() => MeshSerializer.ReadMesh(bytes[..length])));
    }

    [Fact]
    public void ARowOfAwkwardFieldsSurvivesItsLine()
    {
        var stream = new MemoryStream();
        // The row to read into starts with four fields, one more than the written row, which shows
        // that ReadRow replaces old content and its length.
        CsvRow written = ["a,\"b\"", "", "two\nlines"], read = ["left", "over", "from", "before"];
        // The writer is disposed of before the bytes are taken, so that buffered text has reached
        // the stream; ToArray still works on a closed MemoryStream.
        using (var writer = new CsvFileWriter(stream))
            writer.WriteRow(written);

        using var reader = new CsvFileReader(new MemoryStream(stream.ToArray()));

        Assert.True(reader.ReadRow(read));
        Assert.Equal(written, read);
        Assert.False(reader.ReadRow(read));

        // A trailing comma adds no field, and text after a closing quote is dropped. The blank
        // line makes ReadRow return false just as the end does, so the last line is not reached.
        using var loose = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes("x,y,\r\n\"a\"\"b\"junk,c\n\nafter")));
        Assert.True(loose.ReadRow(read));
        Assert.Equal(["x", "y"], read);
        Assert.True(loose.ReadRow(read));
        Assert.Equal(["a\"b", "c"], read);
        Assert.False(loose.ReadRow(read));
    }

    [Theory]
    [InlineData("sv-SE", "Spela", "ett", "Vill du avsluta?")]
    [InlineData("fr-FR", "Play", "eins", "Do you want to quit?")]
    public void ATableGivesTheDevicesLanguageOrElseItsLastLineAndWarnsOfWhatDoesNotFit(string culture,
        string play, string one, string quit)
    {
        game.Device.Culture = CultureInfo.GetCultureInfo(culture);
        // French has no line here, so the last one, DE, is used. The key play already has a text,
        // which x does not replace, and y has no column; these account for the two warnings.
        Resources.Register("more", "-,one,play\nSE,ett,x,y\nDE,eins,x,y");

        Assert.True(Locale.LoadStringTable("more"));

        Assert.Equal([play, one, quit, "unknown"],
            [Locale.GetString("play"), Locale.GetString("one"), Locale.GetString("quit"), Locale.GetString("unknown")]);
        Assert.Equal(2, game.Log.Warnings.Count());
    }

    /// <summary>
    /// By date, gaps of 0, 2, 3 and 2 days lead to days 1, 3, 6 and 8; the eighth is past the end
    /// and gives -1, or wraps to 1 when rewards repeat. The progressive calendar ignores gaps and
    /// counts the rewards taken.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 1, 3, 6, -1 })]
    [InlineData(false, true, new[] { 1, 3, 6, 1 })]
    [InlineData(true, false, new[] { 1, 2, 3, 4 })]
    public void TheGeneralCalendarCountsByDateOrByDaysTaken(bool progressive, bool repeats, int[] expected)
    {
        (DailyReward.isProgressive, DailyReward.isRepeatDailyReward) = (progressive, repeats);
        var days = new List<int>();

        foreach (var gap in new[] { 0, 2, 3, 2 })
        {
            game.Time.Advance(TimeSpan.FromDays(gap));
            Assert.True(DailyReward.IsRewardDay());
            days.Add(DailyReward.GetRewardDay());
            DailyReward.MarkTodayReward();
            Assert.False(DailyReward.IsRewardDay());
        }

        Assert.Equal(expected, days);
        Assert.True(DailyReward.HasRecivedReward(expected[0]));
        DailyReward.ResetRewardDays();
        Assert.DoesNotContain(Enumerable.Range(1, DailyReward.limit), DailyReward.HasRecivedReward);
    }

    /// <summary>
    /// In the last row the drag ends in 1, 2, 3 but spells more than that, so the pattern must not
    /// run.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, true)]
    [InlineData(new[] { 1, 2 }, false)]
    [InlineData(new[] { 1, 2, 1, 2, 3 }, false)]
    public void APatternRunsWhenADragSpellsIt(int[] cells, bool runs)
    {
        // Cells 1 to 9 run row by row over a 540 by 960 screen: cell 5 gives 1 * 180 + 90 and 1 *
        // 320 + 160, which is 270, 480.
        static Vector2 Middle(int cell) => new((cell - 1) % 3 * 180 + 90, (cell - 1) / 3 * 320 + 160);
        var ran = false;
        TestRun.Stage().With(new InputManager(), new InputPatternManager());
        InputPatternManager.RegisterPattern("123", () => ran = true);

        game.Frames().Touch(PointerPhase.Down, Middle(cells[0]));
        // The first move repeats the cell of the touch down, so staying in a cell must not spell
        // it twice.
        foreach (var cell in cells)
            game.Touch(PointerPhase.Move, Middle(cell));
        game.Touch(PointerPhase.Up, Middle(cells[^1]));

        Assert.Equal(runs, ran);
    }

    /// <param name="loops">0 for ever.</param>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(-0.5f, 1)]
    [InlineData(-2.5f, 2)]
    [InlineData(-3, 3)]
    [InlineData(-1, 0)]
    public void ATurnWithANegativeDurationLoopsAsOftenAsItsWholePart(float duration, int loops)
    {
        // The size of a negative duration is the length of one turn and its whole part the number
        // of turns: -2.5 makes two turns of 2.5 seconds, 5 in all. A whole part of 0 still makes
        // one turn, and exactly -1 goes on for ever.
        var turn = new SceneObject("turner").Place().Round(1, duration);

        game.Seconds(Math.Abs(duration) * (loops == 0 ? 100 : loops) - 0.1);
        Assert.True(turn.IsAlive);
        game.Seconds(0.2);
        Assert.Equal(loops == 0, turn.IsAlive);
    }

    [Fact]
    public void TheTextHelpersPadCheckSplitAndScramble()
    {
        // Text that already fills its block gets a whole block of padding, so that unpadding can
        // tell padding from text.
        Assert.Equal("exactly 16 chars" + new string('\x10', 16), Encryptor.PKCS7_Pad("exactly 16 chars"));
        Assert.Equal("abc", Encryptor.PKCS7_UnPad(Encryptor.PKCS7_Pad("abc")));
        Assert.Equal([false, true, true, false], new[] { "abc", "YWJj", " YWI= ", "YW?j" }.Select(StringExt.IsBase64String));
        Assert.Equal("größer", StringExt.Base64Decode(StringExt.Base64Encode("größer", Encoding.UTF8), Encoding.UTF8));
        Assert.Throws<FormatException>(() => StringExt.Base64Decode("YW?j", Encoding.UTF8));
        // Names and values alternate between the separators: b is followed by an empty value, and
        // the last c has none and is left out.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "" }, StringExt.parseQueryString("a&1&b&&c"));
        // Each character is XORed with the repeating key: 0x41 with 1 gives 0x40, 0x42 with 0
        // stays, and 0x43 with 1 gives 0x42.
        Assert.Equal(Convert.ToBase64String([0x40, 0x42, 0x42]), Encryptor.EncodeWithKey("ABC", "\u0001\0"));
        Assert.Equal(new DateTime(2027, 3, 8), DateTimeHelper.StartOfWeek(new DateTime(2027, 3, 10, 15, 0, 0), DayOfWeek.Monday));
        Assert.Equal(new DateTime(2027, 3, 10), DateTimeHelper.StartOfWeek(new DateTime(2027, 3, 10, 15, 0, 0), DayOfWeek.Wednesday));
    }

    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(0.7, 2)]
    public void TheBackKeyIsHeardAtMostOnceInSixTenthsOfASecond(double apart, int heard)
    {
        TestRun.Stage().With(new InputManager());
        var count = 0;
        InputManager.onEscape += () => count++;

        // The first press comes right after the start and goes unheard, as the wait runs from
        // there too. The second is heard, and the third only when it follows by more than 0.6
        // seconds.
        game.Frames().PressBack().Seconds(0.7).PressBack().Seconds(apart).PressBack();

        Assert.Equal(heard, count);
    }

    [Fact]
    public void NothingIsHeardWhileTimeStandsAndAFirstTouchIsADownAPressAndADrag()
    {
        TestRun.Stage().With(new InputManager());
        var heard = new List<string>();
        InputManager.onMouseDown += _ => heard.Add("down");
        InputManager.onMousePress += _ => heard.Add("press");
        InputManager.onMouseDrag += _ => heard.Add("drag");
        InputManager.onMouseUp += _ => heard.Add("up");
        InputManager.onEscape += () => heard.Add("back");

        Clock.Scale = 0;
        game.Seconds(1).PressBack().TapAt(new(100, 100));
        Assert.Empty(heard);

        Clock.Scale = 1;
        // The finger does not move, yet a drag is reported between press and release.
        game.Touch(PointerPhase.Down, new(200, 300)).Touch(PointerPhase.Up, new(200, 300));
        Assert.Equal(["down", "press", "drag", "up"], heard);
    }

    /// <summary>
    /// Its number and place are reachable only through ToString, so the test can tell whether
    /// private state was restored: 7 and (1, 2) print as 7 2.
    /// </summary>
    sealed class Secretive(int number, Vector2 place)
    {
        public override string ToString() => $"{number} {(int)place.Y}";
    }
}

/*
 * Plays through several days so that many features write to the save, then checks each stored
 * entry against the forms listed here. Game records are recognised by the keys of the loaded data
 * and must look like JSON objects; other keys are looked up in Index. Entries with an unknown key
 * or a value of the wrong form end up in the failure message. A new saved key therefore needs a
 * row in Index before the test passes.
 */
using System.Text.RegularExpressions;
using MahjongCore;

namespace Pairlume.Tests.Journeys;

/// <summary>Saves outlive versions, so each key and its form is written out here, not taken from the code.</summary>
public sealed class SavedStateJourneys
{
    /// <summary>
    /// Int and Float are marks that IsIn turns into type checks, while Text is a real pattern that
    /// accepts a text of one line.
    /// </summary>
    const string Int = "int", Float = "float", Text = ".*";
    const string Day = @"\d{4}/\d\d/\d\d", Time = Day + @" \d\d:\d\d:\d\d";

    /// <summary>Patterns of keys, each with a type or with the pattern of its text.</summary>
    static readonly (string Keys, string Form)[] Index =
    [
        ("installed|lastPlayed|ZQ_HEART_HEART_TIME|ZQ_HEART_UNLIMITED_END_TIME", Time),
        ("CONFIG_DAILY_SPIN", $"({Day} 00:00:00)?"),
        ("StarterExpireDate", $"{Day}|{Time}"),
        ("DAILY_FIRSTDAY", Day),
        ("DailySessionDate|DailySessionCountDate", @"\d{4}-\d\d-\d\d"),
        (@"TOS_Agreed|Targeting_Ads_Agreed|game\.pairlume\.pro\.isRich", "yes|no"),
        ("DeviceUniqueId|UUID|InstallVersion|CurrentVersion|InstallTime|DATASYNC_FB_USERID|dailyRewardDate", Text),
        (@"(Sys|FirebaseAnalytics)\.LastStage", Text),
        ("wallet_inventory", @"\[""\w+"", \d+(, ""\w+"", \d+)*\]"),
        ("Alarm", @"\[(\{""index"":\d+,""title"":"".*?"",""msg"":"".*?"",""date"":""[\d-]{10}T[\d:]{8}Z""\},?)*\]"),
        (@"ALARM_FIRE_DATE_PL\w+", $"({Day} 00:00:00)?"),
        (@"Sound\.enable(SFX|BGM)|Profile\.userLv|(Daily|Accum)SessionCount|GDPR_Agreed|ZQ_TermsAgree", Int),
        (@"ZQ_HEART_HEART_ELAPSED|CONFIG_GIFT_\d+_\d+|PUSH_USED_.*|dailyRewardIndex|CONFIG_DAILY_AD_SPIN", Int),
        (@"AutoSocialAuth|push_noti|ZQ_ALARM_PL\w+|UIUX_FREE_(CONTINUE|FAIL_BOOSTER)|QUEST_.+|C_.+|ACHIEVED_\d+", Int),
        (@"Sound\.volume(Master|SFX|BGM)|boottime|(Daily|Accum)?SessionTime|FirebaseAnalytics\.cielp|sync_(lb|ac)_.+", Float),
    ];

    [Fact]
    public void ThreeDaysOfPlayWriteOnlyTheKnownKeysInTheirForms()
    {
        using var game = Driver.Install();
        game.UntilPlay().Win().Until(Screens.ClearPopup).Seconds(5);

        game.Restart(arrange: () => Progress.Reach(package: 0, level: 20)).ToTitle();
        game.Tap("Settings").Settle().Tap(SettingPopupHandler.MusicBtn).Tap(SettingPopupHandler.SoundBtn).Tap("Rate");
        game.OpenPackage().OpenLevel(20).Tap("Play").UntilPlay().PlayPairs(2).Away(TimeSpan.FromMinutes(5));

        // With this restart and the later one, play falls on days 0, 1 and 10 after the install.
        game.Restart(after: TimeSpan.FromDays(1)).ToTitle().DropGift(ShopIds.BeansPack).Until(Screens.PushAlarmPopup);
        game.OpenPackage().Tap("Quests").Tap("tabs/Achieved").Tap("Claim");
        game.ToCalendar().ToTitle().DropGift(ShopIds.AdFree).Until(Screens.PushAlarmPopup);
        game.Connect().Sync("Save").Back().Tap("Cloud").Sync("Load");

        game.Restart(after: TimeSpan.FromDays(9)).Visit().Tap("Spin!").Until(Screens.DailyRewardReceivePopup).Restart();

        var root = DataContainer.Root;
        // The keys of records come from the data itself, since there is one for each level,
        // package and character item.
        HashSet<string> records =
        [
            root.gameData.key, root.character.key, .. root.characterItems.Select(item => item.key),
            .. root.packages.SelectMany(pack => pack.levels.Select(level => level.key).Append(pack.key)),
            .. root.dailyPacks.SelectMany(pack => pack.levels.Select(level => level.key).Append(pack.key)),
        ];
        // The first matching row of Index decides. When no row fits, Array.Find gives an empty
        // tuple whose Form is null, so IsIn returns false and the unknown key is reported.
        Assert.Empty(
            from entry in game.Run.Setup.Save.Read()
            let form = records.Contains(entry.Key) ? @"\{""\S+\}" : Array.Find(Index, row => Fits(entry.Key, row.Keys)).Form
            where !IsIn(form, entry.Value)
            select $"{entry.Key} = {entry.Value}");
    }

    /// <summary>
    /// The marks must be tested before the last arm, which would otherwise use "int" as a pattern.
    /// </summary>
    static bool IsIn(string? form, object value) => form switch
    {
        null => false,
        Int => value is int,
        Float => value is float,
        _ => value is string text && Fits(text, form),
    };

    /// <summary>
    /// The brackets hold the alternatives together. Without them "^yes|no$" would also accept
    /// "yesterday".
    /// </summary>
    static bool Fits(string text, string pattern) => Regex.IsMatch(text, $"^({pattern})$");
}

using Pairlume.Local;

namespace Pairlume.Tests;

/// <summary>What a person does with the cloud save and the inbox.</summary>
public static class Clouding
{
    extension(Driver game)
    {
        /// <summary>Where the connected account's save lies while the cloud folder is the usual one.</summary>
        public string CloudFile
        {
            get
            {
                game.Run.MakeCurrent();
                return Path.Combine(game.Home, PlayerSettings.DefaultCloudFolder, Prefs.GetString(DataSync.UserIdKey), "data.json");
            }
        }

        public Driver UseAccount(string account, string cloudFolder = PlayerSettings.DefaultCloudFolder)
        {
            var settings = System.Text.Json.JsonSerializer.Serialize(new { account, cloudFolder });
            File.WriteAllText(Path.Combine(game.Home, PlayerSettings.FileName), settings);
            return game;
        }

        /// <summary>Waits for the system's dialog, and answers it.</summary>
        public Driver Say(bool yes)
        {
            game.Until(() => game.Device.Alert is not null, within: 5).Device.AnswerAlert(yes);
            return game.Frames();
        }

        /// <summary>Ends on the choice between saving and loading.</summary>
        public Driver Connect() => game.ToTitle().Tap("Cloud").Tap("Connect").Say(yes: true).Until(Screens.DataSyncSaveLoadPopup);

        /// <summary>Chooses "Save" or "Load", and waits for the cloud's answer.</summary>
        public Driver Compare(string choice) => game.Tap(choice).Until(() => Scene.IsLocked).Settle();

        /// <summary>From the choice to the notice of success.</summary>
        public Driver Sync(string choice) => game.Compare(choice).Tap(choice).Tap("Confirm").Until(Screens.SuccessPopup);

        public Driver DropGift(string item, int amount = 0, string idx = "m1")
        {
            var inbox = Directory.CreateDirectory(Path.Combine(game.Home, PushInbox.FolderName)).FullName;
            File.WriteAllText(Path.Combine(inbox, $"{idx}.json"), $$"""
                { "data": { "idx": "{{idx}}", "title": "A+little+present", "desc": "Thank you for playing with Zida!",
                            "item": "{{item}}", "amount": {{amount}} } }
                """);
            return game;
        }
    }
}

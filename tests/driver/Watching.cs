using System.Text.Json.Nodes;
using Pairlume.Local;

namespace Pairlume.Tests;

/// <summary>What a person does about an ad. Each step waits for its card, and then for its close.</summary>
public static class Watching
{
    extension<T>(T game) where T : TestRun
    {
        public T WatchVideo() => game.UntilCard(VideoCard.Name).UntilCardIsGone(VideoCard.Name);

        public T AbandonVideo() => game.CloseCard(VideoCard.Name);

        public T CloseInterstitial() => game.CloseCard(TipCard.Name);

        /// <summary>The card of that name, while it is on screen.</summary>
        public SceneObject? AdCard(string name)
        {
            game.Run.MakeCurrent();
            return World.Roots.FirstOrDefault(root => root.IsActive && root.Name == name);
        }

        /// <summary>The values of each analytics event of that name so far, joined by "|".</summary>
        public List<string> Events(string name) => game.Reported(LocalAnalytics.EventKind, name);

        public List<string> Reported(string kind, string name)
        {
            var path = game.Run.Setup.Services.OfType<AnalyticsFile>().Single().FilePath;
            using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(file);
            return
            [
                .. from line in reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                   let entry = JsonNode.Parse(line)!
                   where (string?)entry["kind"] == kind && (string?)entry["name"] == name
                   select string.Join('|', entry["parameters"]!.AsObject().Select(each => (string?)each.Value)),
            ];
        }

        T UntilCard(string name) =>
            game.Until(() => game.AdCard(name) is not null && !Input.IsSuspended, within: 5, name);

        T UntilCardIsGone(string name) => game.Until(() => game.AdCard(name) is null).Frames(2);

        T CloseCard(string name) =>
            game.UntilCard(name).TapAt(game.AdCard(name)!.Find("Close")!.ScreenPoint()).UntilCardIsGone(name);
    }
}

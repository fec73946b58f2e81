/*
 * Registers one subcommand for each verb class, parses the arguments, and returns the chosen
 * verb's exit code as the process's own.
 */
using System.CommandLine;
using Pairlume.Bench;

var root = new RootCommand("Measures Pairlume's speed and memory, and runs its long checks.");
root.Add(FrameVerb.Create());
root.Add(MonkeyVerb.Create());
root.Add(StartupVerb.Create());
root.Add(ScreensVerb.Create());
root.Add(StageVerb.Create());
root.Add(CoreVerb.Create());
root.Add(DealsVerb.Create());
root.Add(RoadVerb.Create());
root.Add(WinsVerb.Create());
root.Add(CloudVerb.Create());
root.Add(CampaignVerb.Create());
root.Add(SaveVerb.Create());

return root.Parse(args).Invoke();

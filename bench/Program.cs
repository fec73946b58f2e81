using System.CommandLine;

var root = new RootCommand("Measures Pairlume's speed and memory, and runs its long checks.");

return root.Parse(args).Invoke();

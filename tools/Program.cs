using System.CommandLine;

var root = new RootCommand("Makes and checks Pairlume's content.");

return root.Parse(args).Invoke();

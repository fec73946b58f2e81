/*
 * Hands the command line to the chosen verb, whose result becomes the exit code.
 */
using System.CommandLine;
using Pairlume.Tools;

var root = new RootCommand("Makes and checks Pairlume's content.");
root.Add(DealVerb.Create());
root.Add(LevelsVerb.Create());
root.Add(SheetVerb.Create());
root.Add(SoundsVerb.Create());
root.Add(SpritesVerb.Create());

return root.Parse(args).Invoke();

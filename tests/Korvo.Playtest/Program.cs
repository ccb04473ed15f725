using System.CommandLine;
using Korvo.Playtest;

var root = new RootCommand("Plays Korvo Solitaire without a player.")
{
    new ShotsCommand(),
};
return root.Parse(args).Invoke();

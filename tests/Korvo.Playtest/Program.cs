/*
 * Gathers the playtest's subcommands under one root, runs the one named in the arguments and
 * returns its exit code.
 */
using System.CommandLine;
using Korvo.Playtest;

var root = new RootCommand("Plays Korvo Solitaire without a player.")
{
    new ShotsCommand(),
    new CompareCommand(),
    new CampaignCommand(),
    new LevelsCommand(),
    new BenchCommand(),
    new MonkeyCommand(),
    new SolveCommand(),
    new SaveLoopCommand(),
    new SoundCommand(),
    new SoakCommand(),
};
return root.Parse(args).Invoke();

/*
 * Gathers the tools' commands under one root and runs the one that the arguments name.
 */
using System.CommandLine;
using Converters;
using Korvo.Tools.Art;
using Korvo.Tools.Audio;
using Korvo.Tools.Build;
using Korvo.Tools.Checks;
using Korvo.Tools.Layouts;
using Korvo.Tools.Levels;

var root = new RootCommand("The developers' tools of Korvo Solitaire.")
{
    new BuildCommand(),
    new CheckCommand(),
    new PreviewCommand(),
    new WaveCommand(),
    new CastlePriceCounter(),
    new ConvertCastleCommand(),
    new MakeLevelsCommand(),
    new LevelSheetCommand(),
    new ConvertLevelsCommand(),
    new ChangeLevelCommand(),
    new ListObjectivesCommand(),
    new MakeMahjongCommand(),
    new ConvertMahjongCommand(),
};

// The result of the command becomes the exit code, so scripts can tell success from failure.
return root.Parse(args).Invoke();

/*
 * Adds the `shots` command, which turns its arguments into play options and runs the chosen tours
 * one after another into a single folder.
 */
using System.CommandLine;
using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

sealed class ShotsCommand : Command
{
    readonly Argument<string> folder = new("DIR") { Description = "Where the PNG files go." };
    readonly Option<string> language = new("--lang") { Description = "en, fr or de.", DefaultValueFactory = _ => "en" };
    readonly Option<string[]> only = new("--only") { Description = "The tours to take.", AllowMultipleArgumentsPerToken = true };

    public ShotsCommand() : base("shots", "Writes a picture of every scene and window, with no display.")
    {
        // The names come from the tours themselves, so a new subclass is accepted here without a
        // change, and an unknown name is refused before Run.
        only.AcceptOnlyFromAmong([.. Tour.All().Select(tour => tour.Name)]);
        Add(folder);
        Add(language);
        Add(only);
        SizeOption.AddTo(this, Run);
    }

    int Run(ParseResult arguments, PixelSize given)
    {
        string output = Directory.CreateDirectory(arguments.GetRequiredValue(folder)).FullName;
        var options = new PlayOptions { Size = given, Language = arguments.GetRequiredValue(language) };
        string[] wanted = arguments.GetValue(only) ?? [];
        // No names means all tours. The order is that of Tour.All, whatever order the names were
        // given in.
        foreach (var tour in Tour.All().Where(tour => wanted.Length == 0 || wanted.Contains(tour.Name)))
            tour.Take(output, options);
        return 0;
    }
}

/*
 * Implements a console command that draws chosen pictures on one PNG sheet. Run resolves every
 * subject through Find, reads the colour, settles the scale and hands all of it to ContactSheet.
 * Faults that SourceFault recognises are printed to the error stream and give exit code 1; other
 * exceptions pass through.
 */
using System.CommandLine;
using System.IO.Enumeration;
using SkiaSharp;

namespace Korvo.Tools.Art;

sealed class PreviewCommand : Command
{
    readonly Argument<string[]> subjects = new("pictures")
    {
        Description = "SVG files, folders of content/art, or names of pictures, in which * stands for anything.",
        Arity = ArgumentArity.OneOrMore,
    };

    readonly Option<string> file = new("--out") { Description = "The PNG file to write.", Required = true };
    readonly Option<float?> scale = new("--scale") { Description = "Pixels to the design pixel. Left out: a screenful in all." };
    readonly Option<string> background = new("--background") { Description = "A colour.", DefaultValueFactory = _ => "#56677a" };

    public PreviewCommand() : base("preview", "Draws pictures on a contact sheet, without building anything.")
    {
        Add(subjects);
        Add(file);
        Add(scale);
        Add(background);
        SetAction(Run);
    }

    int Run(ParseResult parsed)
    {
        try
        {
            var art = new ArtLibrary(Workspace.Find());
            // The list is filled here, so a subject that matches nothing stops the command before
            // a sheet is saved.
            List<SvgPicture> pictures = [.. parsed.GetRequiredValue(subjects).SelectMany(subject => Find(art, subject))];
            var colour = ParseColour(parsed.GetRequiredValue(background));
            float zoom = parsed.GetValue(scale) ?? ContactSheet.FittingScale(pictures);
            ContactSheet.Save(pictures, zoom, colour, parsed.GetRequiredValue(file));
            return 0;
        }
        catch (Exception e) when (SourceFault.Is(e))
        {
            Console.Error.WriteLine(string.Join('\n', SourceFault.Messages(e)));
            return 1;
        }
    }

    /// <summary>
    /// Tries a subject as a file, then as a folder with all below it, then as a pattern for picture
    /// names; the first that matches wins.
    /// </summary>
    static List<SvgPicture> Find(ArtLibrary art, string subject)
    {
        if (File.Exists(subject))
            return art.Pictures(Path.GetFullPath(subject));

        // FolderOf takes the directory part of a path, so the added slash makes it name this
        // folder and not its parent.
        string name = Directory.Exists(subject) ? art.FolderOf(Path.GetFullPath(subject + "/")) : subject.TrimEnd('/');
        // The slash on both sides makes "cards" match "cards/set1" but not "cardsharp".
        var files = art.Files.Where(file => $"{art.FolderOf(file)}/".StartsWith($"{name}/", StringComparison.Ordinal)).ToList();
        if (files.Count > 0)
            return [.. files.SelectMany(art.Pictures)];

        string folder = name[..Math.Max(0, name.LastIndexOf('/'))];
        // Matching folders first spares loading files that cannot hold the picture:
        // "cards/set1/a*" opens only those in "cards/set1".
        var named = art.Files.Where(file => FileSystemName.MatchesSimpleExpression(folder, art.FolderOf(file)))
            .SelectMany(art.Pictures).Where(picture => FileSystemName.MatchesSimpleExpression(name, picture.Name)).ToList();
        return named.Count > 0 ? named : throw new FileNotFoundException($"No file, folder or picture is called {subject}.");
    }

    /// <summary>
    /// FromName does not throw for an unknown name, so IsKnownColor has to tell whether it found
    /// one.
    /// </summary>
    static SKColor ParseColour(string text) =>
        SKColor.TryParse(text, out var colour) ? colour
        : System.Drawing.Color.FromName(text) is { IsKnownColor: true } named ? new SKColor((uint)named.ToArgb())
        : throw new FormatException($"{text} is not a colour.");
}

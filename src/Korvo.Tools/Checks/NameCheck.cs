/*
 * Looks up the strings in the game's compiled code among the names that really exist. Run gathers
 * those names from the picture index, the audio folder and the texts of the first language, then
 * passes the types of the game's assembly to Problems. Literal.In finds each string and the
 * parameter it is given to, and Lack uses that parameter to choose the set to search.
 */
using System.Reflection;
using Korvo.Engine;
using Korvo.Tools.Texts;

namespace Korvo.Tools.Checks;

/// <summary>Every picture, sound and text that the code names must exist.</summary>
public sealed class NameCheck(IEnumerable<string> pictures, IEnumerable<string> sounds, IEnumerable<string> tags)
{
    readonly HashSet<string> pictures = [.. pictures];
    readonly HashSet<string> sounds = [.. sounds];
    /// <summary>
    /// Tags match in any case, while picture and sound names must match exactly.
    /// </summary>
    readonly HashSet<string> tags = new(tags, StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Run(Workspace workspace)
    {
        string audio = Path.Combine(workspace.Data, "Audio");
        // A sound is named by its path below Audio, without extension and with forward slashes, so
        // music\theme.ogg becomes music/theme.
        var check = new NameCheck(
            PictureIndex.Parse(File.ReadAllText(Path.Combine(workspace.Data, PictureIndex.File))).Select(entry => entry.Name),
            Workspace.FilesBelow(audio).Select(file => Path.ChangeExtension(Path.GetRelativePath(audio, file), null).Replace('\\', '/')),
            TextSources.Lines(workspace, TextSources.Languages(workspace)[0]).Select(line => line.Text?.tag).OfType<string>());
        return check.Problems(typeof(GameFramework.Boot).Assembly.GetTypes());
    }

    /// <summary>
    /// The same string used twice in one outermost type gives a single line, because the texts are
    /// equal.
    /// </summary>
    public IEnumerable<string> Problems(IEnumerable<Type> code) => (
        from literal in Literal.In(code)
        let lack = Lack(literal.Text, literal.Receiver)
        where lack is not null
        select $"{literal.Owner}: there is no {lack} \"{literal.Text}\"").Distinct();

    /// <summary>
    /// The first matching arm wins, so the empty string is let through before any lookup.
    /// op_Implicit is the compiled name of an implicit conversion, which is where a string assigned
    /// to a Picture or Sound ends up. A literal with no receiver matches none of the named arms and
    /// falls to the last.
    /// </summary>
    string? Lack(string text, ParameterInfo? receiver) => (receiver?.Member.DeclaringType, receiver?.Member.Name, receiver?.Name) switch
    {
        _ when text == "" => null,
        (var type, "op_Implicit" or "Named", _) when type == typeof(Picture) => pictures.Contains(text) ? null : "picture",
        (var type, "op_Implicit" or "Named", _) when type == typeof(Sound) => sounds.Contains(text) ? null : "sound",
        (_, _, "tag" or [.., 'T', 'a', 'g']) => tags.Contains(text) ? null : "text",
        ({ Namespace: nameof(Widgets) }, _, "icon") or ({ Namespace: nameof(Widgets) }, "Icon", "name") when !text.Contains('/') =>
            pictures.Contains($"ui/icon-{text}") ? null : "icon",
        _ => MayBeginAName(text) ? null : "picture or sound whose name begins with",
    };

    // Any other string in one of their folders may be the start of a name that is put together.
    bool MayBeginAName(string text)
    {
        // Without a slash IndexOf gives -1, so the folder is empty and the string passes.
        string folder = text[..(text.IndexOf('/') + 1)];
        // For "ui/icon-{0}" the folder is "ui/"; if any name lies there, one must also begin with
        // "ui/icon-". A string whose folder holds no names is taken for something else.
        return folder == "" || !AnyBeginsWith(folder) || AnyBeginsWith(text.Split('{')[0]);

        bool AnyBeginsWith(string start) => pictures.Concat(sounds).Any(name => name.StartsWith(start, StringComparison.Ordinal));
    }
}

using System.Collections.Concurrent;
using System.Xml.Linq;
using static Korvo.Tools.Art.SvgSource;

namespace Korvo.Tools.Art;

/// <summary>The SVG files under <c>content/art</c>, as pictures.</summary>
public sealed class ArtLibrary(Workspace workspace)
{
    readonly ConcurrentDictionary<string, Lazy<XElement>> libraries = [];

    /// <summary>Every file that holds pictures.</summary>
    public IEnumerable<string> Files => workspace.Files("art", "*.svg").Where(file => !Path.GetFileName(file).StartsWith('_'));

    /// <summary>The start of the names of a file's pictures, such as "cards/set1".</summary>
    public string FolderOf(string file) => workspace.NameIn("art", Path.GetDirectoryName(file)!);

    /// <summary>The libraries that serve a folder, nearest first.</summary>
    public IEnumerable<string> LibrariesOf(string folder)
    {
        string[] steps = folder == "." || folder.StartsWith("..", StringComparison.Ordinal) ? [] : folder.Split('/');
        return Enumerable.Range(0, steps.Length + 1).Reverse()
            .Select(depth => Path.Combine([workspace.Content, "art", .. steps[..depth]]))
            .Where(Directory.Exists)
            .SelectMany(path => Directory.GetFiles(path, "_*.svg").Order(StringComparer.Ordinal));
    }

    public List<SvgPicture> Pictures(string file) => Pictures(Load(file), FolderOf(file), Path.GetFileNameWithoutExtension(file));

    /// <summary>The pictures of a document, perhaps made by code, as if it were the file <paramref name="name"/> of a folder.</summary>
    public List<SvgPicture> Pictures(XElement root, string folder, string name)
    {
        var scope = new SvgScope(root, LibrariesOf(folder).Select(file => libraries.GetOrAdd(file, _ => new(() => Load(file))).Value));
        string prefix = folder == "." ? "" : folder + "/";
        var sheet = root.Elements(Ns + "svg").Where(child => child.Attribute("id") is not null).ToList();
        return sheet.Count == 0
            ? [SvgPicture.From(prefix + name, root, scope)]
            : sheet.ConvertAll(child => SvgPicture.From(prefix + child.Attribute("id")!.Value, child, scope));
    }
}

/*
 * Makes a drawing from an SVG file into a document that stands alone. The constructor indexes by
 * id what the file and its libraries define. Compose copies the drawing, has Needed follow its
 * references through that index, puts the definitions found in front, and last rewrites the copy
 * for the renderer. The source trees are only read, so one scope can compose many drawings.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static Korvo.Tools.Art.SvgSource;

namespace Korvo.Tools.Art;

/// <summary>What the pictures of one file can refer to: its own elements first, then those of its libraries, nearest first.</summary>
public sealed partial class SvgScope
{
    readonly XElement root;
    readonly List<XElement> shared;
    readonly Dictionary<string, XElement> byId = [];

    public SvgScope(XElement root, IEnumerable<XElement> libraries)
    {
        this.root = root;
        shared = [.. root.Elements(Ns + "defs").Concat(libraries).SelectMany(holder => holder.Descendants())];
        // The first element with an id keeps it: the file's own defs come before the libraries,
        // and those before the rest of the file.
        foreach (var element in shared.Concat(root.Descendants()))
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
    }

    /// <summary>An SVG document that needs no other: the drawing, and only those definitions that it uses.</summary>
    public string Compose(XElement drawing)
    {
        // Nodes that already have a parent are cloned when added, so the source keeps its own.
        var document = new XElement(Ns + "svg", drawing.Nodes().Where(node => drawing != root || !IsDefs(node)));
        // The root's attributes go first so that the drawing's replace them. A root's viewBox
        // describes the whole sheet and is dropped for a drawing within it.
        foreach (var attribute in root.Attributes().Where(a => drawing == root || a.Name != "viewBox").Concat(drawing.Attributes()))
            if (attribute.Name.LocalName is not ("id" or "x" or "y"))
                document.SetAttributeValue(attribute.Name, attribute.Value);

        var styles = shared.Concat(root.Elements()).Where(element => element.Name == Ns + "style").ToList();
        document.AddFirst(new XElement(Ns + "defs", styles, Needed(drawing, styles)));
        AvoidRendererFaults(document);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    static bool IsDefs(XNode node) => node is XElement { Name.LocalName: "defs" };

    IEnumerable<XElement> Needed(XElement drawing, List<XElement> styles)
    {
        List<XElement> used = [drawing, .. drawing.Elements().Where(e => drawing != root || !IsDefs(e)).DescendantsAndSelf(), .. styles];
        // The drawing's own id is skipped, so that a reference to it is looked up and reaches the
        // check for self-use below.
        HashSet<string> known = [.. used.Skip(1).Attributes("id").Select(id => id.Value)];
        List<XElement> needed = [];
        // The list grows while it is read, which a foreach would not allow. If the drawing uses
        // "a" and "a" fills with "b", adding "a" queues its elements, and reading those finds "b".
        for (int i = 0; i < used.Count; i++)
        {
            foreach (string id in References(used[i]).Where(known.Add))
            {
                needed.Add(byId.GetValueOrDefault(id) ?? throw used[i].Fault($"nothing has the id \"{id}\""));
                if (needed[^1] == drawing)
                    throw used[i].Fault($"\"{id}\" uses itself");
                used.AddRange(needed[^1].DescendantsAndSelf());
            }
        }

        HashSet<XElement> all = [.. needed];
        // An element inside another needed one comes along with it; listing it too would put its
        // id in the document twice.
        return needed.Where(element => !element.Ancestors().Any(all.Contains));
    }

    static IEnumerable<string> References(XElement element)
    {
        if (element.Attribute("href")?.Value is ['#', .. var target])
            yield return target;

        // Style sheets refer to things in their text, other elements in any attribute.
        var texts = element.Name == Ns + "style" ? [element.Value] : element.Attributes().Select(attribute => attribute.Value);
        foreach (var match in texts.Where(text => text.Contains("url(")).SelectMany(text => Url().Matches(text)))
            yield return match.Groups[1].Value;
    }

    // The renderer draws nothing for a <use> of a <use>, and the same thing for two elements that share a filter and their bounds.
    static void AvoidRendererFaults(XElement document)
    {
        foreach (var use in document.Descendants(Ns + "use").Where(use => use.Attribute("id") is not null).ToList())
        {
            var group = new XElement(Ns + "g", use.Attribute("id"));
            use.SetAttributeValue("id", null);
            // The element must leave the tree before it joins the group, or the group would get a
            // clone. The group now carries the id, so a reference to it meets a group.
            use.ReplaceWith(group);
            group.Add(use);
        }

        var filters = document.Descendants(Ns + "filter").ToLookup(filter => $"url(#{filter.Attribute("id")?.Value})");
        // The list is complete before twins are added to the tree being searched. Each reference
        // gets its own copy, filter.0, filter.1 and so on; only values written exactly as url(#id)
        // are matched.
        foreach (var (i, reference) in document.Descendants().Attributes("filter").Where(a => filters.Contains(a.Value)).Index().ToList())
        {
            var twin = new XElement(filters[reference.Value].First());
            twin.SetAttributeValue("id", $"filter.{i}");
            document.Element(Ns + "defs")!.Add(twin);
            reference.Value = $"url(#filter.{i})";
        }
    }

    [GeneratedRegex("""url\(['"]?#([^)'"]+)""")]
    private static partial Regex Url();
}

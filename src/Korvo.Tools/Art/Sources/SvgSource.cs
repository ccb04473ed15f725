/*
 * Turns SVG text into a tree in which each data-each below the root is replaced by the copies it
 * asks for. Parse checks the root and starts Copy, which walks the source tree; Combinations and
 * Steps work out the sets of values for a child, and Copy runs once for each set, with Fill
 * putting the values into attributes and text. Places kept as annotations let Fault name a file
 * and line.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Korvo.Tools.Art;

/// <summary>Reads SVG text, writing out every <c>data-each</c>. Each element remembers the file and line that it came from.</summary>
public static partial class SvgSource
{
    public static readonly XNamespace Ns = "http://www.w3.org/2000/svg";

    public static XElement Load(string file) => Parse(file, File.ReadAllText(file));

    public static XElement Parse(string file, string text)
    {
        try
        {
            var root = XElement.Parse(text, LoadOptions.SetLineInfo);
            return root.Name == Ns + "svg" && root.Attribute("data-each") is null
                ? Copy(root, file, [])
                : throw new InvalidDataException($"{file}(1): the root must be one <svg xmlns=\"{Ns}\">");
        }
        catch (XmlException e)
        {
            throw new InvalidDataException($"{file}({e.LineNumber}): {e.Message}", e);
        }
    }

    /// <summary>
    /// Takes the nearest place noted on the element or an ancestor, so an element without a note is
    /// reported at its parent's line.
    /// </summary>
    public static InvalidDataException Fault(this XElement element, string message) =>
        new($"{element.AncestorsAndSelf().Select(e => e.Annotation<string>()).FirstOrDefault(place => place is not null)}: {message}");

    static XElement Copy(XElement source, string file, Dictionary<string, string> values)
    {
        var copy = new XElement(source.Name);
        // The copy joins its parent only once it is finished, so it needs its own place before
        // Fill can fail on it.
        copy.AddAnnotation(Place(source, file));
        // An href in any namespace, such as xlink:href, becomes a plain href; if an element has
        // both, the later one wins.
        foreach (var attribute in source.Attributes().Where(a => a.Name != "data-each" && !a.IsNamespaceDeclaration))
            copy.SetAttributeValue(attribute.Name.LocalName == "href" ? "href" : attribute.Name, Fill(attribute.Value, values, copy));

        foreach (var node in source.Nodes())
        {
            if (node is XElement child)
                copy.Add(Combinations(child, file, values).Select(combination => Copy(child, file, combination)));
            else if (node is XText text)
                copy.Add(Fill(text.Value, values, copy));
        }

        return copy;
    }

    /// <summary>
    /// Each axis multiplies the sets made so far, the last varying fastest, and may use the names
    /// of earlier ones: "i: 1..3; j: {i}..3" gives the pairs 1 1, 1 2, 1 3, 2 2, 2 3 and 3 3.
    /// </summary>
    static IEnumerable<Dictionary<string, string>> Combinations(XElement element, string file, Dictionary<string, string> outer)
    {
        IEnumerable<Dictionary<string, string>> all = [outer];
        if (element.Attribute("data-each") is not { } each)
            return all;

        // Faults in data-each arise before a copy exists, so the source element needs a place of
        // its own.
        element.AddAnnotation(Place(element, file));
        foreach (string axis in each.Value.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            all = all.SelectMany(values => Steps(Fill(axis, values, element), values, element));
        return all;
    }

    static IEnumerable<Dictionary<string, string>> Steps(string axis, Dictionary<string, string> outer, XElement element)
    {
        if (axis.Split(':', 2) is not [var head, var tail])
            throw element.Fault($"data-each needs \"name: values\", not \"{axis}\"");

        string[] names = head.Split(',', StringSplitOptions.TrimEntries);
        foreach (string step in tail.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).SelectMany(Count))
        {
            // With one name the step is taken whole, so "p: 1,2 3,4" gives 1,2 and then 3,4.
            string[] parts = names.Length == 1 ? [step] : step.Split(',');
            if (parts.Length != names.Length)
                throw element.Fault($"data-each: \"{step}\" does not have the {names.Length} values of \"{head}\"");

            // A fresh dictionary keeps these names from siblings; an inner name hides an outer
            // one.
            var values = new Dictionary<string, string>(outer);
            foreach (var (name, value) in names.Zip(parts))
                values[name] = value;
            yield return values;
        }
    }

    /// <summary>
    /// Both ends count, and a range may run down: 3..1 gives 3, 2, 1. A word whose ends are not
    /// whole numbers stays as it is.
    /// </summary>
    static IEnumerable<string> Count(string word) =>
        word.Split("..") is [var from, var to] && int.TryParse(from, out int first) && int.TryParse(to, out int last)
            ? Enumerable.Sequence(first, last, last < first ? -1 : 1).Select(n => $"{n}")
            : [word];

    static string Fill(string text, Dictionary<string, string> values, XElement element) => !text.Contains('{') ? text : Slot().Replace(
        text, slot => values.GetValueOrDefault(slot.Groups[1].Value) ?? throw element.Fault($"no data-each gives {slot.Value}"));

    static string Place(IXmlLineInfo element, string file) => $"{file}({element.LineNumber})";

    [GeneratedRegex(@"\{([\w-]+)\}")]
    private static partial Regex Slot();
}

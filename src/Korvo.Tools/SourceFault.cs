using System.Xml;

namespace Korvo.Tools;

/// <summary>Tells a fault in the content, which is reported in one line, from a fault in the tools, which is not caught.</summary>
public static class SourceFault
{
    public static bool Is(Exception e) => e is AggregateException many
        ? many.InnerExceptions.All(Is)
        : e is InvalidDataException or FormatException or XmlException or IOException;

    public static IEnumerable<string> Messages(Exception e) =>
        e is AggregateException many ? many.InnerExceptions.SelectMany(Messages) : [e.Message];
}

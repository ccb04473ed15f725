using System.Text;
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

    /// <summary>Bad text as a message can show it: control characters written as escapes, and cut to the length of a line.</summary>
    public static string Quote(string text, int longest = 60)
    {
        var shown = new StringBuilder();
        foreach (char c in text)
        {
            if (shown.Length >= longest)
                return shown.Append('…').ToString();

            shown.Append(c switch
            {
                '\t' => "\\t",
                '\r' => "\\r",
                '\n' => "\\n",
                _ when char.IsControl(c) => $"\\x{(int)c:X2}",
                _ => $"{c}",
            });
        }

        return shown.ToString();
    }
}

using System.CommandLine;
using System.Globalization;
using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

/// <summary>The window's size on the command line, as WxH.</summary>
static class SizeOption
{
    public static Option<string> Create() => new("--size") { Description = "WxH in pixels.", DefaultValueFactory = _ => "1280x720" };

    /// <summary>
    /// Gives the command a size option and an action that is handed the size given, or that ends with 2 after telling the user what
    /// is wrong with it.
    /// </summary>
    public static void AddTo(Command command, Func<ParseResult, PixelSize, int> action)
    {
        var option = Create();
        command.Add(option);
        command.SetAction(arguments => Read(arguments, option) is { } size ? action(arguments, size) : 2);
    }

    /// <summary>The size given, or none after telling the user what is wrong.</summary>
    public static PixelSize? Read(ParseResult arguments, Option<string> option)
    {
        if (arguments.GetRequiredValue(option).Split('x') is [var w, var h]
            && int.TryParse(w, CultureInfo.InvariantCulture, out int width) && int.TryParse(h, CultureInfo.InvariantCulture, out int height))
            return new PixelSize(width, height);

        Console.Error.WriteLine("--size takes a width and a height, such as 1280x720.");
        return null;
    }
}

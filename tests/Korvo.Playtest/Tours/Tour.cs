namespace Korvo.Playtest;

/// <summary>
/// A walk through one area of the game that takes a picture of every screen on the way. Every subclass is part of `shots`.
/// </summary>
public abstract class Tour
{
    string folder = "";

    /// <summary>The tour's word on the command line, and the start of its file names.</summary>
    public string Name => GetType().Name.Replace("Tour", "").ToLowerInvariant();

    /// <summary>The language and size that were asked for, with drawing on.</summary>
    protected PlayOptions Options { get; private set; } = new();

    public static IEnumerable<Tour> All() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (Tour)Activator.CreateInstance(type)!);

    public void Take(string outputFolder, PlayOptions options)
    {
        (folder, Options) = (outputFolder, options with { Draws = true });
        Walk();
    }

    protected abstract void Walk();

    protected void Shot(Playthrough game, string name)
    {
        game.Screenshot(Path.Combine(folder, $"{Name}-{name}.png"));
        foreach (var label in Scene.FindAll<Label>(activeOnly: true).Where(label => label.IsLive && label.Overflows))
            Console.WriteLine($"{Name}-{name}: too long for its box: \"{label.Text}\"");
    }
}

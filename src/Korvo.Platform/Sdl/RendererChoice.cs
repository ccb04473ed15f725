namespace Korvo.Platform;

/// <summary>The ways of drawing that may be tried in turn: each made in a window of its own, then asked for a first frame.</summary>
/// <typeparam name="T">A renderer with its window.</typeparam>
public interface IRendererTrials<T>
    where T : class
{
    /// <summary>Makes the renderer that SDL knows by this name, or says why it cannot.</summary>
    T? Make(string name, out string failure);

    /// <summary>Draws a first frame and shows it, or says why it cannot.</summary>
    bool ShowsFirstFrame(T made, out string failure);

    /// <summary>Frees a renderer that was not chosen, with its window.</summary>
    void Discard(T made);
}

/// <summary>
/// Chooses the renderer, in an order of its own: OpenGL, then SDL's software renderer, after any that the player asked for.
/// SDL is never left to pick one itself, as it would go on to drivers such as Vulkan's that may bring the process down where
/// OpenGL is missing.
/// </summary>
public static class RendererChoice
{
    public static IReadOnlyList<string> Usual { get; } = ["opengl", "software"];

    /// <summary>The names to try: those asked for, as SDL's hint lists them, then the usual ones; each once.</summary>
    public static IReadOnlyList<string> Order(string? asked) =>
        [.. (asked ?? "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Concat(Usual).Distinct(StringComparer.OrdinalIgnoreCase)];

    /// <summary>The first renderer in <see cref="Order"/> that can be made and shows its first frame.</summary>
    /// <returns>It, its name, and a line that tells which one draws and why those before it do not.</returns>
    /// <exception cref="CannotDrawException">None of them can draw; the message names each and why.</exception>
    public static (T Made, string Name, string Note) Choose<T>(IRendererTrials<T> trials, string? asked, string title)
        where T : class
    {
        List<string> failures = [];
        foreach (string name in Order(asked))
        {
            if (trials.Make(name, out string failure) is not { } made)
            {
                failures.Add($"{name} cannot be made ({failure})");
                continue;
            }

            if (trials.ShowsFirstFrame(made, out failure))
                return (made, name, failures.Count == 0 ? $"Drawing: {name}" : $"Drawing: {name}, as {string.Join("; ", failures)}");

            trials.Discard(made);
            failures.Add($"{name} cannot show its first frame ({failure})");
        }

        throw new CannotDrawException($"{title} cannot draw in its window:\n{string.Join(",\n", failures)}.");
    }
}

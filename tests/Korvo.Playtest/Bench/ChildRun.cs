using System.Diagnostics;

namespace Korvo.Playtest;

/// <summary>Runs this program again in a process of its own, started the way this one was, and hands back what it printed.</summary>
static class ChildRun
{
    /// <summary>This program as it was started: its own executable, or the dotnet host with this program's assembly.</summary>
    public static ProcessStartInfo Start(params string[] arguments)
    {
        string host = Environment.ProcessPath ?? throw new InvalidOperationException("The program's own path is not known.");
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(host).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            start.ArgumentList.Add(typeof(ChildRun).Assembly.Location);
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>What the child printed on its standard output.</summary>
    /// <exception cref="InvalidOperationException">It failed; the message holds its exit code and all it printed.</exception>
    public static string Output(ProcessStartInfo start)
    {
        using var child = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} cannot be started.");
        var errors = child.StandardError.ReadToEndAsync();
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new InvalidOperationException(
                $"{start.FileName} {string.Join(' ', start.ArgumentList)} failed with exit code {child.ExitCode}:\n{output}{errors.Result}");
        }

        return output;
    }
}

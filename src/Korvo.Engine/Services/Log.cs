namespace Korvo.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The debug log. An error marks a fault: automatic play fails on it.</summary>
public static class Log
{
    public static Action<LogLevel, string> Sink { get; set; } = (level, message) => Console.Error.WriteLine($"{level}: {message}");

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);
}

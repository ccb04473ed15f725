/*
 * Turns the exception that ended the game into one message, prints it to standard error and then
 * shows it in a message box. Unless the fault is a platform or missing-data one, or there is no
 * save folder, the full exception is also appended to a log there.
 */
using System.Runtime.InteropServices;
using Korvo.Engine;
using Korvo.Platform;

namespace Korvo.Desktop;

/// <summary>Tells the player why the game has stopped, on the console and in a message box.</summary>
static class CrashReport
{
    public static void Tell(Exception fault, string? saveFolder)
    {
        // The order of the arms counts: a CannotDrawException without a save folder falls through
        // to the third, and the last can rely on a folder.
        string message = fault switch
        {
            PlatformException or MissingDataException => fault.Message,
            CannotDrawException when saveFolder is not null => $"{fault.Message}\n{WriteLog(fault, saveFolder)}",
            _ when saveFolder is null => $"The save folder cannot be made. {fault.Message}",
            _ => $"{PlayCommand.Title} met an error and has to close. Your saved games are safe.\n{WriteLog(fault, saveFolder)}",
        };
        Console.Error.WriteLine(message);
        SdlHost.Alert(PlayCommand.Title, message);
    }

    static string WriteLog(Exception fault, string saveFolder)
    {
        string file = Path.Combine(saveFolder, "error.log");
        try
        {
            File.AppendAllText(file, $"{DateTime.Now:s}, version {Machine.AppVersion}, {RuntimeInformation.OSDescription}\n{fault}\n\n");
            return $"The details are in {file}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{file} cannot be written, so here are the details:\n{fault}";
        }
    }
}

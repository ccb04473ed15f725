using System.Diagnostics;
using System.Globalization;

namespace GameFramework;

/// <summary>
/// Tells the player, in the scene's message window, of a save that failed and of files that could not be read: kept aside, and
/// replaced by their last good copy where there was one. It waits for a calm moment: no scene change and no window shown.
/// </summary>
public sealed class SaveNotices : Component
{
    int unreadTold;

    /// <summary>The message for a file that could not be read whole, or was missing beside its copy.</summary>
    public static string UnreadText(Unread file)
    {
        var (unreadable, restored, missing) = file.Name switch
        {
            "/settings.dat" => ("SettingsUnreadable", "SettingsRestored", "SettingsMissing"),
            "/highscores.dat" => ("BestTimesUnreadable", "BestTimesRestored", "BestTimesMissing"),
            _ => ("ProgressUnreadable", "ProgressRestored", "ProgressMissing"),
        };
        string keptAs = file.KeptAs is { } aside ? Path.GetFileName(aside) : "";
        string text;
        if (file.WentBackTo is { } savedAt)
        {
            text = TextManager.GetText(file.IsMissing ? missing : restored)
                .Replace("#DATE#", savedAt.ToString(TextManager.GetText("DateFormat"), CultureInfo.InvariantCulture))
                .Replace("#TIME#", savedAt.ToString("HH:mm", CultureInfo.InvariantCulture));
        }
        else if (file.IsMended)
            text = TextManager.GetText(MendedTag(file.Name));
        else
            return TextManager.GetText(unreadable).Replace("#FILE#", keptAs);

        return file.KeptAs is null ? text : $"{text} {TextManager.GetText("DamagedFileKept").Replace("#FILE#", keptAs)}";
    }

    // The settings hold no list, and their check only brings values back into range, which loses nothing that the player made.
    static string MendedTag(string name) => name switch
    {
        "/players.dat" => "ProgressMended",
        "/highscores.dat" => "BestTimesMended",
        _ => throw new UnreachableException($"{name} is never mended at a loss"),
    };

    public static string FailureText(string reason) => TextManager.GetText("SaveFailed").Replace("#REASON#", reason);

    /// <summary>Shows a message with OK alone, and logs it.</summary>
    public static void Tell(InfoPopUp window, string text, Action? onOk = null)
    {
        Log.Warning($"Told the player: {text}");
        window.Show(text, true, false, onOk, null);
    }

    protected override void LateTick()
    {
        if (Global.isScreenChanging || PopUpsManager.isAnyPopUpShowedNow || Sole<InfoPopUp>.OrNull is not { } window)
            return;

        if (SaveFile.untoldFailure is { } reason)
        {
            SaveFile.untoldFailure = null;
            Tell(window, FailureText(reason));
        }
        else if (unreadTold < SaveFile.Unreadable.Count && Scene.Name == "TitleScreen")
            Tell(window, UnreadText(SaveFile.Unreadable[unreadTold++]));
    }
}

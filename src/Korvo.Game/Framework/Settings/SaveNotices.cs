using System.Globalization;

namespace GameFramework;

/// <summary>
/// Tells the player, in the scene's message window, of a save that failed and of files that could not be read: kept aside, and
/// replaced by their last good copy where there was one. It waits for a calm moment: no scene change and no window shown.
/// </summary>
public sealed class SaveNotices : Component
{
    int unreadTold;

    /// <summary>The message for a file that could not be read.</summary>
    public static string UnreadText(Unread file)
    {
        var (unreadable, restored) = file.Name switch
        {
            "/settings.dat" => ("SettingsUnreadable", "SettingsRestored"),
            "/highscores.dat" => ("BestTimesUnreadable", "BestTimesRestored"),
            _ => ("ProgressUnreadable", "ProgressRestored"),
        };
        string keptAs = file.KeptAs is { } aside ? Path.GetFileName(aside) : "";
        if (file.WentBackTo is not { } savedAt)
            return TextManager.GetText(unreadable).Replace("#FILE#", keptAs);

        string text = TextManager.GetText(restored)
            .Replace("#DATE#", savedAt.ToString(TextManager.GetText("DateFormat"), CultureInfo.InvariantCulture))
            .Replace("#TIME#", savedAt.ToString("HH:mm", CultureInfo.InvariantCulture));
        return file.KeptAs is null ? text : $"{text} {TextManager.GetText("DamagedFileKept").Replace("#FILE#", keptAs)}";
    }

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

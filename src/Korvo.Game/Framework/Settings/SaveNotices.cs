namespace GameFramework;

/// <summary>
/// Tells the player, in the scene's message window, of a save that failed and of files that could not be read and were kept
/// aside. It waits for a calm moment: no scene change and no window shown.
/// </summary>
public sealed class SaveNotices : Component
{
    int keptAsideTold;

    /// <summary>The message for a file kept aside under a new name.</summary>
    public static string KeptAsideText(string keptAs)
    {
        string tag = Path.GetFileName(keptAs) switch
        {
            var name when name.StartsWith("settings.dat", StringComparison.Ordinal) => "SettingsUnreadable",
            var name when name.StartsWith("highscores.dat", StringComparison.Ordinal) => "BestTimesUnreadable",
            _ => "ProgressUnreadable",
        };
        return TextManager.GetText(tag).Replace("#FILE#", Path.GetFileName(keptAs));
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
        else if (keptAsideTold < SaveFile.KeptAside.Count && Scene.Name == "TitleScreen")
            Tell(window, KeptAsideText(SaveFile.KeptAside[keptAsideTold++]));
    }
}

namespace FrontEnd;

/// <summary>Follows the system's language for a player who never chose one; any other gets the language window.</summary>
public sealed class LanguageScene : Component
{
    public static Node Build() =>
        SceneRoot.Build(new LanguageScene().Named("Screen"), Seascape.Build(), Seascape.Music(),
            new LanguagePopUp { onWindowClosed = Leave });

    /// <summary>Tells whether the language was still the system's to choose.</summary>
    public static bool FollowSystemLanguage()
    {
        if (Settings.wasLanguagePicked || Language.languages.Count < 2)
            return false;

        string prefix = Machine.Language is "fr" or "de" ? Machine.Language : "en";
        if ((Language.FindLanguagePrefix(prefix) ?? Language.FindLanguagePrefix("en")) is { } language)
            Language.SetLanguage(language);
        return true;
    }

    public static void Leave() => Global.ChangeScene("TitleScreen");

    protected override void Started()
    {
        if (FollowSystemLanguage())
            Leave();
        else
            LanguagePopUp.instance.Show();
    }
}

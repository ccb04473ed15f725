/*
 * A window of its own for choosing the language around a LangSelector. Show refreshes the ticks
 * before opening, and Click_Back serves both the OK button and the window's own way of closing.
 */
using Widgets;

namespace GameFramework;

public sealed class LanguagePopUp : Component
{
    public readonly PopUp popUp;
    public Action? onWindowClosed;

    readonly LangSelector langSelector = new();

    public LanguagePopUp() => popUp = Windows.Create("SettingsLanguage", Language.languages.Count > 3 ? 11.6f : 7, 6.6f, Click_Back)
        .With(this, langSelector.At(0, 0.45f), Buttons.Text("OK", Click_Back, icon: "ok").At(0, -2.3f));

    public static LanguagePopUp instance => Sole<LanguagePopUp>.Instance;

    public void Show()
    {
        langSelector.CheckButtons();
        popUp.Show(0);
        // Opening the window is enough to count as a pick, even if no flag is clicked. The flag
        // reaches the file with the save in Click_Back.
        Settings.wasLanguagePicked = true;
    }

    public void Click_Back()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
        // Runs before the save, so settings changed by the handler are written too.
        onWindowClosed?.Invoke();
        Settings.Save();
    }
}

/*
 * One language's tile, with flag, title and tick. A click switches the language, then has the
 * owning LangSelector refresh the ticks of all its buttons; the settings are saved later, by the
 * window around it.
 */
using Widgets;

namespace GameFramework;

public sealed class LangButton : Component
{
    public readonly Language currLang;

    readonly LangSelector selector;
    readonly Sprite tick;

    public LangButton(Language lang, LangSelector selector)
    {
        (currLang, this.selector) = (lang, selector);
        // A language without a flag picture gets the general language icon, so a missing picture
        // does not stop it from being offered.
        string flag = $"front/flag-{lang.prefix}";
        Buttons.Tile(OnClicked, 5, 1.2f,
            Panels.Icon(Picture.Exists(flag) ? flag : "language", 0.95f).At(-1.7f, 0),
            Labels.Plain(lang.title, Styles.Heading, 2.5f, 0.6f, TextAlign.Left).At(0.3f, 0.02f),
            Panels.Icon("ui/tick", 0.7f).At(1.9f, 0).As(out tick)).Named($"Language {lang.prefix}").With(this);
    }

    public void SetTick(bool isTick) => tick.Node.Active = isTick;

    public void OnClicked()
    {
        SoundManager.Play_Click();
        Language.SetLanguage(currLang);
        Settings.wasLanguagePicked = true;
        // This button cannot clear the tick of the one chosen before, so the selector goes through
        // them all.
        selector.CheckButtons();
    }
}

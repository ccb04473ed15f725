namespace GameFramework;

/// <summary>A button for each language, with a tick on the current one.</summary>
public sealed class LangSelector : Component
{
    readonly LangButton[] buttons;

    public LangSelector()
    {
        buttons = [.. Language.languages.Select(language => new LangButton(language, this))];
        this.With(new Grid(buttons.Length > 3 ? 2 : 1, 5.2f, 1.3f).With(buttons));
    }

    public void CheckButtons() => Array.ForEach(buttons, button => button.SetTick(button.currLang == Language.current));
}

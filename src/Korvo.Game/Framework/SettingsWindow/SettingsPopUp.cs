using Widgets;

namespace GameFramework.GameSettings;

/// <summary>The settings window. In the main game it is also the menu, with the ways out of the level.</summary>
public sealed partial class SettingsPopUp : Component
{
    const float ButtonWidth = 2.45f;
    const float ButtonHeight = 0.86f;

    /// <summary>The title's footer has fewer buttons, and room for its longest words at full size.</summary>
    const float TitleButtonWidth = 3.3f;

    public readonly PopUp popUp;
    public readonly PresentationPopUp tutorialPopUp = HelpPages.Build();
    public readonly Page[] pages = [new PageOptions(), new PageCardSets(), new PageLanguages()];

    readonly SceneType screen;
    readonly ButtonSelector selector;

    SettingsPopUp(SceneType screen)
    {
        this.screen = screen;
        selector = new ButtonSelector(3, Click_Page, ("gear", "Options"), ("cards", "SettingsCards"), ("language", "SettingsLanguage"));
        popUp = Windows.Create("SettingsTitle", 12.2f, 8.7f, Click_Exit).With(pages.Select(page => page.At(0, -0.02f))).With(this,
            selector.At(-0.5f, 3.03f),
            Buttons.Round("help", Click_Help, 0.86f).At(4.55f, 3.03f),
            OneSize(screen == SceneType.MainGame ? MainGameButtons() : TitleButtons()).At(0, -3.25f));
    }

    public static SettingsPopUp instance => Sole<SettingsPopUp>.Instance;

    /// <summary>The window as a screen needs it, together with its help window.</summary>
    public static Node Build(SceneType screen)
    {
        var settings = new SettingsPopUp(screen);
        return new Node("Settings", settings, settings.tutorialPopUp);
    }

    public void Show()
    {
        ShowPage(0);
        Array.ForEach(pages, page => page.OnShow());
        popUp.Show(0);
        selector.OnButtonClicked(0);
        if (screen == SceneType.MainGame)
            OfferWaysOut();
    }

    public void Click_Page(int pageIndex)
    {
        SoundManager.Play_Click();
        ShowPage(pageIndex);
    }

    public void Click_Help()
    {
        SoundManager.Play_Click();
        tutorialPopUp.Show();
    }

    public static void Click_Credits()
    {
        SoundManager.Play_Click();
        FrontEnd.TitleScreen.instance?.creditsPopUp.Show();
    }

    public void Click_Social()
    {
        SoundManager.Play_Click();
        Browser.Open(WebAddresses.Social);
    }

    public void Click_Exit()
    {
        SoundManager.Play_Click();
        Settings.Save();
        popUp.Hide(0);
    }

    static Button Footer(string tag, string icon, Action clicked, Tone tone = Tone.Secondary, float width = ButtonWidth) =>
        Buttons.Text(tag, clicked, width, tone, icon, ButtonHeight);

    /// <summary>The words of a row of buttons stand on one line each and in one size, whichever of them has to shrink.</summary>
    static Node OneSize(Node footer)
    {
        var labels = footer.FindAll<Label>();
        labels.ForEach(label => label.Wraps = false);
        return footer.With(new TextUniter([.. labels]));
    }

    Node TitleButtons() => new("Footer", Grid.Row(TitleButtonWidth + 0.1f),
        Footer("Credits", "quill", Click_Credits, width: TitleButtonWidth),
        WebAddresses.Social == "" ? null : Footer("SettingsSocial", "language", Click_Social, width: TitleButtonWidth),
        Footer("OK", "ok", Click_Exit, Tone.Primary, TitleButtonWidth));

    void ShowPage(int index)
    {
        for (int i = 0; i < pages.Length; i++)
            pages[i].Node.Active = i == index;
    }
}

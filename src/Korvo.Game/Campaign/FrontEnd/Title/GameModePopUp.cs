/*
 * Lets the player pick a mode and starts a new game in it. The constructor makes a tile for each
 * mode, and every tile ends in StartNewGame, which puts the mode on the current profile and then
 * starts the game. TitleScreen opens the window when there is no game to continue.
 */
using Profiles;
using Widgets;

namespace FrontEnd;

/// <summary>The choice of mode with which a new game starts.</summary>
public sealed class GameModePopUp : Component
{
    /// <summary>
    /// Links the tiles to textUniter: the labels are named with it and the search goes by it, so
    /// both must use the same name.
    /// </summary>
    const string DescriptionName = "Description";

    public readonly PopUp popUp;

    readonly TextUniter textUniter;

    public GameModePopUp()
    {
        var choices = Grid.Row(2.8f).At(0, -0.15f).With(
            Choice(GameMode.Relaxed, Click_Relaxed),
            Choice(GameMode.Normal, Click_Normal),
            Choice(GameMode.Timed, Click_Timed),
            Choice(GameMode.Hard, Click_Hard));
        textUniter = new TextUniter { lookForTextsHere = choices.Node, lookForName = DescriptionName };
        popUp = Windows.Create("ModeTitle", 12.4f, 6.3f, Click_Exit).With(this, textUniter, choices);
    }

    /// <summary>
    /// The picture is named after the mode in lower case, so Relaxed gives front/mode-relaxed.
    /// ModeButton uses it as well, and a new mode needs such a picture.
    /// </summary>
    public static string PictureOf(GameMode mode) => $"front/mode-{mode.ToString().ToLowerInvariant()}";

    public static void Click_Normal() => StartNewGame(GameMode.Normal);

    public static void Click_Relaxed() => StartNewGame(GameMode.Relaxed);

    public static void Click_Timed() => StartNewGame(GameMode.Timed);

    public static void Click_Hard() => StartNewGame(GameMode.Hard);

    /// <summary>
    /// Callers come through here and not through popUp.Show, which alone would leave textUniter
    /// idle.
    /// </summary>
    public void Show()
    {
        popUp.Show(0);
        textUniter.Run();
    }

    public void Click_Exit()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
    }

    static void StartNewGame(GameMode mode)
    {
        SoundManager.Play_Click();
        // Needs a current profile, which Click_Play checks before it opens this window. The mode
        // is set first, so the game starts with it in place.
        Profile.current.currMode = mode;
        Profile.current.StartNewGame(false);
    }

    static Button Choice(GameMode mode, Action clicked)
    {
        // Text keys follow the mode's name, as in Mode_Timed and Mode_Timed_Text.
        var description = Labels.Local($"Mode_{mode}_Text", Styles.Small with { FontSize = 27 }, 2.35f, 1.4f).At(0, -1.4f);
        description.Anchor = TextAnchor.Top;
        return Buttons.Tile(clicked, 2.75f, 4.7f,
            new Sprite(PictureOf(mode)).At(0, 1.1f),
            Labels.Local($"Mode_{mode}", Styles.Heading, 2.3f, 0.5f).At(0, -0.3f),
            description.Named(DescriptionName)).Named($"Start {mode}");
    }
}

using Profiles;
using Widgets;

namespace BonusGames;

/// <summary>No move is left: leave, start anew, or go on in the one way that the game offers.</summary>
public sealed class MiniLosePopUp : Component
{
    public readonly PopUp popUp;

    readonly WayBack wayBack = new(3.3f, Tone.Secondary);
    readonly Action onGoOn;
    bool isGoOnClicked;

    MiniLosePopUp(string goOnTag, string goOnIcon, string textTag, Action onGoOn)
    {
        this.onGoOn = onGoOn;
        popUp = Windows.Create("MiniNoMoves", 11.4f, 4.9f).With(this,
            Panels.Medallion("hourglass", 1.6f).At(-4, 0.55f),
            Labels.Local(textTag, Styles.Body, 7.8f, 1.7f, TextAlign.Left).At(1, 0.55f),
            Buttons.Text(goOnTag, Click_GoOn, 3.3f, Tone.Primary, goOnIcon).At(-3.45f, -1.3f),
            Buttons.Text("MiniNewGame", Click_StartNew, 3.3f, Tone.Secondary, "restart").At(0, -1.3f),
            wayBack.At(3.45f, -1.3f));
        popUp.events.onHideFinish += OnHidingFinished;
    }

    public Action? onStartNew { get; private init; }

    public static MiniLosePopUp WithIgnore(Action onStartNew, Action onIgnoreClicked) =>
        new("MiniIgnore", "undo", "MiniLoseSolitaire", onIgnoreClicked) { onStartNew = onStartNew };

    public static MiniLosePopUp WithShuffle(Action onStartNew, Action onShuffleClicked) =>
        new("MiniShuffle", "shuffle", "MiniLoseMahjong", onShuffleClicked) { onStartNew = onStartNew };

    public void Show(ProfileTarget target)
    {
        isGoOnClicked = false;
        wayBack.SetProperBackButton(target);
        popUp.Show();
    }

    public void Click_GoOn()
    {
        SoundManager.Play_Click();
        isGoOnClicked = true;
        popUp.Hide();
    }

    public void Click_StartNew()
    {
        SoundManager.Play_Click();
        onStartNew?.Invoke();
    }

    void OnHidingFinished()
    {
        if (isGoOnClicked)
            onGoOn();
    }
}

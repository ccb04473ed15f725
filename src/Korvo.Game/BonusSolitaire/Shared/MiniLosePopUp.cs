using Profiles;
using Widgets;

namespace BonusGames;

/// <summary>No move is left: leave, start anew, or go on in the one way that the game offers.</summary>
public sealed class MiniLosePopUp : Component
{
    public readonly PopUp popUp;

    readonly WayBack wayBack;
    readonly Action onGoOn;
    readonly Action? onUndo;
    readonly Button goOnButton;
    readonly Button? undoButton, undoGrey;
    readonly List<INodePart> row;
    readonly float step;
    readonly LangLocalize text;
    readonly string textTag, stuckTextTag;
    bool isGoOnClicked, isUndoClicked, isChoiceTaken;

    /// <param name="stuckTextTag">The text for a dead end that the way on cannot change.</param>
    MiniLosePopUp(string goOnTag, string goOnIcon, string textTag, Action onGoOn, Action? onUndo = null, string? stuckTextTag = null)
    {
        (this.onGoOn, this.onUndo, this.textTag, this.stuckTextTag) = (onGoOn, onUndo, textTag, stuckTextTag ?? textTag);
        float width = onUndo is null ? 3.3f : 2.9f;
        step = width + 0.15f;
        row = [goOnButton = Buttons.Text(goOnTag, Click_GoOn, width, Tone.Primary, goOnIcon)];
        if (onUndo is not null)
        {
            undoButton = Buttons.Text("MiniUndo", Click_Undo, width, Tone.Secondary, "undo");
            undoGrey = Buttons.GreyText("MiniUndo", width, "undo");
            row.Add(new Node("Undo", undoButton, undoGrey));
        }

        row.Add(Buttons.Text("MiniNewGame", Click_StartNew, width, Tone.Secondary, "restart"));
        row.Add(wayBack = new WayBack(width, Tone.Secondary) { mayLeave = TakeChoice });
        float windowWidth = Math.Max(11.4f, row.Count * step + 0.9f);
        var label = Labels.Local(textTag, Styles.Body, windowWidth - 3.6f, 1.7f, TextAlign.Left);
        text = label.Node.Require<LangLocalize>();
        popUp = Windows.Create("MiniNoMoves", windowWidth, 4.9f).With(this,
            Panels.Medallion("hourglass", 1.6f).At(-windowWidth / 2 + 1.7f, 0.55f), label.At(1, 0.55f));
        row.ForEach(button => popUp.Node.Add(button));
        popUp.events.onHideFinish += OnHidingFinished;
    }

    public Action? onStartNew { get; private init; }

    public static MiniLosePopUp WithIgnore(Action onStartNew, Action onIgnoreClicked) =>
        new("MiniIgnore", "undo", "MiniLoseSolitaire", onIgnoreClicked) { onStartNew = onStartNew };

    /// <summary>Also offers to take back the last move, which the game then does once the window is gone.</summary>
    public static MiniLosePopUp WithShuffle(Action onStartNew, Action onShuffleClicked, Action onUndoClicked) =>
        new("MiniShuffle", "shuffle", "MiniLoseMahjong", onShuffleClicked, onUndoClicked, "MiniLoseMahjongStacked")
        {
            onStartNew = onStartNew,
        };

    /// <param name="canGoOn">Whether the way on can change anything; where it cannot, it is not offered.</param>
    public void Show(ProfileTarget target, bool canUndo = false, bool canGoOn = true)
    {
        (isGoOnClicked, isUndoClicked, isChoiceTaken) = (false, false, false);
        if (undoButton is not null)
            Buttons.Offer(undoButton, undoGrey!, canUndo);
        goOnButton.Node.Active = canGoOn;
        text.SetTag(canGoOn ? textTag : stuckTextTag);
        LayOutRow();
        wayBack.SetProperBackButton(target);
        popUp.Show();
    }

    public void Click_Undo() => HideWith(ref isUndoClicked);

    public void Click_GoOn() => HideWith(ref isGoOnClicked);

    public void Click_StartNew()
    {
        if (TakeClickedChoice())
            onStartNew?.Invoke();
    }

    /// <summary>Notes the choice and slides the window out; the choice is acted on once it has gone.</summary>
    void HideWith(ref bool isClicked)
    {
        if (!TakeClickedChoice())
            return;

        isClicked = true;
        popUp.Hide();
    }

    bool TakeClickedChoice()
    {
        if (!TakeChoice())
            return false;

        SoundManager.Play_Click();
        return true;
    }

    /// <summary>The buttons still take clicks while the window slides out; only the first choice counts.</summary>
    bool TakeChoice()
    {
        if (isChoiceTaken)
            return false;

        isChoiceTaken = true;
        return true;
    }

    void LayOutRow()
    {
        var shown = row.Select(part => part as Node ?? ((Component)part).Node).Where(node => node.Active).ToList();
        foreach (var (i, node) in shown.Index())
            node.At((i - (shown.Count - 1) / 2f) * step, -1.3f);
    }

    void OnHidingFinished()
    {
        if (isGoOnClicked)
            onGoOn();
        if (isUndoClicked)
            onUndo?.Invoke();
    }
}

/*
 * Flies a copy of each held card out to a centred line and hands the chosen card back to the held
 * row to be played. ShowWildCards saves the game state and builds the holders, SetProgress moves
 * the shade and the holders together from 0 to 1, and Withdraw runs the same path backwards before
 * it destroys them. A close can start only once the holders have arrived, and isOpen stops a
 * second one.
 */
using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>The picker: lays the held cards out in the middle of the table so that the player can choose one.</summary>
public sealed class WildCardsDisplayer : Component
{
    const float Depth = -8;

    public readonly List<WildCardHolder> wildCards = [];
    public required WildCardManager wildCardsManager;
    public required SizeCalculator sizeCalculater;

    readonly Node mainObject = new("Picker");
    readonly Node exitButtonHandle = new("Exit");
    GameState lastState;
    bool isOpen;

    public static WildCardsDisplayer? inst { get; private set; }

    public void ShowWildCards()
    {
        // Read before SetState replaces it; Withdraw restores it when no card was picked.
        lastState = GameLogic.currState;
        GameLogic.SetState(GameState.WildCardsHolderWorking);
        mainObject.Active = true;

        // Room is kept for the exit button, and as much again on the left.
        var held = wildCardsManager.wildCards;
        // Four cards share the width with two spare steps: a view 18 wide allows 18 / (1.5 * 6) =
        // 2, unless the calculated scale is smaller.
        var scale = MathF.Min(sizeCalculater.calculatedScale.X, View.Size.X / (1.5f * (held.Count + 2)));
        var step = scale * 1.5f;
        // Centres the line on zero: four cards with a step of 1.5 run from -2.25 to 2.25.
        var x = step * 0.5f * (1 - held.Count);
        var y = Node.WorldXY.Y;
        foreach (var wild in held)
        {
            var holder = new WildCardHolder { wildCard = wild, targetPosition = new(x, y, Depth), targetScale = new(scale) };
            var area = new ClickArea { Size = Card.Size, Pressed = () => PlayCard(holder) };
            Node.Add(new Node("Held card", holder.cardImage, area, holder));
            wildCards.Add(holder);
            wild.card.UnCoverCard();
            // The held card is hidden while its copy is out; Withdraw makes it visible again.
            wild.card.SetAlpha(0);
            x += step;
        }

        // After the loop x lies one step past the last card, which is the room kept for the
        // button.
        exitButtonHandle.WorldPosition = new Vector3(x - 0.5f, y + 0.5f, Depth);
        isOpen = true;
        SetProgress(0);
        Run(Animate(2, SetProgress));
    }

    public void PlayCard(WildCardHolder holder)
    {
        if (holder.isAvailable)
            Close(holder.wildCard);
    }

    public void Hide() => Close(null);

    protected override void Created()
    {
        inst = this;

        var cover = new Vector2(View.WidestWidth, View.Height);
        var shade = new Node("Shade", new Block { Size = cover, Color = Color.Hex(0x0a1020, 0.5f) }, new Control { Size = cover });
        exitButtonHandle.Add(Buttons.Round("close", Click_Exit, 0.9f, Tone.Danger));
        var prompt = Labels.Local("PickWildCard", Styles.Title, 10, 0.9f).At(0, 1.8f);
        Node.Add(mainObject.AddAll(shade, prompt, exitButtonHandle).OnLayer(Layers.WildCardsHolders, -1).Inactive());
    }

    protected override void Destroyed() => inst = null;

    void Click_Exit()
    {
        SoundManager.Play_Click();
        Hide();
    }

    void Close(WildCard? pickedCard)
    {
        // The holders share one progress value, so the first answers for the rest. Testing isOpen
        // first matters, because the list is empty after a withdrawal.
        if (!isOpen || !wildCards[0].isAvailable)
            return;

        isOpen = false;
        Run(Withdraw(pickedCard));
    }

    void SetProgress(float p)
    {
        mainObject.Opacity = p;
        foreach (var holder in wildCards)
            holder.SetMovePer(p);
    }

    IEnumerable<Wait> Withdraw(WildCard? pickedCard)
    {
        yield return Animate(2, p => SetProgress(1 - p));
        foreach (var holder in wildCards)
        {
            holder.wildCard.card.SetAlpha(1);
            holder.wildCard.card.ResetColliders();
            holder.Node.Destroy();
        }

        wildCards.Clear();
        mainObject.Active = false;
        // With a pick, the saved state is not restored here; ClickCard takes the card out of the
        // row and reports the play.
        if (pickedCard != null)
            wildCardsManager.ClickCard(pickedCard);
        else
            GameLogic.SetState(lastState);
    }
}

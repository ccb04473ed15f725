using KorvoSolitaire;
using static Korvo.Engine.Motion;

namespace Game;

/// <summary>Keeps a label up to date with a number, and bumps it when that changes.</summary>
public abstract class NumberDisplay : Component
{
    public required Label label;

    int lastValue;

    protected abstract int value { get; }

    /// <summary>Lets a node swell for a moment.</summary>
    public static Wait Bump(Node node) => Animate(4, p => node.SetScale(1 + 0.3f * float.SinPi(p)));

    protected virtual string Format(int number) => $"{number}";

    protected override void Started() => label.Text = Format(lastValue = value);

    protected override void Tick()
    {
        if (value == lastValue)
            return;
        label.Text = Format(lastValue = value);
        Run(Bump(label.Node));
    }
}

public sealed class PanelCards : NumberDisplay
{
    protected override int value => GameLogic.currLevel.stats.cardsPlayed;
}

public sealed class DeckCounter : NumberDisplay
{
    protected override int value => GameLogic.instance.deck.cards.Count;
}

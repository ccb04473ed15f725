using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Widgets;

namespace Game;

public sealed class ButtonBuy5Cards() : DeckActionButton(click => Buttons.Wide(click, Width, Buttons.Height, Tone.Secondary,
    Labels.Local("Buy5Cards", Styles.Button, 1.5f, 0.56f).At(-0.52f, 0.03f),
    Panels.Icon("coin", 0.46f).At(0.52f, 0.03f),
    Labels.Plain($"{DeckControl.priceOfCards}", Styles.Number with { FontSize = 30 }).At(1.02f, 0.03f)).Named("Buy5Cards"))
{
    protected override bool ShouldBeActive() => isDeckSpent;
}

public sealed class ButtonRedeal() : DeckActionButton(click => Buttons.Text("Redeal", click, Width, icon: "restart"))
{
    protected override bool ShouldBeActive() => isDeckSpent;
}

public sealed class ButtonEndHand() : DeckActionButton(click => Buttons.Text("EndHand", click, Width, icon: "ok"))
{
    /// <summary>A map level is not given up while there is both a move to make and much left to clear.</summary>
    static bool SpecialConditionPrevents =>
        MainGame.instance.currTarget.isThisNormalLevel && GameLogic.instance.board is { isAnyPlayableCard: true, cards.Count: > 4 };

    protected override bool ShouldBeActive() => isDeckSpent && !SpecialConditionPrevents;
}

/// <summary>Lies on the deck's top card during a run that pays, as a warning that drawing ends it.</summary>
public sealed class ButtonEndCombo() : DeckActionButton(click => Buttons.Bare(click, Card.Size.X, Card.Size.Y,
    new Sprite("table/end-run").Named("Face"),
    Labels.Local("EndCombo", Styles.Button with { FontSize = 24 }, 1.15f, 0.7f).At(0, -0.42f)).Named("EndCombo"))
{
    protected override bool ShouldBeActive() => GameLogic.isCombo;

    protected override void LateTick()
    {
        if (isActive)
            Node.WorldXY = deck.lastCardPosition.XY();
    }
}

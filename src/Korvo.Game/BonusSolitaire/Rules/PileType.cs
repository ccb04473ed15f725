namespace MultiSolitaire;

/// <summary>What a pile does besides holding cards.</summary>
public abstract class PileType
{
    public Pile pile { get => field ?? throw new InvalidOperationException("The kind is on no pile."); private set; }

    /// <summary>Every card laid here shows its face at once.</summary>
    public virtual bool isForcedFront => false;

    public void Init(Pile owner) => pile = owner;

    public virtual void OnClicked() { }

    public virtual void OnCardRemoved() { }
}

/// <summary>A place of a pyramid, covered by two below it.</summary>
public sealed class PyramidPile : PileType
{
    public List<Pile> lowerPiles { get; } = [];

    public bool isFreeForPlay => lowerPiles.TrueForAll(lower => lower.isEmpty);

    public override void OnCardRemoved() => pile.ruleSet.CheckOnCardMovedInPyramid();
}

/// <summary>The free cell of a pyramid game: clicked while empty, it takes the selected card.</summary>
public sealed class CellPile : PileType
{
    public override void OnClicked()
    {
        var pairs = Logic.instance.mouse.pairs;
        if (!pile.isEmpty || pairs.clickedCard is not { } card)
            return;

        Logic.instance.OnMoveMade();
        BonusSolitaireSounds.OnCardPlayed();
        card.flyingCard.FlyAsPlayed(pile);
        pairs.ClearPyramidCard();
    }
}

using KorvoSolitaire.Undo;
using Profiles;

namespace KorvoSolitaire.Cards;

/// <summary>The row of wild cards and jokers that the player holds during a level.</summary>
public sealed class WildCardManager : Component
{
    public readonly List<WildCard> wildCards = [];

    /// <summary>The places of the row. Cards beyond the last place share it.</summary>
    public required IReadOnlyList<Node> points;

    /// <summary>Whether a click opens the picker; otherwise it plays the card at once.</summary>
    public bool isSpecialUseOn = true;

    public static WildCardManager? instance { get; private set; }

    public WildCard? overCard { get; private set; }

    /// <summary>A row of twelve places that starts at its node and runs along <paramref name="step"/>.</summary>
    public static WildCardManager Build(Vector2 step)
    {
        var places = Enumerable.Range(0, 12).Select(i => new Node("Place") { Position = new Vector3(step * i, -0.01f * i) });
        var row = new WildCardManager { points = [.. places] };
        var node = new Node("Held cards", row);
        foreach (var place in row.points)
            node.Add(place);
        return row;
    }

    public void Init()
    {
        foreach (var record in Profile.current.powerUps.wildCards)
            Drop(AddNewWildCard(record), 0, height: 0);
        SortWildCards([]);
    }

    public void OnWildCardsBought(IReadOnlyList<ProfileWildCard> records)
    {
        var added = records.Select(AddNewWildCard).ToList();
        SortWildCards(records);
        foreach (var wild in added)
        {
            Drop(wild, wild.managerListIndex, height: 2);
            EffectsManager.instance.OnCardBlasted(wild.card);
            wild.MoveToPosition();
        }

        if (UndoManager.instance.isUndoRelatedToWildCards())
            UndoManager.instance.ClearUndos();
    }

    /// <summary>Adds a joker that waits, unseen, above the end of the row until its butterfly arrives.</summary>
    public WildCard CreateNewJoker(ProfileWildCard record)
    {
        var joker = AddNewWildCard(record);
        Drop(joker, wildCards.Count - 1, height: 2);
        joker.card.SetAlpha(0);
        return joker;
    }

    public void ClickCard(WildCard wild)
    {
        Profile.current.powerUps.wildCards.Remove(wild.profileWildCard!);
        wildCards.Remove(wild);
        SortWildCards([]);
        GameLogic.instance.board.boardMatch2Control.ClearPickedCard();
        ActionReporter.Player_WildCardPlayedFromManager(wild);
    }

    public bool isThisCardHere(Card card) => card.cardType is WildCard wild && wildCards.Contains(wild);

    public Node? GetFirstWildCard() => wildCards.Find(wild => !wild.card.isJoker)?.Node;

    public Node? GetFirstJoker() => wildCards.Find(wild => wild.card.isJoker)?.Node;

    protected override void Created() => instance = this;

    protected override void Destroyed() => instance = null;

    protected override void LateTick()
    {
        overCard = null;
        if (GameLogic.isGameLockedForPowerUps)
            return;

        overCard = wildCards.FindLast(static wild => wild.card.isHoverAlways);
        if (overCard == null || !Pointer.WentUp)
            return;

        if (isSpecialUseOn)
            WildCardsDisplayer.inst!.ShowWildCards();
        else
            ClickCard(overCard);
    }

    WildCard AddNewWildCard(ProfileWildCard record)
    {
        var wild = SolitaireAssets.instance.CreateWildCard(record.seq);
        wild.profileWildCard = record;
        wild.card.SetDrawingLayer(Layers.WildCardsManager);
        wildCards.Add(wild);
        return wild;
    }

    /// <summary>Orders the row by rank, jokers last. A card that changes place glides there, unless it is a newcomer.</summary>
    void SortWildCards(IReadOnlyList<ProfileWildCard> newcomers)
    {
        var sorted = wildCards.OrderBy(wild => wild.seq).ToList();
        wildCards.Clear();
        wildCards.AddRange(sorted);
        foreach (var (index, wild) in sorted.Index())
        {
            var moves = index != wild.managerListIndex && !newcomers.Contains(wild.profileWildCard);
            PutWildCardToPoint(wild, index);
            if (moves)
                wild.MoveToPosition();
        }
    }

    void PutWildCardToPoint(WildCard wild, int index)
    {
        wild.Node.SetParent(points[Math.Min(index, points.Count - 1)]);
        wild.managerListIndex = index;
    }

    void Drop(WildCard wild, int index, float height)
    {
        PutWildCardToPoint(wild, index);
        wild.Node.Position = new Vector3(0, height, 0);
        wild.card.rotator.SetRotation(0);
        wild.card.rotator.SetScale(1, 1);
    }
}

using KorvoSolitaire.Cards;

namespace KorvoSolitaire.LevelEditor;

/// <summary>The cards of the board being edited, over an outline of the room that the game has for them.</summary>
public sealed class EditorBoard : EditorLocation
{
    /// <summary>Moving it pans the view; the cards keep their stored places.</summary>
    public readonly Node cardsHandle = new("Cards", new Sprite("cards/editor/field").At(0, 0.85f).OnLayer(Layers.Scenery));

    public EditorBoard() : base(Layers.Board) => this.With(cardsHandle);

    public void MoveBoard(float vx, float vy) => cardsHandle.XY += new Vector2(vx, vy);

    public void CenterBoard() => cardsHandle.XY = Vector2.Zero;

    /// <summary>The topmost card at a world point.</summary>
    public Card? CardAt(Vector2 point)
    {
        for (int i = cards.Count - 1; i >= 0; i--)
            if (cards[i].myCollider.Contains(point))
                return cards[i];
        return null;
    }

    /// <summary>Turns every card that a later one overlaps face down, and the others face up.</summary>
    public void CheckCover()
    {
        foreach (var (index, card) in cards.Index())
        {
            bool isCovered = cards.Skip(index + 1).Any(front => front.myCollider.Overlaps(card.myCollider));
            card.SetSideNow(isCovered ? CardSide.Reverse : CardSide.Front);
        }

        CalculateCardsPosition();
    }

    protected override void OnCardAdd(Card card)
    {
        card.Node.SetParent(cardsHandle, keepWorld: false);
        CountBadge.Attach(card);
    }

    protected override void OnCardRemoved(Card card) => card.Node.Active = false;
}

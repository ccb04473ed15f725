/*
 * Holds a card's place, side and addons, while a separate type record says what kind it is. That
 * record can be swapped, as TurnToWildCard does, without replacing the card.
 */
using Korvo.Storage;

namespace KorvoSolitaire.Cards;

/// <summary>A card as level files and saved games hold it.</summary>
[Stored]
public class SerialCard(SerialCardType? type = null)
{
    public CardSide side = CardSide.Front;
    public List<SerialAddon> addons = [];
    public float x;
    public float y;
    public float rotation;
    public bool isForcedUncovered;

    /// <summary>Empty only in a <see cref="SerialResource"/> and in a freed record.</summary>
    public SerialCardType? type = type;

    public CardSeq seq => type is SerialStandard standard ? standard.seq : CardSeq.SPECIAL;

    public virtual void SetPositionAndRotation(float x, float y, float rotation) => (this.x, this.y, this.rotation) = (x, y, rotation);

    /// <summary>
    /// Does nothing unless the card is standard.
    /// </summary>
    public void SetSeqAndSuit(CardSeq seq, CardSuit suit)
    {
        if (type is SerialStandard standard)
            (standard.seq, standard.suit) = (seq, suit);
    }

    /// <summary>
    /// Needs a standard card, or it throws. The rank carries over and the suit is dropped.
    /// </summary>
    public void TurnToWildCard()
    {
        type = new SerialWildCard(((SerialStandard)type!).seq);
        isForcedUncovered = true;
    }

    public void AddButterfly() => addons.Add(new SerialButterfly());

    public void Free() => type = null;

    /// <summary>
    /// A null list would make AddButterfly throw.
    /// </summary>
    public void CheckNewFields() => addons ??= [];
}

/*
 * Holds the rank and suit of a card and keeps its node's name and drawn face in step with them.
 * Saved records and ChangeToSequence both go through SetSeqAndSuit, which stores the values before
 * it has the renderer fetch the picture. A click plays the card to the waste and then notifies the
 * game for awards.
 */
using Game;

namespace KorvoSolitaire.Cards;

/// <summary>An ordinary playing card.</summary>
public class Standard : CardType
{
    public CardSeq seq;
    public CardSuit suit;

    public override CardSeq cardSeq => seq;

    public override CardSuit cardSuit => suit;

    public override SerialCardType GetNewInstanceOfSerialCardType() => new SerialStandard { seq = seq, suit = suit };

    public override void PutSerialData(SerialCardType record) => SetSeqAndSuit(record.cardSeq, record.cardSuit);

    public override Picture? GetImage() => card.side == CardSide.Reverse ? assets.GetReverseImage() : assets.GetCardImage(suit, seq);

    public override void SetSeqAndSuit(CardSeq newSeq, CardSuit newSuit)
    {
        (seq, suit) = (newSeq, newSuit);
        Node.Name = $"Card {seq} {suit}";
        card.cardRenderer.GetImage();
    }

    public override void OnCardClicked()
    {
        PlayToWaste();
        MainGame.instance.OnCardPlayed_ForAwardPurpose();
    }

    /// <summary>Takes another rank while the old face fades out over the new one.</summary>
    public void ChangeToSequence(CardSeq newSeq)
    {
        // The old picture has to be taken first, because SetSeqAndSuit overwrites the rank that
        // GetImage reads.
        var oldFace = GetImage();
        SetSeqAndSuit(newSeq, suit);

        var fading = EffectsManager.instance.dissapearing();
        Node.Add(fading.Node).Position = new Vector3(0, 0, -0.00005f);
        fading.image.Color = card.cardRenderer.color;
        fading.Dissapear(oldFace, Layers.Board, 2);
    }
}

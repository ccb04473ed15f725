using Game;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

public partial class Card
{
    /// <summary>Where the card belongs in its pile while an animation holds it elsewhere. A save stores this place.</summary>
    public CardPlace? restingPlace;

    /// <summary>The face that the running shuffle gives the card.</summary>
    public (CardSeq seq, CardSuit suit)? shuffledFace;

    /// <summary>Where the card lies, or will lie once it has stopped moving.</summary>
    public CardPlace place => mover.destination ?? restingPlace ?? new(Node.X, Node.Y, rotator.rotation);

    public void Mark(float time)
    {
        MarkNow();
        if (time > 0)
            After(time, UnMark);
    }

    public void MarkNow() => cardRenderer.Mark();

    public void UnMark() => cardRenderer.UnMark();

    public void ShowCardAppearing()
    {
        SetAlpha(0);
        Run(Animate(3, p => SetAlpha(Libs.Math.BezierFloatLerp(0, 1, p))));
    }

    public void DropFromDeckPenalty(float delay)
    {
        SetDrawingLayer(Layers.Flying);
        Run(Drop(delay));
    }

    /// <summary>Flies off the top of the table and comes back with another face; rank NONE keeps the face.</summary>
    public void FlyForShuffle(CardSeq newSeq, CardSuit newSuit, float delay)
    {
        ShuffleEffect.cardsBeeingShuffled.Add(this);
        restingPlace = place;
        shuffledFace = newSeq == CardSeq.NONE ? null : (newSeq, newSuit);
        Run(Shuffle(delay));
    }

    IEnumerable<Wait> Drop(float delay)
    {
        yield return Wait.Seconds(delay);
        var start = Node.WorldPosition;
        yield return Animate(1, p =>
        {
            Node.WorldPosition = Libs.Math.Bezier(start, start + new Vector3(0, -6, 0), start, start + new Vector3(5, 3, 0), p);
            Node.Rotation = Libs.Math.BezierValue(0, 180, 0, 0, p);
        });
        DestroyMeNow();
    }

    IEnumerable<Wait> Shuffle(float delay)
    {
        var (holder, resting, angle) = (Node.Parent!, Node.Position, rotator.rotation);

        void Place(float p)
        {
            // The board of a sliding level may move on while its cards are away.
            var home = holder.ToWorld(resting);
            var away = new Vector3(0, 8, home.Z);
            Node.WorldPosition = Libs.Math.Bezier(home, away, home, away, p);
            Node.Rotation = Libs.Math.BezierValue(angle, 90, 90, 90, p);
        }

        yield return Wait.Seconds(delay);
        yield return Animate(1, Place);
        if (shuffledFace is { } face)
            cardType?.SetSeqAndSuit(face.seq, face.suit);

        yield return Animate(1, p => Place(1 - p));
        restingPlace = null;
        shuffledFace = null;
        ShuffleEffect.cardsBeeingShuffled.Remove(this);
    }
}

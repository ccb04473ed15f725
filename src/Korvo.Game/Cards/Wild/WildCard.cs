using KorvoSolitaire.Undo;
using Profiles;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>A card with a rank and no suit, or a joker. It is collected from the board and played from the held row.</summary>
public sealed class WildCard : Standard
{
    /// <summary>The record that a held card stands for; none on the board.</summary>
    public ProfileWildCard? profileWildCard;
    public bool isMovingInManager;
    public int managerListIndex;

    Routine? move;
    bool isCollected;

    public override bool canBeHoverNow => !isMovingInManager;

    public override SerialCardType GetNewInstanceOfSerialCardType() => new SerialWildCard(seq);

    public override void PutSerialData(SerialCardType record) => SetSeqAndSuit(((SerialWildCard)record).seq, CardSuit.NONE);

    public override Picture GetImage() => card.side == CardSide.Reverse ? assets.GetReverseImage() : assets.GetWildCardImage(seq);

    public override void SetSeqAndSuit(CardSeq newSeq, CardSuit newSuit)
    {
        base.SetSeqAndSuit(newSeq, CardSuit.NONE);
        Node.Name = $"WildCard {seq}";
    }

    public override void OnUncoveredOnBoard() => CollectMe();

    public void CollectMe()
    {
        if (GameLogic.currState is GameState.InitiatingLevel or GameState.LevelBegin)
            GameLogic.instance.beginLevel.wildCardToCollect = this;
        else
            CollectFunction();
    }

    public void CollectFunction()
    {
        if (isCollected)
            return;

        isCollected = true;
        UndoManager.instance.ClearUndos();
        Run(Collect());
    }

    /// <summary>Glides to the place of the row that the card hangs under.</summary>
    public void MoveToPosition() => Move(Glide());

    public void PlayFromManager()
    {
        GameLogic.SetState(GameState.PlayingWildCard);

        // No longer held and not yet flying: listed now, or a save would lose it.
        FlyingCards.AddFlyingCard(card, GameLogic.instance.waste);
        Move(Play());
    }

    void Move(IEnumerable<Wait> steps)
    {
        move?.Stop();
        isMovingInManager = true;
        move = Run(steps);
    }

    IEnumerable<Wait> Collect()
    {
        yield return Wait.While(() => GameLogic.isGameLocked);

        // A tool may have taken the card during the wait; an undo can bring it back.
        if (card.location is not Board board)
        {
            isCollected = false;
            yield break;
        }

        var scale = Node.WorldScale.Y;
        var held = Profile.current.powerUps.AddWildCard(seq);
        card.SetDrawingLayer(Layers.Stock);
        card.DisableCollider();
        board.RemoveSingleCard(card);
        EffectsManager.instance.OnCardBlasted(card);

        yield return Animate(1, p => Node.Scale = new Vector2(Libs.Math.BezierValue(scale, 0, 1.2f, 0, p)));
        WildCardManager.instance!.OnWildCardsBought([held]);
        card.DestroyMeNow();
    }

    IEnumerable<Wait> Glide()
    {
        var (start, angle) = (Node.Position, Node.Rotation);
        yield return Animate(1, p =>
        {
            Node.Position = Libs.Math.Bezier(start, Vector3.Zero, start, Vector3.Zero, p);
            card.rotator.SetRotation(Libs.Math.BezierFloatLerp(angle, 0, p));
        });
        isMovingInManager = false;
    }

    IEnumerable<Wait> Play()
    {
        var start = Node.Position;
        yield return Animate(3, p => Node.Position = start with { Y = 1.5f * p * p * p });
        Node.SetParent(Scene.Root);
        isMovingInManager = false;
        GameLogic.EndState(GameState.PlayingWildCard);
        card.controler.PlayWildCard_FromManager();
    }
}

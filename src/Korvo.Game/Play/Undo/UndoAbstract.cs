using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace KorvoSolitaire.Undo;

/// <summary>What it takes to put one move back.</summary>
public abstract class UndoAbstract
{
    static StateBefore? prepared;

    StateBefore? before;
    int cardsPlayed;

    /// <summary>Where the board's holder stood. It moves on sliding levels.</summary>
    public Vector2 boardPosition { get; private set; }

    protected static Board board => GameLogic.instance.board;

    protected static LevelStats stats => GameLogic.currLevel.stats;

    /// <summary>Every move calls this before it changes anything, and pushes its record once it has done its bookkeeping.</summary>
    public static void PrepareStateDataBeforeUndo() =>
        prepared = new StateBefore(board.GetAddonUdnosList(), stats.currCombo, stats.multiFirst, stats.multiLast);

    public void Init()
    {
        (before, prepared) = (prepared, null);
        boardPosition = board.cardsHandle.XY;
        cardsPlayed = stats.cardsPlayed;
    }

    public void Run()
    {
        if (before != null)
        {
            before.Addons.ForEach(snapshot => snapshot.addon.PutUndoData(snapshot));
            (stats.currCombo, stats.multiFirst, stats.multiLast) = (before.Combo, before.MultiFirst, before.MultiLast);
        }

        stats.cardsPlayed = cardsPlayed;
        OnRun();
    }

    public bool isBoardMoved() => board.cardsHandle.XY != boardPosition;

    /// <summary>The move will never be undone.</summary>
    public virtual void Discard() { }

    protected abstract void OnRun();

    protected static void FlyBackToBoard(Card card, CardPlace place)
    {
        // An ice copy joins no pile: it melts into its card when it arrives.
        var isCopy = card is FantomMultiPlay;
        Aim(card, board, new Vector3(place.X, place.Y, -1), place.Rotation, joinsPile: !isCopy);
        card.mover.FlyNow(0, isCopy ? null : card.OnUndo_CardPutToBoard);
    }

    protected static void Aim(Card card, Location pile, Vector3 target, float rotation, bool joinsPile = true)
    {
        card.mover.FlySet_Reset();
        card.mover.FlySet_Location(joinsPile, pile);
        card.mover.FlySet_Route(pile.cardsHandle, target, card.Node.WorldPosition, pile.cardsHandle.ToWorld(target));
        card.mover.FlySet_Rotation(rotation, card.rotator.rotation, rotation, false);
    }

    sealed record StateBefore(List<AddonUndo> Addons, int Combo, int MultiFirst, int MultiLast);
}

using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Playtest;

/// <summary>A board of obstacles written out card by card, and moves that may use the undo button and the tools.</summary>
public sealed class StagedTable(PlayOptions? options = null) : IDisposable
{
    const int CardsInRow = 7;

    public Playthrough Game { get; } = Playthrough.WithPlayer(options: options);

    public Profile Player => Profile.current;

    public GameLogic Logic => GameLogic.instance;

    public LevelStats Stats => GameLogic.currLevel.stats;

    public Card this[string name] =>
        Logic.board.cards.Concat(Logic.waste.cards.TakeLast(1)).First(card => Layouts.NameOf(card.ToSerialCard()) == name);

    /// <summary>A card by its name in <see cref="Layouts"/>.</summary>
    public static SerialCard Card(string name, params SerialAddon[] addons)
    {
        var card = Layouts.Cards(name)[0];
        card.addons.AddRange(addons);
        return card;
    }

    public static SerialSeals Seals(params (SealType Type, int Number)[] seals) => new()
    {
        maxSeals = seals.Length,
        seals = [.. seals.Select((seal, spot) => new SerialSeals.SerialSeal(seal.Type, seal.Number, spot))],
    };

    /// <summary>Gives the player shop items, with every tool charged.</summary>
    public void Own(params int[] items)
    {
        Player.powerUps.powerUpsBought.AddRange(items);
        for (int tool = 0; tool < Player.powerUps.cardsPlayed.Length; tool++)
            Player.powerUps.cardsPlayed[tool] = GameVars.GetPowerUpCards(tool, 0, isHardMode: false);
    }

    /// <summary>Starts a level with plenty of undos. Cards with no position lie side by side.</summary>
    public void Deal(string waste, IEnumerable<SerialCard> board, LevelType type = LevelType.Normal)
    {
        var level = Layouts.Level("", waste, deck: "2C 4H 9S JP KC");
        foreach (var (index, card) in board.Index())
        {
            if ((card.x, card.y) == (0, 0))
                card.SetPositionAndRotation((index % CardsInRow - 3) * 1.7f, 2.8f - index / CardsInRow * 2.2f, 0);
            level.boards[0].AddCard(card);
        }

        // An award's window would come between two moves.
        Player.awards.awardsAchieved.AddRange(GameVars.awardsArray.Select(award => award.awardId));
        Game.Play(level, type);
        Stats.undosLeft = 9;
    }

    /// <summary>Clicks cards, "deck", or the buttons "undo", "lightning", "comet" and "shuffle", and lets each move end.</summary>
    public void Play(string moves)
    {
        foreach (string move in moves.Split(' '))
        {
            Start(move);
            Settle();
        }
    }

    /// <summary>Makes one move without waiting for its end.</summary>
    public void Start(string move)
    {
        if (move == "deck")
            Game.ClickDeck();
        else if (move is "undo" or "lightning" or "comet" or "shuffle")
            Game.Click(move == "undo" ? move : $"shop/{move}");
        else
            Game.Click(this[move].Node.WorldXY);
    }

    public void Settle()
    {
        Game.WaitUntilIdle();

        // The undo button takes half a second to light up.
        Game.Wait(0.6f);
    }

    public void Dispose() => Game.Dispose();
}

using GameFramework;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Playtest;

/// <summary>The main game on a board written out by hand. Cards go by names such as "7H", "QS" or "hammer".</summary>
public sealed class StagedTable : IDisposable
{
    const string Ranks = "A23456789TJQK", Suits = "CHSP";
    const int CardsInRow = 7;

    public StagedTable(PlayOptions? options = null)
    {
        Game = Playthrough.Prepare(options);
        ProfileManager.AddProfile(new Profile("Ingrid"));
        Player.StartNewGame(ignoreSceneChange: true);
        Player.tutorial.isTutorialPopUpShowed = true;
        Settings.isTutorial = false;
    }

    public Playthrough Game { get; }

    public Profile Player => Profile.current;

    public GameLogic Logic => GameLogic.instance;

    public LevelStats Stats => GameLogic.currLevel.stats;

    public Card this[string name] => Logic.board.cards.Concat(Logic.waste.cards.TakeLast(1)).First(card => NameOf(card.ToSerialCard()) == name);

    public static SerialCard Card(string name, params SerialAddon[] addons) => new(name switch
    {
        "hammer" => new SerialHammer(),
        "sickle" => new SerialSickle(),
        "key" => new SerialKey(),
        "lock" => new SerialLock(),
        _ => new SerialStandard { seq = CardSeq.Ace + Ranks.IndexOf(name[0]), suit = CardSuit.Clubs + Suits.IndexOf(name[1]) },
    })
    { addons = [.. addons] };

    public static string NameOf(SerialCard card) => card.type is SerialStandard face
        ? $"{Ranks[face.seq - CardSeq.Ace]}{Suits[face.suit - CardSuit.Clubs]}"
        : card.type!.GetType().Name["Serial".Length..].ToLowerInvariant();

    public static SerialSeals Seals(params (SealType Type, int Number)[] seals) =>
        new() { maxSeals = seals.Length, seals = [.. seals.Select((seal, spot) => new SerialSeals.SerialSeal(seal.Type, seal.Number, spot))] };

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
        var level = new Level();
        foreach (var (index, card) in board.Index())
        {
            if ((card.x, card.y) == (0, 0))
                card.SetPositionAndRotation((index % CardsInRow - 3) * 1.7f, 2.8f - index / CardsInRow * 2.2f, 0);
            level.boards[0].AddCard(card);
        }

        level.deck.cards.AddRange("2C 4H 9S JP KC".Split(' ').Select(name => Card(name)));
        level.waste.AddCard(Card(waste));
        (level.settings.isLevelInitiatedFirstTime, level.stats.undosLeft) = (true, 9);
        Player.currTarget = new ProfileTarget(7) { levelType = type, currLevel = level };
        Enter();
    }

    /// <summary>Saves, kills the program and comes back to the level.</summary>
    public void SaveAndResume()
    {
        ProfileManager.Save();
        Game.Restart(new() { FirstScene = "" });
        Player.currTarget = new ProfileTarget(7) { currLevel = Player.currFlow.level };
        Enter();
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
            Game.Click(Logic.deck.lastCardPosition.XY());
        else if (move is "undo" or "lightning" or "comet" or "shuffle")
            Game.Click(move == "undo" ? move : $"shop/{move}");
        else
            Game.Click(this[move].Node.WorldXY);
    }

    public void Settle()
    {
        Game.WaitUntil(() => GameLogic.currState is GameState.Normal or GameState.RemoveSelectedWait
            && !GameLogic.isGameLocked && FlyingCards.flyingCards.Count + CardFlyingToDeck.existingList.Count == 0);
        Game.Wait(0.6f);
    }

    public void Dispose() => Game.Dispose();

    void Enter()
    {
        Game.Enter("MainGame");
        Settle();
    }
}

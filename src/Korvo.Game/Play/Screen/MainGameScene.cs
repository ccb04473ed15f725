/*
 * Puts the main game scene together for the profile's current target. Build finds the target,
 * tries its level and either makes the scene or returns a small one that leads back out. The
 * constructor makes the windows and the logic first, then the game that refers to them, then fills
 * the tray and at last joins everything under the root. The helpers that lay out the tray, bar,
 * effects and tutorial read what earlier steps have set, so this order matters.
 */
using Awards;
using FrontEnd;
using GameFramework.GameSettings;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Undo;
using Profiles;
using Widgets;

namespace Game;

/// <summary>The table of the main game: the board in the middle, a bar of counters above it and the player's tray below.</summary>
public sealed partial class MainGameScene
{
    const float TableWidth = 13.3f;

    readonly ProfileTarget target;
    readonly MainGame game;
    readonly Node root;

    MainGameScene(ProfileTarget target)
    {
        this.target = target;
        var settingsWindows = SettingsPopUp.Build(SceneType.MainGame);
        var settings = settingsWindows.Find<SettingsPopUp>()!;
        var summary = new SummaryPopUp();
        var awards = new AwardsMainGame { settingsPopUp = settings.popUp, summaryPopUp = summary.popUp };
        var shop = new Shop(isCE: false);
        // Runs before the game field is set, so BuildLogic may use only fields with initialisers,
        // such as the clock and the emerald counter.
        var logic = BuildLogic();
        var initiator = new LevelInitiator { startCaption = new("StartCaption"), tutorialPopUp = settings.tutorialPopUp };
        var fit = new SizeCalculator(TableWidth, logic.board.Node, tray);
        game = new MainGame
        {
            logic = logic,
            wildCardsManager = WildCardManager.Build(step: new(0.4f, 0)),
            removeRandom = new RemoveRandomEffect { startPoint = tray.Add(new Node("Bolt").At(RemoveRandomPlace)) },
            removeSelected = new RemoveSelectedEffect { startPoint = tray.Add(new Node("Comet").At(RemoveSelectedPlace)) },
            removeSelectedWaiting = new WaitForPickCard(),
            shuffle = new ShuffleEffect(),
            gameUI = new() { panelGold = gold, panelEmeralds = emeralds, challengesPanel = objectives, anims = anims, shop = shop },
            captionPerfect = new("PerfectCaption"),
            finisher = new Finisher { goldPoint = gold.resPoint },
            background = new Background(),
            settingsPopUp = settings,
            summaryPopUp = summary,
            tutorialManager = new(),
            tutorialPopUp = settings.tutorialPopUp,
        };
        // The tutorial adds its own handler to the same event later, so the initiator is called
        // first.
        logic.beginLevel.whenCardsFinishedFlyingIn += initiator.OnLevelBeginFinished;
        logic.combo.onBigComboFinished += awards.OnComboMade;
        // Must come after the game is set and before the tree is built, because the shop's
        // power-up manager and the tray's contents are made here.
        FillTray(shop);

        // The controller comes first: it builds the level before anything else starts, and stores it before anything else ends.
        root = SceneRoot.Build(
            game,
            game.gameUI,
            game.background,
            new Creatures.CreatureManager(),
            new Node("Logic", logic, logic.assets, logic.beginLevel, initiator, fit, new UndoManager()),
            new Node("Challenge", logic.gameModeSolver.challengeTracker),
            logic.board,
            logic.outside.At(0, -6.2f),
            logic.keyMouseObject.Named("Key"),
            logic.board.highlighter.deckHighlighter,
            ViewAnchor.At(1, 0, logic.board.sliderLeft.panel),
            tray,
            TopBar(),
            new WildCardsDisplayer { wildCardsManager = game.wildCardsManager, sizeCalculater = fit }.Named("Wild card picker"),
            Effects(),
            Tutorial(shop),
            new Node("Captions", initiator.startCaption.At(0, -1.9f), game.captionPerfect.At(0, 0.8f)),
            logic.combo.comboCaption.At(0, -2.2f).Scaled(0.7f),
            new ScreenMusic
            {
                musics = ["music/play-1", "music/play-2", "music/play-3", "music/play-4"],
                ambients = ["ambient/sea", "ambient/wind", "ambient/birds"],
                isLevelMusic = true,
            },
            settingsWindows,
            shop.Windows,
            summary,
            new Node("Offers", new SummaryDoubleGoldPopUp(summary), new ClaimPopUp { continueWith = summary.Click_Continue }),
            new BuyDeckCards(),
            new Cheats.MainGameCheats(),
            awards);
    }

    public static Node Build()
    {
        // A target made here is stored in the profile too, so later readers get the same one.
        var target = Profile.current.currTarget ??= Profile.current.currFlow.CreateCurrFlowTarget();
        try
        {
            // The level is loaded up front, so that an unreadable file is met before any table is
            // built. Only an IOException leads back out, and other exceptions pass through.
            target.GetLevel();
        }
        catch (IOException fault)
        {
            Log.Error($"The level {target.GetLevelUrl()} cannot be played. {fault.Message}");
            // A screen change may still be running, so the way back is tried every frame until it
            // can start.
            return SceneRoot.Build(new Hooks { EveryFrame = () => TurnBack(target) });
        }
        return new MainGameScene(target).root;
    }

    static void TurnBack(ProfileTarget target)
    {
        // Also keeps later frames from leaving a second time while the change is under way.
        if (Global.isScreenChanging)
            return;
        // Matters for normal levels only: a Collectors level goes back to CEMap, other flows go to
        // Map, and a level that is not normal goes to its target's own return screen.
        var map = target.flowType == FlowType.Collectors ? SceneType.CEMap : SceneType.Map;
        BonusGames.WayBack.Leave(target.isThisNormalLevel ? map : target.screenToReturnTo);
    }

    GameLogic BuildLogic()
    {
        var board = new Board
        {
            boardKorvoControl = new(),
            boardMatch2Control = new() { clockTimer = clock },
            highlighter = new() { deckHighlighter = new() },
            sliderLeft = new() { panel = new() },
        };
        // The clock and the emerald counter passed here are the scene's own fields, so the solver
        // switches the very nodes that the tray and the bar show.
        return new GameLogic
        {
            board = board.With(board.boardKorvoControl, board.boardMatch2Control, board.highlighter, board.sliderLeft),
            deck = new(),
            waste = new(),
            outside = new(),
            assets = new(),
            combo = new() { comboCaption = new("ComboCaption") },
            keyMouseObject = new(),
            beginLevel = new(),
            gameModeSolver = new()
            {
                challengeTracker = new() { challengePanel = objectives },
                slidingPanel = board.sliderLeft.panel.Node,
                deckMatch2 = Panels.Icon("pair", 0.8f).Node,
                levelEmeralds = emeralds.Node,
                levelIcons = LevelIcons(),
                timer = clock.Node,
                normalEndHandButtons = new("End of hand"),
                relaxedEndHandButtons = new("End of a relaxed hand"),
            },
        };
    }

    Node Effects()
    {
        var (space, perfect) = (new Node("Flying runs").OnLayer(Layers.TopUI), new PerfectEffect());
        var topMultiplier = new MultiplierEffect();
        // The combo effect is a factory, so each call makes a new flying run, while the multiplier
        // and perfect effects are single objects used again.
        var manager = new EffectsManager
        {
            multiplierEffect = topMultiplier.StartEffect,
            coinsPanel = gold.resPoint,
            comboEffectSpace = space,
            perfectEffect = perfect,
            comboEffect = () => new FlyingCombo(game.logic.combo.Node, multiplier.Node).Named("Run"),
        };
        return new Node("Effects", manager, space, perfect, topMultiplier, game.finisher.Named("Finisher"),
            game.removeRandom.Named("Lightning"), game.removeSelected.Named("Comet"), game.shuffle.Named("Shuffle"));
    }
}

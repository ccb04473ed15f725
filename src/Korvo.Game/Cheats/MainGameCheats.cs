using Game;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Profiles;

namespace Cheats;

public sealed class MainGameCheats : CheatKeys
{
    public MainGameCheats() => this.With(Panel(("Win", Cheat_Win), ("Perfect", Cheat_Perfect), ("Add to run", Cheat_AddCombo)));

    /// <summary>Ends the level as the board stands. A challenge is passed: its objectives are met and, as a pass asks, its board cleared.</summary>
    public static void Cheat_Win()
    {
        if (MainGame.instance.currTarget.levelType != LevelType.Challenge)
        {
            MainGame.instance.Win();
            return;
        }

        foreach (var line in GameLogic.instance.gameModeSolver.challengeTracker.challengePanel.lines.Where(line => !line.levelObjective.isDone))
            line.Pass();

        // The level's own end test wins it once the treasure has landed.
        Cheat_Perfect();
    }

    public static void Cheat_AddCombo() => GameLogic.instance.combo.AddCombo();

    public static void Cheat_Perfect()
    {
        var board = GameLogic.instance.board;
        var cards = board.cards.FindAll(card => card is not Resource);
        MainGame.instance.ClearMatch2Picked();
        board.RemovePackOfCards(cards);
        cards.ForEach(card => card.DestroyMeNow());

        // A piece can only be collected while it still lies on the board.
        foreach (var piece in board.cards.OfType<Resource>().ToList())
            piece.CollectResource();

        board.CheckCardsCover();
    }

    protected override void Tick()
    {
        if (GameLogic.currState != GameState.Normal || Global.isScreenChanging)
            return;

        OnRelease(Key.W, Cheat_Win);
        OnRelease(Key.I, Cheat_AddCombo);
        OnRelease(Key.M, static () => ChangeLevel(1));
        OnRelease(Key.N, static () => ChangeLevel(-1));
        OnRelease(Key.O, static () => Profile.current.res.AddCash(1000));
        OnRelease(Key.L, ChargeTools);
        if (!PopUpsManager.isAnyPopUpShowedNow)
            OnRelease(Key.C, Cheat_Perfect);
        for (int line = 0; line < 3; line++)
        {
            if (Keys.WentUp(Key.D1 + line) && MainGame.instance.currTarget.levelType == LevelType.Challenge)
                GameLogic.instance.gameModeSolver.challengeTracker.CheatPassObjective(line);
        }
    }

    static void ChangeLevel(int step)
    {
        var (game, flow) = (MainGame.instance, Profile.current.currFlow);
        if (!game.currTarget.isThisNormalLevel)
            return;

        game.onQuitResult = MainGame.QuitResult.FreeLevel;
        game.currTarget.levelNumber = flow.currLevel = (flow.currLevel + step + flow.maxLevels - 1) % flow.maxLevels + 1;
        game.currTarget.ClearLevel();
        Global.ChangeScene("MainGame");
    }

    // A charge is full at the first level's cost, whichever level the tool has.
    static void ChargeTools()
    {
        int[] charges = Profile.current.powerUps.cardsPlayed;
        for (int tool = 0; tool < charges.Length; tool++)
            charges[tool] = GameVars.GetPowerUpCards(tool, 0, Profile.currentGameMode == GameMode.Hard);
    }
}

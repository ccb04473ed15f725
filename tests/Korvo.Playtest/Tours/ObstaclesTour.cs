/*
 * Deals one staged table that holds the obstacles side by side, photographs it whole, then plays a
 * list of moves and catches each one partway through its animation. Afterwards it opens the shop
 * and photographs it at the top, after a purchase and scrolled to the end. The moves run in a
 * fixed order on the same table, so each starts from what the earlier ones left.
 */
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using static Korvo.Playtest.StagedTable;

namespace Korvo.Playtest;

sealed class ObstaclesTour : Tour
{
    protected override void Walk()
    {
        using var table = new StagedTable(Options);
        var game = table.Game;
        table.Own(4, 16, 5, 7, 20, 21, 1);
        table.Player.res.AddCash(820);
        table.Deal("6C",
        [
            Card("10H", new SerialChains(3, 3)), Card("QS", new SerialChains(1, 1)), Card("Hammer"), Card("10S", new SerialRibbons(3, 3)),
            Card("7H", new SerialScissors()), Card("KP", new SerialVines()), Card("Sickle"),
            Card("3C", Seals((SealType.Hearts, 0))), Card("4H", Seals((SealType.Red, 0), (SealType.Black, 0))),
            Card("5S", Seals((SealType.Red_Number, 3), (SealType.Clubs, 0), (SealType.Black_Number, 5))),
            Card("10P", Seals((SealType.Clubs, 0), (SealType.Hearts, 0), (SealType.Spades, 0), (SealType.Pikes, 0))),
            Card("JC", new SerialInterlacer(InterlacerState.Closed, 3, 3)), Card("9H", new SerialInterlacer(InterlacerState.Open, 1, 2)),
            Card("2P", new SerialCardChanger(true)), Card("AS", new SerialCardChanger(false)),
            Card("8S", new SerialMultiPlay(1)), Card("QH", new SerialMultiPlay(2)), Card("6P", new SerialMultiPlay(3)),
            Card("9C", new SerialButterfly()), Card("JH"),
        ]);
        game.Wait(3);
        Shot(game, "all");

        (string Move, string Name, float Seconds)[] moments =
        [
            ("Hammer", "hammer", 0.3f), ("Sickle", "sickle", 0.25f), ("7H", "scissors", 0.22f), ("8S", "ice", 0.45f),
            ("9C", "butterfly", 0.5f), ("lightning", "lightning", 0.3f), ("comet", "pick", 0.6f), ("2P", "comet", 0.5f),
            ("shuffle", "shuffle", 0.45f),
        ];
        // The card is fetched under its dealt name now, because the name may no longer fit it when
        // its move comes.
        var changer = table["2P"];
        foreach (var (move, name, seconds) in moments)
        {
            // A move is a card's name or a power-up's word. For the changer the name is read from
            // the card as it stands at this moment.
            table.Start(move == "2P" ? Layouts.NameOf(changer.ToSerialCard()) : move);
            game.Wait(seconds);
            Shot(game, name);
            // The picture was taken in mid-animation, so the move must finish before the next one
            // starts.
            table.Settle();
        }

        GameFramework.Settings.isTutorial = true;
        table.Player.powerUps.wasAnythingBoughtExceptUndo = true;
        game.Click("Click_Shop");
        game.Wait(2);
        Shot(game, "shop");
        game.Click(Shop.instance.PanelOf(PowerUpType.WildCard).buyButton);
        game.Wait(1);
        Shot(game, "shop-wild-card");
        game.Click("OK");
        game.Click(Shop.instance.PanelOf(PowerUpType.More_Cards).icon.Node.WorldXY);
        game.Scroll(-30);
        game.Wait(2);
        Shot(game, "shop-end");
    }
}

/*
 * Plays one small level made for the purpose, to photograph three card sets, then each special
 * card just after a click, and last the wild card picker. The waste, the stacks and the click
 * order depend on each other, so change them together.
 */
using GameFramework;
using KorvoSolitaire.Cards;
using Profiles;

namespace Korvo.Playtest;

sealed class CardsTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.WithPlayer(options: Options);
        Profile.current.awards.awardsAchieved.AddRange(GameVars.awardsArray.Select(award => award.awardId));
        foreach (var seq in new[] { CardSeq.Joker, CardSeq.Card_10, CardSeq.Ace, CardSeq.Queen })
            Profile.current.powerUps.AddWildCard(seq);

        var level = Layouts.Level("2S/3H/JS Gold/QH Emerald/KC Adder/AP 9W/2C Key Lock 4P/*S", waste: "10C", deck: "2H 4H 9S JP KS");
        level.boards[0].cards.Find(card => card.type is SerialWildCard)!.isForcedUncovered = true;
        game.Play(level);
        game.Wait(3);
        game.MoveTo(game.Board.Card("QH").Node.WorldXY);
        // Counts down so that set 0 stays in use for all the later pictures.
        foreach (int set in new[] { 2, 1, 0 })
        {
            (Settings.currCardset, Settings.currReverse) = (set, set);
            game.Wait(0.3f);
            Shot(game, $"set-{set + 1}");
        }

        (string Card, string Name, float Seconds)[] moments =
        [
            ("JS", "flight", 0.15f), ("QH", "gold", 0.25f), ("KC", "emerald", 1.8f),
            ("AP", "adder", 0.6f), ("2C", "wild-card", 0.15f), ("Key", "lock", 1.4f),
        ];
        // From the ten on the waste the clicks run jack, queen, king, ace, two, so each card
        // follows the one before. Most names tell what lies under the clicked card: QH covers the
        // gold. The shot falls while the effect runs, and the board must be idle again before the
        // next click.
        foreach (var (card, name, seconds) in moments)
        {
            game.Click(game.Board.Card(card));
            game.Wait(seconds);
            Shot(game, name);
            game.WaitUntilIdle();
            game.Wait(2);
        }

        game.Click(WildCardManager.instance!.wildCards[0].card);
        game.Wait(0.7f);
        Shot(game, "picker");
    }
}

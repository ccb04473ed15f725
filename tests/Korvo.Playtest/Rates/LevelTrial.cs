using Korvo.Tools.Levels;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Playtest;

/// <param name="Rate">The share of deals in which the board was cleared, or the challenge passed.</param>
/// <param name="Deck">The cards in the level's deck; after tuning, the cards that it should have.</param>
public sealed record LevelResult(string Name, double Rate, int Deck);

/// <summary>Deal after deal of one level, played by a player who owns nothing and buys nothing.</summary>
public sealed class LevelTrial(LevelSlot slot, int seed) : IDisposable
{
    /// <summary>The packaged deck counts for as much as this many deals.</summary>
    const int Trust = 8;

    readonly Playthrough game = Playthrough.WithPlayer(options: new PlayOptions
    {
        Seed = slot.Name.Aggregate(seed, (hash, letter) => unchecked(hash * 31 + letter)),
        Step = Frame.LongestDelta,
    });

    int PackagedDeck => Level.Load(slot.PackagedPath).deck.cards.Count;

    public LevelResult Measure(int deals) =>
        new(slot.Name, Enumerable.Range(0, deals).Average(_ => Wins(slot.ToTarget()) ? 1 : 0), PackagedDeck);

    /// <summary>Homes in on the deck for the wanted rate: a loss lengthens it and a win shortens it, by ever smaller steps.</summary>
    public LevelResult Tune(int deals)
    {
        double deck = PackagedDeck, wanted = Tuning.WantedRate(slot), wins = 0;
        for (int deal = 0; deal < deals; deal++)
        {
            int won = Wins(DealtWith((int)Math.Round(deck))) ? 1 : 0;
            wins += won;

            // About this many cards lie between a deck that always loses and one that always wins.
            double spread = 10 + 0.6 * deck;
            deck = Math.Clamp(deck + spread * (wanted - won) / (deal + Trust), 2 * LevelRules.MinDeck, LevelRules.MaxDeckOf(slot.Pack));
        }
        return new(slot.Name, wins / deals, (int)Math.Round(deck));
    }

    public void Dispose() => game.Dispose();

    ProfileTarget DealtWith(int deck)
    {
        var level = Level.Load(slot.PackagedPath);
        level.deck.cards.Clear();
        for (int i = 0; i < deck; i++)
            level.deck.AddCard(new SerialCard(new SerialStandard()));
        LevelRandomizer.RandomizeLevel(level);
        level.stats.InitUndo();
        var target = slot.ToTarget();
        target.SetLevel(level);
        return target;
    }

    bool Wins(ProfileTarget target)
    {
        var outcome = new AutoPlayer(game.Play(target)).PlayLevel();
        return slot.Pack.IsNormal ? outcome.IsCleared : outcome.IsPassed;
    }
}

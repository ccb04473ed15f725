using Korvo.Playtest;

namespace Korvo.Tests.Solitaires;

/// <summary>The real game at a fixed step, with a bonus solitaire's table to deal and play on.</summary>
public abstract class SolitaireTableTest : IDisposable
{
    protected readonly Playthrough game = Playthrough.Prepare(new PlayOptions { Step = 0.05f });

    protected SolitaireTable Table => field ??= new SolitaireTable(game);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}

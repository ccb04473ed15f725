namespace Mahjong;

/// <summary>The tiles that are left, and the pairs that can be taken from them.</summary>
public sealed class TokenBoard : Component
{
    public readonly Node boardHandle = new("Tiles");
    public readonly HintEffect hintEffect = new();
    public readonly List<Token> tokensList = [];

    /// <summary>Every two equal free tiles, once.</summary>
    public readonly List<Pair> pairs = [];

    public TokenBoard() => this.OnLayer(Layers.Board).With(boardHandle.With(hintEffect));

    /// <summary>Deals a deck that can be cleared; only a layout that cannot be emptied in free pairs gets a deal left to chance.</summary>
    public void SetLevel(Level level)
    {
        var deck = MahjongAssets.CreateTokensDeck();
        if (FairDeal.Lay(level.tokens, deck) is { } laid)
            deck = [.. laid];
        else
        {
            Log.Warning("The mahjong layout cannot be emptied in free pairs; its tiles are dealt at random.");
            Libs.Misc.RandomizeList(deck);
        }

        foreach (var (slot, face) in level.tokens.Zip(deck))
            Put(slot, face);
        OnMoveMade();
    }

    public Token Put(SerialToken slot, Face face)
    {
        var token = boardHandle.Add(new Token(slot, face));
        tokensList.Add(token);
        return token;
    }

    public void OnMoveMade()
    {
        CheckTokensAvailability();
        CalculatePairs();
        hintEffect.OnMoveMade();
    }

    public void CalculatePairs()
    {
        var free = tokensList.FindAll(token => token.isPlayable);
        pairs.Clear();
        foreach (var (index, first) in free.Index())
            pairs.AddRange(free.Skip(index + 1).Where(second => second.tokenId == first.tokenId).Select(second => new Pair(first, second)));
    }

    public Pair GetRandomPair() => Dice.Pick(pairs);

    public void OnShowTilesSwitched() => tokensList.ForEach(token => token.UpdatePlayableView());

    void CheckTokensAvailability()
    {
        var occupied = tokensList.ConvertAll(token => token.slot);
        tokensList.ForEach(token => token.SetPlayable(token.slot.isFreeAmong(occupied)));
    }

    public readonly record struct Pair(Token t1, Token t2);
}

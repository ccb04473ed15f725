namespace Mahjong;

/// <summary>Gives the tiles that are left each other's faces. It stands at the middle of the layout, round which they swirl.</summary>
public sealed class Shuffle(Logic logic) : Component
{
    /// <summary>The tiles still on their way.</summary>
    public static List<ShuffleImage> shuffleImages { get; } = [];

    TokenBoard board => logic.board;

    public void StartShuffle()
    {
        board.hintEffect.OnMoveMade();
        logic.control.ClearPicked();
        MahjongScreen.isShuffling = true;
        foreach (var (token, target) in CreateShuffleTokensList())
        {
            shuffleImages.Add(Node.Add(new ShuffleImage().At(0, 0)));
            shuffleImages[^1].SetToken(token, target);
        }

        Run(WaitForFinish());
    }

    /// <summary>
    /// The faces that are left, laid anew so that the board can be cleared, and never all where they were when other faces fit: at
    /// least two pictures change wherever the tiles left show more than one.
    /// Where neither the search nor the top-first order finds a way to empty the places themselves in free pairs, which a player can
    /// bring about, two free tiles get an equal pair and the other faces are mixed.
    /// </summary>
    public List<ShuffleToken> CreateShuffleTokensList() => ShuffledFaces(board.tokensList);

    public static List<ShuffleToken> ShuffledFaces(List<Token> tokens)
    {
        List<Face> faces = tokens.ConvertAll(token => token.face);
        var laid = FairDeal.Lay(tokens.ConvertAll(token => token.slot), faces, unlike: faces)
            ?? FairDeal.LayOn(OpeningOrder(tokens), faces, unlike: faces);
        if (laid is null)
        {
            laid = [.. faces];
            Libs.Misc.RandomizeList(laid);
            if (laid.SequenceEqual(faces))
                FairDeal.TradeTwoPictures(laid);
        }

        return [.. tokens.Zip(laid, (token, face) => new ShuffleToken(token, face))];
    }

    /// <summary>Whether a shuffle can change what the board shows: not where every tile left has one picture.</summary>
    public static bool CanChangeAPicture(List<Token> tokens) => tokens.Select(token => token.face).Distinct().Skip(1).Any();

    /// <summary>Whether some shuffle gives two free tiles equal faces; when the tiles left lie on one another, none does.</summary>
    public static bool CanOpenAPair(List<Token> tokens) =>
        tokens.Count(token => token.isPlayable) >= 2 && tokens.CountBy(token => token.tokenId).Any(same => same.Value >= 2);

    /// <summary>The tiles two by two at random, two free ones first.</summary>
    static List<(int First, int Second)> OpeningOrder(List<Token> tokens)
    {
        List<int> free = [.. tokens.Index().Where(entry => entry.Item.isPlayable).Select(entry => entry.Index)];
        Libs.Misc.RandomizeList(free);
        List<int> others = [.. Enumerable.Range(0, tokens.Count).Except(free.Take(2))];
        Libs.Misc.RandomizeList(others);
        return [.. free.Take(2).Concat(others).Chunk(2).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1]))];
    }

    IEnumerable<Wait> WaitForFinish()
    {
        do
            yield return Wait.NextFrame;
        while (shuffleImages.Count > 0);

        MahjongScreen.instance.UnlockGame();
        MahjongScreen.isShuffling = false;
        board.OnMoveMade();
    }

    public readonly record struct ShuffleToken(Token token, Face target);
}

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
    /// The faces that are left, laid anew so that the board can be cleared. Only when neither the search nor the top-first order
    /// finds a way to empty the places themselves in free pairs, which a player can bring about, are the faces merely mixed.
    /// </summary>
    public List<ShuffleToken> CreateShuffleTokensList() => ShuffledFaces(board.tokensList);

    public static List<ShuffleToken> ShuffledFaces(List<Token> tokens)
    {
        List<Face> faces = tokens.ConvertAll(token => token.face);
        if (FairDeal.Lay(tokens.ConvertAll(token => token.slot), faces) is { } laid)
            faces = [.. laid];
        else
            Libs.Misc.RandomizeList(faces);
        return [.. tokens.Zip(faces, (token, face) => new ShuffleToken(token, face))];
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

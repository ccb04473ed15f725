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
    /// Tiles swap faces two by two. Of the last four only two do, since a second swap could undo what the first one gained.
    /// </summary>
    public List<ShuffleToken> CreateShuffleTokensList()
    {
        var tokens = Libs.Misc.CopyList(board.tokensList);
        Libs.Misc.RandomizeList(tokens);
        int swapping = tokens.Count == 4 ? 2 : tokens.Count;
        return [.. tokens.Select((token, i) => new ShuffleToken(token, tokens[i < swapping ? i ^ 1 : i].face))];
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

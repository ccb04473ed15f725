/*
 * Each late tick finds the tile under the pointer, and a release of the pointer over it goes to
 * PickToken, which marks it, unmarks it or plays it with the tile already picked. At most one tile
 * is picked, and one marker sprite on the board's handle shows it. MakeMatch books the pair for
 * undo, takes it off the board's list and has the free tiles and pairs counted anew.
 */
namespace Mahjong;

/// <summary>Turns the pointer into picks, and two equal picks into a played pair.</summary>
public sealed class BoardControl : Component
{
    readonly TokenBoard board;
    readonly UndoManager undo;
    readonly Node pickedObject = new Sprite("mahjong/picked").Inactive().Node;

    public BoardControl(TokenBoard board, UndoManager undo)
    {
        (this.board, this.undo) = (board, undo);
        board.boardHandle.Add(pickedObject);
    }

    public Token? pickedToken { get; private set; }

    public static bool isTokenMatch(Token t1, Token t2) => t1.tokenId == t2.tokenId;

    public void PickToken(Token token)
    {
        if (pickedToken is { } picked && picked != token && isTokenMatch(picked, token))
        {
            MakeMatch(picked, token);
            return;
        }

        MahjongSounds.TokenClicked();
        SetPicked(token == pickedToken ? null : token);
    }

    public void MakeMatch(Token t1, Token t2)
    {
        undo.TokensPlayed(t1, t2);
        var middle = (t1.Node.Position + t2.Node.Position) / 2;
        board.boardHandle.Add(new TokenPair().At(middle.X, middle.Y, middle.Z)).TakeTokens(t1, t2);
        board.tokensList.Remove(t1);
        board.tokensList.Remove(t2);
        // Counts from tokensList, so both tiles must be out of it first, or they would still block
        // others and form pairs.
        board.OnMoveMade();
        ClearPicked();
    }

    public void SetPicked(Token? token)
    {
        (pickedToken, pickedObject.Active) = (token, token is not null);
        if (token is not null)
            pickedObject.Position = token.Node.Position - Vector3.UnitZ * 0.3f;
    }

    public void ClearPicked() => SetPicked(null);

    protected override void LateTick()
    {
        Token? hovered = null;
        // The last hovered tile in the list wins; picking waits until the loop ends, as a match
        // removes tiles from this very list.
        foreach (var token in board.tokensList)
        {
            token.tokenHover.HoverDown();
            if (token.isHover)
                hovered = token;
        }

        hovered?.tokenHover.HoverUp();
        if (hovered is not null && Pointer.WentUp)
            PickToken(hovered);
    }
}

using BonusGames;

namespace Mahjong;

/// <summary>Fits the whole layout, played slots included, into the room beside the panel and under the counters.</summary>
public sealed class MahjongScaler(TokenBoard tokenBoard) : ScreenSizeWatcher
{
    Rect? bounds;

    public static Rect frame => BonusPanel.Board with { Max = BonusPanel.Board.Max with { Y = 4.25f } };

    /// <summary>The middle of the layout, in board units.</summary>
    public Vector2 center => bounds?.Center ?? default;

    protected override bool IsLate => true;

    public void ScaleLevel(Level level)
    {
        bounds = level.tokens.Select(slot => Rect.Around(slot.GetPosition().XY(), new(1, 1.5f))).Aggregate((all, one) => all.Union(one));
        LayOut();
    }

    protected override void LayOut()
    {
        if (bounds is not { } level)
            return;

        var room = frame.Size / level.Size;
        float scale = MathF.Min(room.X, room.Y);
        tokenBoard.boardHandle.Scaled(scale).At(frame.Center - center * scale);
    }
}

/*
 * Carries played tiles off the table under one shared node. TakeTokens enters the pair in the list
 * of flights, moves the tiles over and starts Fly. Fly drifts, turns and shrinks that node, then
 * takes the pair off the list.
 */
using Widgets;

namespace Mahjong;

/// <summary>A played pair, which spins away and shrinks to nothing.</summary>
public sealed class TokenPair : Component
{
    /// <summary>The pairs in flight.</summary>
    public static List<TokenPair> pairsList { get; } = [];

    public void TakeTokens(params ReadOnlySpan<Token> tokens)
    {
        pairsList.Add(this);
        Node.Layer = Layers.Flying;
        foreach (var token in tokens)
        {
            // The tile can't be hovered or clicked in flight, and its light fades out.
            token.boxCollider.Enabled = false;
            token.tokenHover.HoverDown();
            token.Node.SetParent(Node);
            token.With(
                new Trail { Color = Palette.Gold, Width = 0.35f }.At(0, 0, 0.4f),
                new Particles("ui/sparkle")
                { Size = Token.Size, Burst = 8, Rate = 22, Duration = 0.8f, Color = Palette.Gold, Width = (0.2f, 0.45f) }
                    .At(0, 0, -0.4f));
        }

        Run(Fly());
    }

    IEnumerable<Wait> Fly()
    {
        Vector2 drift = new(Dice.Between(-5f, 5f), Dice.Between(-5f, 5f));
        After(0.1f, MahjongSounds.TokensPlayed);
        yield return Motion.Animate(rate: 1, p =>
        {
            Node.XY += drift * Frame.Delta;
            // The cube keeps the pair large for long: halfway through, the scale is still 0.875.
            Node.SetScale(1 - p * p * p);
            Node.Rotation = Libs.Math.BezierFloatLerp(0, 360, p);
        });
        // The pair stops counting as in flight here, before its node is gone.
        pairsList.Remove(this);
        Node.Destroy(delay: 2);
    }
}

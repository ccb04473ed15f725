/*
 * Lays two tinted copies over the tiles passed to Show and fades them through the shared node's
 * opacity until the animation or a move hides them.
 */
namespace Mahjong;

/// <summary>Pulses a green copy over each tile of a pair.</summary>
public sealed class HintEffect : Component
{
    readonly Sprite[] effects = [Overlay(), Overlay()];

    public HintEffect() => this.With(effects).Inactive();

    public void Show(Token token1, Token token2)
    {
        // An earlier hint still running would otherwise reach its end and hide this one too early.
        StopRoutines();
        Node.Active = true;
        foreach (var (effect, token) in effects.Zip([token1, token2]))
            (effect.Picture, effect.Node.Position) = (token.image.Picture, token.Node.Position - Vector3.UnitZ * 0.00001f);
        Run(Motion.Animate(rate: 0.25f, p => Node.Opacity = MathF.Abs(Libs.Math.Sin(p * 720))), OnMoveMade);
    }

    public void OnMoveMade() => Node.Active = false;

    static Sprite Overlay() => new Sprite { Color = new(0, 1, 0) }.Named("Overlay");
}

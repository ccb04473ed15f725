/*
 * Layers glass, rays and prize, all sized from one number: a size of 3.4 gives rays of about 2.92
 * and a prize of about 2.11.
 */
using Widgets;

namespace Maps;

/// <summary>A prize behind round glass, in slowly turning light.</summary>
public sealed class Porthole : Component
{
    readonly Sprite rays;
    readonly Sprite prize;

    public Porthole(float size) => this.With(
        new Sprite("map/quests/porthole", size, size).Named("Glass"),
        rays = new Sprite("ui/rays", size * 0.86f, size * 0.86f) { Cover = Rays.Cover, Color = Palette.PaleGold.WithAlpha(0.5f) }.Named("Rays"),
        prize = new Sprite(null, size * 0.62f, size * 0.62f) { KeepsShape = true }.Named("Prize"));

    public Picture? Picture { get => prize.Picture; set => prize.Picture = value; }

    /// <summary>
    /// Eight degrees a second, a full turn in 45 seconds; the remainder keeps the angle from
    /// growing without end.
    /// </summary>
    protected override void Tick() => rays.Node.Rotation = (rays.Node.Rotation - 8 * Frame.Delta) % 360;
}

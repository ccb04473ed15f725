/*
 * Animates one earned star of the summary. The star is built hidden; StartEffect wakes its node
 * and runs Fly, which waits, moves the image and its trail along a curve for half a second, and
 * then sets off the glitter. The glitter node doubles as the sign that the star has landed. Socket
 * makes a separate picture for the same place, which the owner adds itself.
 */
using KorvoSolitaire;
using Widgets;

namespace Game;

/// <summary>A star that swings in from below the view and lands in its socket on the summary.</summary>
public sealed class SummaryStar : Component
{
    /// <summary>
    /// World coordinates, whereas place is relative to the parent node.
    /// </summary>
    static readonly Vector2 Start = new(0, -7), Swing = new(8, 2);

    readonly Vector2 place;
    readonly float size;
    readonly Sprite starImage;
    readonly Node particles;
    readonly Trail trail = new() { Color = Palette.Gold, Width = 0.6f };

    public SummaryStar(Vector2 place, float size)
    {
        (this.place, this.size) = (place, size);
        var glitter = new Particles("cards/sparks/star")
        {
            Burst = 26,
            Rate = 2,
            Size = new(size / 2),
            Colors = Gradient.Even(Palette.Gold, Color.White),
            Lifetime = (0.6f, 1.2f),
            Speed = (1, 5),
            Drag = 3,
            Width = (0.2f, 0.55f),
            EndScale = 0.3f,
            Spin = (-120, 120),
        };
        this.Inactive().With(
            trail.Inactive(), starImage = new Sprite("summary/star", size, size).Inactive(), particles = glitter.Inactive().Node);
    }

    public bool hasLanded => particles.Active;

    public Sprite Socket() => new Sprite("summary/star-socket", size, size).At(place);

    public void StartEffect(float delay)
    {
        Node.Active = true;
        Run(Fly(delay));
    }

    IEnumerable<Wait> Fly(float delay)
    {
        // Only the star's own node is active during this wait; image, trail and glitter are still
        // hidden.
        yield return Wait.Seconds(delay);
        MainGameSounds.SummaryStarFlyIn();
        starImage.Node.Active = trail.Node.Active = true;
        Node.Z = -0.02f;
        yield return Motion.Animate(0.5f, t =>
        {
            // Worked out anew at each step, so the flight still ends in the socket if the window
            // moves meanwhile.
            var socket = Node.Parent!.ToWorld(place);
            Node.WorldXY = Libs.Math.Bezier2(Start, socket, Swing, socket, t);
            starImage.Node.SetScale(Libs.Math.BezierValue(0, 1, 1.2f, 1, t));
            starImage.Node.Rotation = Libs.Math.BezierValue(0, 0, -360, 360, t);
        });
        MainGameSounds.SummaryStar();
        particles.Active = true;
    }
}

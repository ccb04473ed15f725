/*
 * Launches rockets in an endless loop, each as its own routine, so that several can be in flight
 * at once.
 */
namespace Castles;

/// <summary>Rockets over the finished castle, for as long as the node is active.</summary>
sealed class Fireworks : Component
{
    static readonly int[] Tints = [0xffc02e, 0xff4a5e, 0x3ee08c, 0xff8a3c, 0xd06aff];

    protected override void Activated() => Run(Display());

    IEnumerable<Wait> Display()
    {
        for (int shot = 0; ; shot++)
        {
            // Shots alternate sides, beginning on the left: shot 0 gives -1, shot 1 gives 1.
            float side = shot % 2 == 0 ? -1 : 1;
            Run(Rocket(new(side * new Spread(0.5f, 6).Next(), new Spread(1.4f, 4).Next()), Color.Hex(Tints[shot % Tints.Length])));
            yield return Wait.Seconds(new Spread(0.3f, 0.8f).Next());
        }
    }

    IEnumerable<Wait> Rocket(Vector2 peak, Color tint)
    {
        var ground = new Vector2(peak.X * 0.6f, -1.5f);
        var rocket = Node.Add(new Trail { Width = 0.07f, Color = Color.Hex(0xffe9b0) }.At(ground)).Node;
        // The curve p * (2 - p) slows the climb towards the peak: at p = 0.5 the rocket has
        // already covered 0.75 of the way.
        yield return Motion.Animate(rate: 1.5f, p => rocket.XY = Vector2.Lerp(ground, peak, p * (2 - p)));
        rocket.AddAll(CastleParticles.Shell(tint, speed: 4.6f), CastleParticles.Shell(Color.Lerp(tint, Color.White, 0.6f), speed: 2.4f));
        // The shells belong to the rocket's node and would vanish with it, hence the delay.
        rocket.Destroy(delay: 2.5f);
    }
}

/*
 * Sets off bursts of sparks at random places whenever a countdown runs out, while the aurora adds
 * no behaviour to its base.
 */
namespace Creatures;

/// <summary>Shells that burst here and there round the creature's place.</summary>
public sealed class Fireworks(float fall, Gradient colors) : CreatureType
{
    const int Sparks = 90;

    public readonly Particles particles = new("ui/sparkle")
    {
        Colors = colors,
        OverLife = Gradient.Even(Color.White, Color.White, Color.White.WithAlpha(0)),
        Lifetime = (1.2f, 2),
        Speed = (1.6f, 3),
        Drag = 2,
        Gravity = new(0, -fall),
        Width = (0.26f, 0.46f),
        EndScale = 0.4f,
    };

    float fuse;

    public override void Init(Creature owner)
    {
        base.Init(owner);
        handle.Add(particles);
    }

    public override void OnTurnOn() => particles.Play();

    public override void OnTurnOff() => particles.Stop();

    protected override void Tick()
    {
        // Returns while the fuse still burns, at one second a second. The fuse starts at 0, so the
        // first burst comes in the first Tick that finds the particles playing.
        if (Motion.MoveToward(ref fuse, 0, rate: 1) || !particles.IsPlaying)
            return;
        fuse = Whim.Between(1.5f, 4);
        // The handle moves before Emit, so that the new sparks start from the new place.
        handle.XY = new(Spread.Within(3.5f), Spread.Within(2));
        particles.Emit(Sparks);
    }
}

/// <summary>It stays where it is; its renderer does the shimmering.</summary>
public sealed class Aurora : CreatureType;

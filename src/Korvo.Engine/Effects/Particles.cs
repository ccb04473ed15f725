using System.Runtime.InteropServices;

namespace Korvo.Engine;

/// <summary>Emits small pictures from its box. It plays from the start whenever its node is activated, unless told not to.</summary>
public sealed class Particles : Drawable
{
    readonly List<Particle> alive = [];
    float age;
    float owed;

    public Particles(Picture picture) => Picture = picture;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How long it plays; for ever unless set.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenActivated { get; init; } = true;

    /// <summary>It starts as if it had been playing for a lifetime already.</summary>
    public bool StartsFull { get; init; }

    /// <summary>Emitted particles move with the node instead of staying behind in the world.</summary>
    public bool FollowsNode { get; init; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>In degrees: 0 is right, 90 up.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Vector2 Gravity { get; set; }

    /// <summary>The rate at which speed dies away.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of a side-to-side drift, as of snow.</summary>
    public float Sway { get; set; }

    /// <summary>A particle's width at birth, in units.</summary>
    public Spread Width { get; set; } = 0.25f;

    /// <summary>What is left of that width at its end.</summary>
    public float EndScale { get; set; } = 1;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes its colour from a random point of this.</summary>
    public Gradient? Colors { get; set; }

    public Gradient OverLife { get; set; } = Gradient.FadeInOut;

    public bool IsPlaying { get; private set; }

    public int Count => alive.Count;

    public override Rect WorldBounds => alive.Count > 0 ? View.Bounds : new Rect(new(float.MaxValue), new(float.MaxValue));

    public void Play()
    {
        (IsPlaying, age, owed) = (true, 0, 0);
        Emit(Burst);
        for (float time = 0; StartsFull && time < Lifetime.Max; time += Frame.LongestDelta)
            Advance(Frame.LongestDelta);
    }

    /// <summary>Stops emitting; what is in the air lives on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => alive.Clear();

    public void Emit(int count) => owed += count;

    protected override void Activated()
    {
        if (PlaysWhenActivated)
            Play();
    }

    // Late, so that a burst leaves from where the node was put in this frame.
    protected override void LateTick() => Advance(Frame.Delta);

    protected override void Deactivated()
    {
        (IsPlaying, owed) = (false, 0);
        Clear();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not { Size.X: > 0 })
            return;
        if (!FollowsNode)
            painter.UseWorldSpace();

        float shape = Picture.Size.Y / Picture.Size.X;
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            float p = particle.Age / particle.Lifetime;
            var (at, color) = (particle.Position, particle.Color * OverLife.At(p));
            var right = Vectors.Heading(particle.Angle + particle.Spin * particle.Age) * (particle.Width * float.Lerp(1, EndScale, p) / 2);
            var up = new Vector2(-right.Y, right.X) * shape;
            painter.Quad(Picture,
                new(at - right - up, color, Vector2.Zero), new(at + right - up, color, Vector2.UnitX),
                new(at + right + up, color, Vector2.One), new(at - right + up, color, Vector2.UnitY));
        }
    }

    void Advance(float seconds)
    {
        if (IsPlaying)
        {
            owed += Rate * seconds;
            age += seconds;
            IsPlaying = age < Duration;
        }

        // Where nothing is ever drawn there is nothing to simulate.
        if (Stage.Current.Renderer is null)
            owed = 0;
        for (; owed >= 1; owed--)
            alive.Add(Spawn());

        float slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (Sway != 0)
                particle.Position.X += Sway * seconds * MathF.Sin(particle.Phase + particle.Age * 1.7f);
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    Particle Spawn()
    {
        var start = Box.Center + new Vector2(Spread.Within(Size.X / 2), Spread.Within(Size.Y / 2));
        return new Particle
        {
            Position = FollowsNode ? start : Node.ToWorld(start),
            Velocity = Vectors.Heading(Direction.Next()) * Speed.Next(),
            Lifetime = Lifetime.Next(),
            Width = Width.Next(),
            Angle = Angle.Next(),
            Spin = Spin.Next(),
            Phase = Spread.Within(MathF.PI),
            Color = Colors?.At(new Spread(0, 1).Next()) ?? Color.White,
        };
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Width, Angle, Spin, Phase;
        public Color Color;
    }
}

namespace Creatures;

/// <summary>How a creature is drawn.</summary>
public abstract class CreatureRenderer : Component
{
    /// <summary>The child of the creature that carries the pictures.</summary>
    public readonly Node handle = new("Handle");

    /// <summary>The pictures' own opacity, which the creature's multiplies.</summary>
    public float alpha { get => handle.Opacity; set => handle.Opacity = value; }

    public virtual void OnTurnOn() { }

    public virtual void OnTurnOff() { }
}

public sealed class CometRenderer : CreatureRenderer
{
    public CometRenderer(Picture picture) => handle.With(
        new Sprite(picture),
        new Particles("ui/sparkle") { Rate = 5, Size = new(1, 0.4f), Lifetime = (1, 2), Width = (0.08f, 0.2f) });
}

/// <summary>The shells are the kind's business.</summary>
public sealed class FireWorksRenderer : CreatureRenderer;

public sealed class AuroraRenderer : CreatureRenderer
{
    public AuroraRenderer() => handle.Add(new Particles("creatures/curtain")
    {
        Color = Color.White.WithAlpha(0.2f),
        Size = new(2 * View.WidestWidth, 1.4f),
        Rate = 9,
        StartsFull = true,
        Lifetime = (6, 10),
        Width = (1.2f, 2),
        Angle = (-14, -8),
        Sway = 0.12f,
    });

    public override void OnTurnOn() => handle.Active = true;

    public override void OnTurnOff() => handle.Active = false;
}

using Korvo.Engine;

namespace Korvo.Tools.Levels;

/// <summary>Where a card lies, and how many degrees it leans clockwise.</summary>
public readonly record struct Spot(float X, float Y, float Lean = 0)
{
    public Vector2 At => new(X, Y);

    public TurnedBox Box => new(At, Side(0) * (Table.CardSize.X / 2), Side(90) * (Table.CardSize.Y / 2));

    public Spot Mirrored => new(-X, Y, -Lean);

    public Spot Moved(float x, float y) => new(X + x, Y + y, Lean);

    public Spot Stretched(Vector2 scale) => new(X * scale.X, Y * scale.Y, Lean);

    /// <summary>A card looks the same upside down, so no lean needs to be more than a quarter turn.</summary>
    public Spot Righted() => this with { Lean = MathF.IEEERemainder(Lean, 180) };

    public bool Coincides(Spot other) =>
        Vector2.Distance(At, other.At) < 0.02f && Math.Abs(MathF.IEEERemainder(Lean - other.Lean, 180)) < 1;

    Vector2 Side(float degrees) => new(float.CosPi((degrees - Lean) / 180), float.SinPi((degrees - Lean) / 180));
}

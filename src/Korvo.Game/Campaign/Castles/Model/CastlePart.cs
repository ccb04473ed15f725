namespace Castles;

/// <summary>A piece of a castle object, as the effects see it.</summary>
public abstract class CastlePart : Component
{
    /// <summary>The reach from its middle to either side.</summary>
    public abstract float Width { get; }

    public abstract Vector2 LocalBottomPoint { get; }

    public abstract Vector2 LocalCenterPoint { get; }

    public Vector2 CenterPoint => Node.ToWorld(LocalCenterPoint);

    public abstract void SetAlpha(float a);
}

/// <summary>A part that is one picture, hung by its top left corner.</summary>
public sealed class CastleImage : CastlePart
{
    public CastleImage(Sprite image) => (this.image = image).Node.Add(this);

    public Sprite image { get; }

    public override float Width => image.Size.X / 2;

    public override Vector2 LocalBottomPoint => new(Width, -image.Size.Y);

    public override Vector2 LocalCenterPoint => new(Width, -image.Size.Y / 2);

    public override void SetAlpha(float a) => image.Alpha = a;
}

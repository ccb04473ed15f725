namespace Korvo.Engine;

/// <summary>Anything that is seen.</summary>
public abstract class Drawable : Element
{
    /// <summary>Multiplies its colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>It adds light instead of covering.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>What it draws with, so that the picture can be loaded with the scene.</summary>
    public Picture? Picture
    {
        get;
        set
        {
            field = value;
            if (value is not null && Stage.IsRunning)
                Stage.Current.Renderer?.Textures.Prefetch(value);
        }
    }

    /// <summary>
    /// The pictures it drew with when last drawn besides its own, whose pages are kept and loaded with it as its own picture's.
    /// </summary>
    internal List<PictureEntry>? OtherPictures { get; set; }

    /// <summary>The part of the world that it may cover.</summary>
    public virtual Rect WorldBounds => WorldBox.Bounds;

    /// <summary>A part of its box, in local units, that it covers wholly when drawn at full opacity; none when there is no such part.</summary>
    internal virtual Rect? OpaqueBox => null;

    protected internal abstract void Draw(Painter painter);
}

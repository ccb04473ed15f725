namespace Widgets;

/// <summary>A picture behind everything else that covers the view, whatever the window's shape.</summary>
public sealed class Backdrop : Component
{
    public Backdrop(Picture picture) => this.OnLayer(Layers.Background).With(Sprite = new Sprite(picture).Named("Picture"));

    public Sprite Sprite { get; }

    protected override void Started() => Cover();

    protected override void LateTick() => Cover();

    void Cover()
    {
        if (Sprite.Size is { X: > 0, Y: > 0 } size)
            Sprite.Node.SetScale(MathF.Max(View.Size.X / size.X, View.Size.Y / size.Y));
    }
}

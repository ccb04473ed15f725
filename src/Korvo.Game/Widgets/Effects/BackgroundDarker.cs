namespace Widgets;

/// <summary>Lays as much night over what lies behind it as the brightness setting asks for.</summary>
public sealed class BackgroundDarker : Component
{
    public readonly Block image = new() { Color = Color.Hex(0x0a2350) };

    public BackgroundDarker() => this.With(image);

    protected override void LateTick() => (image.Alpha, image.Size) = (1 - Settings.brightness, View.Size);
}

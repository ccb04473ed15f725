using Widgets;

namespace Extras;

/// <summary>The gallery's slider for the brightness setting, and the veil that previews it.</summary>
public sealed class WallpaperBrightness : Component
{
    public readonly Slider slider;
    public readonly Block cover = new Block { Size = new(2 * View.WidestWidth, 11), Color = Color.Black }.OnLayer(Layers.Scenery);

    // The veil is right from the start, also in a closed gallery whose slider is never shown.
    public WallpaperBrightness()
    {
        this.With(Panels.Icon("sun", 0.7f).At(-1.8f, 0), Controls.Slider(3.3f, SetValue).At(0.35f, 0).As(out slider));
        cover.Alpha = VeilOf(Settings.brightness);
    }

    protected override void Started() => SetValue(slider.Value = Settings.brightness);

    static float VeilOf(float brightness) => (1 - brightness) * 0.4f;

    void SetValue(float brightness)
    {
        Settings.brightness = brightness;
        cover.Alpha = VeilOf(brightness);
    }
}

/*
 * Builds a labelled slider for one of five settings and ties it to that setting in both
 * directions. The type picks the icon, the getter and the setter together; OnShow copies the
 * setting into the slider, and each change the slider reports is written straight back.
 */
using Widgets;

namespace GameFramework.GameSettings;

public enum SoundSliderType { Music, Sound, Ambient, Snow, Brightness }

/// <summary>The slider of one setting, with its icon and name.</summary>
public sealed class SettingsSlider : Component
{
    public readonly SoundSliderType type;
    public readonly Slider slider;

    public SettingsSlider(SoundSliderType type)
    {
        this.type = type;
        this.With(
            Panels.Medallion(Setting.Icon, 0.8f).At(-2.15f, 0),
            Labels.Local($"Slider_{type}", Styles.Body with { FontSize = 26 }, 3.8f, 0.36f, TextAlign.Left).At(0.35f, 0.22f),
            Controls.Slider(4, OnValueChange).Named($"{type}").At(0.35f, -0.16f).As(out slider));
    }

    (string Icon, Func<float> Get, Action<float> Set) Setting => type switch
    {
        SoundSliderType.Music => ("music", () => Settings.musicVolume, value => Settings.musicVolume = value),
        SoundSliderType.Sound => ("sound", () => Settings.soundVolume, value => Settings.soundVolume = value),
        SoundSliderType.Ambient => ("waves", () => Settings.ambientVolume, value => Settings.ambientVolume = value),
        SoundSliderType.Snow => ("snow", () => Settings.snowPower, value => Settings.snowPower = value),
        _ => ("sun", () => Settings.brightness, value => Settings.brightness = value),
    };

    /// <summary>
    /// The constructor does not read the setting's value, so the owner has to call this for the
    /// slider to match it.
    /// </summary>
    public void OnShow() => slider.Value = Setting.Get();

    public void OnValueChange(float value) => Setting.Set(value);
}

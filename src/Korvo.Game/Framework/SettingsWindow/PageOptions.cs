/*
 * Sets the sliders on the left and the tick boxes on the right, one for each member of
 * SoundSliderType and OptionType, so a new member gets its row without a change here. OnShow
 * passes on to each control, which reads its own setting again.
 */
using Widgets;

namespace GameFramework.GameSettings;

public sealed class PageOptions : Page
{
    readonly SettingsSlider[] sliders = [.. Enum.GetValues<SoundSliderType>().Select(type => new SettingsSlider(type))];
    readonly OptionButton[] options = [.. Enum.GetValues<OptionType>().Select(type => new OptionButton(type))];

    public PageOptions() => this.With(
        Panels.Inset(5.4f, 5).At(-2.8f, 0).With(Grid.Column(0.92f).With(sliders)),
        Panels.Inset(5.4f, 5).At(2.8f, 0).With(Grid.Column(0.66f).With(options)));

    public override void OnShow()
    {
        Array.ForEach(sliders, slider => slider.OnShow());
        Array.ForEach(options, option => option.OnShow());
    }
}

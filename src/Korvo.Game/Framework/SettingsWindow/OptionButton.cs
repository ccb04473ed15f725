/*
 * Ties each option to a tick box. Setting pairs the option's current value with the action that
 * flips it, and both showing and clicking go through that pair.
 */
using Widgets;

namespace GameFramework.GameSettings;

/// <summary>
/// PageOptions makes one button per member, in this order, and the name becomes part of the text
/// tag, as in Option_Hints. A new member needs its own case in Setting; without one it falls to the
/// last arm and would switch the hint sound.
/// </summary>
public enum OptionType { Fullscreen, CustomCursor, Tutorial, Autoplay, Notifying, Hints, HintsSound }

/// <summary>The tick box of one option.</summary>
public sealed class OptionButton : Component
{
    readonly OptionType type;
    readonly Node tick;

    public OptionButton(OptionType type)
    {
        this.type = type;
        Controls.TickBox($"Option_{type}", OnClicked, 4.9f, out tick).With(this);
    }

    (bool IsOn, Action Switch) Setting => type switch
    {
        OptionType.Fullscreen => (SetResolution.isFullscreen, SetResolution.Switch),
        OptionType.CustomCursor => (Settings.isCustomCursor, Settings.Switch_CustomCursor),
        OptionType.Tutorial => (Settings.isTutorial, Settings.Switch_Tutorial),
        OptionType.Autoplay => (Settings.isAutoplay, Settings.Switch_Autoplay),
        OptionType.Notifying => (Settings.isNotifying, Settings.Switch_Notifying),
        OptionType.Hints => (Settings.isMissedHint, Settings.Switch_MissedHint),
        _ => (Settings.isMissedHintSound, Settings.Switch_MissedHintSound),
    };

    public void OnShow() => tick.Active = Setting.IsOn;

    public void OnClicked()
    {
        SoundManager.Play_Click();
        Setting.Switch();
        // Setting is worked out anew on each use, so this reads the value after the switch and not
        // the one from before the click.
        OnShow();
    }
}

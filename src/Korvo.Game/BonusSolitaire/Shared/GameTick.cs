/*
 * Keeps no state of its own: a click hands the opposite of isOn to onSwitched, and Tick reads the
 * setting back.
 */
using Widgets;

namespace BonusGames;

/// <summary>A switch on the side panel whose tick follows a setting.</summary>
public sealed class GameTick : Component
{
    readonly Func<bool> isOn;
    readonly Action<bool> onSwitched;
    readonly Node tickObject;

    public GameTick(string tag, Func<bool> isOn, Action<bool> onSwitched)
    {
        (this.isOn, this.onSwitched) = (isOn, onSwitched);
        var box = Controls.TickBox(tag, SwitchOnOff, 2.5f, out tickObject);
        box.Node.Find<Label>()?.Style = Styles.Light with { FontSize = 24 };
        this.With(box);
    }

    /// <summary>
    /// If onSwitched leaves the setting as it was, the tick does not move either.
    /// </summary>
    public void SwitchOnOff() => onSwitched(!isOn());

    protected override void Started() => Tick();

    protected override void Tick() => tickObject.Active = isOn();
}

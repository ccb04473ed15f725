/*
 * Shows one catalogue entry as a button that flips the creature's switch in the profile. The parts
 * are built once, and SetData then matches the padlock, the tick and the clickability to the
 * flags. It does not follow the profile by itself, so SetData must be called again after the flags
 * change elsewhere.
 */
using Widgets;

namespace Creatures;

/// <summary>A creature's picture and name, which switch it on and off once it is won.</summary>
public sealed class CreatureButton : Component
{
    /// <summary>A creature not yet won is shown dimmed.</summary>
    public const float LockedOpacity = 0.5f;

    public readonly CreatureData crData;
    public readonly Button button;
    public readonly Sprite tick = new Sprite("ui/tick").At(0.03f, 0.03f);

    readonly Sprite padlock = Panels.Icon("lock", 0.44f).At(0.46f, -0.22f);

    public CreatureButton(CreatureData data)
    {
        crData = data;
        button = Buttons.Bare(Click, 1.36f, 1.66f,
            new Sprite("creatures/sky", 1.3f, 1.2f).At(0, 0.2f),
            Panels.Icon(data.icon.Name, 1.12f).At(0, 0.2f),
            Labels.Local(data.nameTag, Styles.Strong with { FontSize = 19, LineHeight = 1 }, 1.38f, 0.4f).At(0, -0.62f),
            new Sprite("ui/tickbox").At(0.46f, -0.22f).Scaled(0.66f).With(tick)).PalesTo(LockedOpacity);
        this.With(button.Named(data.nameTag), padlock);
    }

    public void SetData()
    {
        button.IsClickable = crData.isUnlocked;
        padlock.Node.Active = !crData.isUnlocked;
        tick.Node.Active = crData.isOn;
    }

    public void Click()
    {
        SoundManager.Play_Click();
        // Only the flag changes here; creatures in the sky notice it in their own tick and fade.
        crData.isOn = !crData.isOn;
        SetData();
    }
}

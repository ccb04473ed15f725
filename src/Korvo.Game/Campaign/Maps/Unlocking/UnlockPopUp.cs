/*
 * Announce shows the window or, if notices are off, plays the node's effect at once. Show stores
 * the node, lets the subclass fill in its content and opens the window. Continue and Escape hide
 * it, and the end of hiding starts the node's effect; PlayNow leaves the next step to the
 * subclass's Play.
 */
using Widgets;

namespace Maps;

/// <summary>Announces a node that stars have opened. The node plays its own animation once the window has gone.</summary>
public abstract class UnlockPopUp<T> : Component where T : OpeningNode
{
    public readonly PopUp popUp;

    protected readonly PlayMapContent playMapContent;

    T? announced;

    protected UnlockPopUp(PlayMapContent playMapContent, string? titleTag)
    {
        this.playMapContent = playMapContent;
        popUp = Windows.Create(titleTag, 9.4f, 7.6f).With(this,
            Buttons.Text("Continue", Click_Continue, 3.4f, Tone.Secondary, "map").At(-1.85f, -2.15f),
            Buttons.Text("PlayNow", Click_PlayNow, 3.4f, icon: "play").At(1.85f, -2.15f),
            new DontShowSwitcher().At(0, -3.03f));
        popUp.events.onEscape = Click_Continue;
        popUp.events.onHideFinish += OnHidingFinished;
    }

    /// <summary>
    /// Not cleared on hiding, because OnHidingFinished still needs it. It throws if used before the
    /// first Show.
    /// </summary>
    protected T node => announced ?? throw new InvalidOperationException("Nothing has been announced yet.");

    public void Announce(T opened)
    {
        if (Settings.isNotifying)
            Show(opened);
        else
            opened.ShowUnlockingEffect();
    }

    public void Show(T opened)
    {
        // Has to precede Fill, which reads node.
        announced = opened;
        MapSounds.PlayUnlockedContent();
        Fill();
        popUp.Show();
    }

    /// <summary>
    /// Does not hide the window itself; a Play that opens another window on the map, as the quest's
    /// does, must hide this one.
    /// </summary>
    public void Click_PlayNow()
    {
        SoundManager.Play_Click();
        Play();
    }

    public void Click_Continue()
    {
        SoundManager.Play_Click();
        popUp.Hide();
    }

    public void OnHidingFinished() => node.ShowUnlockingEffect();

    protected abstract void Fill();

    protected abstract void Play();
}

/// <summary>The tick that turns announcements off. Only the options turn them on again.</summary>
public sealed class DontShowSwitcher : Component
{
    readonly Node tick;

    public DontShowSwitcher() => this.With(Controls.TickBox("DontShowAgain", OnClick, 5, out tick));

    /// <summary>
    /// Works one way: a second click leaves notices off. The window already open stays as it is.
    /// </summary>
    public void OnClick()
    {
        SoundManager.Play_Click();
        Settings.isNotifying = false;
        tick.Active = true;
    }

    /// <summary>
    /// Read anew at each activation, since the setting may have changed in the meantime.
    /// </summary>
    protected override void Activated() => tick.Active = !Settings.isNotifying;
}

/*
 * Hides what AnimateAtStart brought in and returns it on the next click, with the running step
 * routine as a lock between the two.
 */
using Widgets;

namespace Castles;

/// <summary>Clears the screen so that only the castle shows, until the next click.</summary>
public sealed class CastleShower : Component
{
    const float ChangeTime = 0.5f;

    List<AnimateAtStart> animates = [];
    Routine? step;

    public bool isHidden { get; private set; }

    bool IsChanging => step is { IsRunning: true };

    public void Click_Hide()
    {
        if (IsChanging)
            return;

        SoundManager.Play_Click();
        isHidden = true;
        animates.ForEach(element => element.HideAnim());
        // This wait does nothing but hold the lock, so that the release of the hiding click does
        // not bring everything back at once.
        step = Run(Wait.Seconds(ChangeTime));
    }

    protected override void Started() => animates = Scene.Root.FindAll<AnimateAtStart>(activeOnly: true);

    protected override void Tick()
    {
        if (!isHidden || IsChanging || !Pointer.WentUp)
            return;

        animates.ForEach(element => element.StartAnim(instant: true));
        step = After(ChangeTime, () => isHidden = false);
    }
}

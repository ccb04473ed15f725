/*
 * Plays an entry at the start and an exit on HideAnim, both through Play, which replaces a running
 * routine with a new one. Steps sets the first pose, waits, then has progress fed to Apply, which
 * turns it into a position, opacity or scale.
 */
namespace Widgets;

/// <summary>Brings its node in when the scene starts, and takes it out again on request. A sliding node comes to rest at 0.</summary>
public sealed class AnimateAtStart(AnimateAtStart.AnimType animType, float startValue = 0) : Component
{
    public enum AnimType { None, From_Bottom, Alpha, Scale, From_Side }

    /// <summary>Progress a second.</summary>
    public float animSpeed { get; init; } = 1;

    public float timeDelay { get; init; }

    /// <summary>At the end of an exit too.</summary>
    public Action? onAnimFinished { get; set; }

    public void StartAnim(bool instant) => Play(isEntry: true, instant ? 0 : timeDelay);

    public void HideAnim() => Play(isEntry: false, delay: 0);

    protected override void Started() => StartAnim(instant: false);

    void Play(bool isEntry, float delay)
    {
        // Without a routine, onAnimFinished is not called either.
        if (animType == AnimType.None)
            return;

        // Two routines would write the same property in turn. The one cut short does not reach its
        // onAnimFinished.
        StopRoutines();
        Run(Steps(isEntry, delay));
    }

    IEnumerable<Wait> Steps(bool isEntry, float delay)
    {
        // Takes the starting pose before the delay, or the node would show at rest until its entry
        // began.
        Apply(isEntry, 0);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Motion.Animate(animSpeed, p => Apply(isEntry, p));
        onAnimFinished?.Invoke();
    }

    void Apply(bool isEntry, float p)
    {
        bool slides = animType is AnimType.From_Bottom or AnimType.From_Side;
        // With startValue -5 a slide enters from -5 to 0 and leaves from 0 to -5. With 0.5 a scale
        // enters from 0.5 to 1. Alpha ignores startValue.
        float away = animType == AnimType.Alpha ? 0 : startValue, home = slides ? 0 : 1;
        var (from, to) = isEntry ? (away, home) : (home, away);
        float value = Libs.Math.BezierValue(from, to, slides ? to : from, to, p);
        switch (animType)
        {
            case AnimType.From_Bottom: Node.Y = value; break;
            case AnimType.From_Side: Node.X = value; break;
            case AnimType.Alpha: Node.Opacity = value; break;
            case AnimType.Scale: Node.SetScale(value); break;
        }
    }
}

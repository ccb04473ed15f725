/*
 * Runs one page of the splash on a clock that counts down to 0. StartShow has to come first,
 * because it sets the two times by which the fades and the zoom divide; after that UpdateAnim
 * moves the clock on and works out opacity and scale from it.
 */
namespace Splash;

public enum SplashAnim { None, ZoomIn, ZoomOut }

/// <summary>A page of the splash: it fades in, zooms while it shows and fades out.</summary>
public sealed class SplashPage : Component
{
    const float DefaultShowTime = 2;

    public SplashAnim animType;
    public float showTime;
    public float animPower;
    public bool isIgnoringAlphaShow;
    public bool isIgnoringAlphaSwitch;
    public bool hasBeenDestroyed;

    float maxShowTime;
    float switchTime;

    public bool crossedSwitch => showTime <= switchTime;

    /// <summary>
    /// An exact comparison is enough, because UpdateAnim stops the clock at 0.
    /// </summary>
    public bool finished => showTime == 0;

    public void StartShow(float crossFadeTime)
    {
        switchTime = crossFadeTime;
        maxShowTime = showTime = showTime > 0 ? showTime : DefaultShowTime;
        Node.Active = true;
        MakeShowAlpha();
        MakeAnim();
    }

    public void UpdateAnim()
    {
        showTime = MathF.Max(0, showTime - Frame.Delta);
        MakeShowAlpha();
        // Overrides the fade-in value just set: with a switchTime of 0.6 and 0.3 left, the opacity
        // is 0.5.
        if (crossedSwitch && !isIgnoringAlphaSwitch)
            Node.Opacity = showTime / switchTime;
        MakeAnim();
    }

    void MakeShowAlpha()
    {
        if (!isIgnoringAlphaShow)
            Node.Opacity = MathF.Min(1, (maxShowTime - showTime) / switchTime);
    }

    void MakeAnim()
    {
        // Runs from 1 to 0. With an animPower of 0.08, ZoomIn goes from 1.08 to 1 and ZoomOut from
        // 1 to 1.08.
        float left = showTime / maxShowTime;
        if (animType != SplashAnim.None)
            Node.SetScale(1 + animPower * (animType == SplashAnim.ZoomIn ? left : 1 - left));
    }
}

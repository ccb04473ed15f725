/*
 * Init shows a tip if its flag in the profile is unset and tips are switched on; Tick then fades
 * it in, waits for a click and fades it out. That click also starts nextTip, which links tips into
 * chains.
 */
using Profiles;
using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>A tip that each player sees once. A click anywhere dismisses it.</summary>
public sealed class ShopTutorial : Component
{
    public Action? onShown;
    public ShopTutorial? nextTip;

    readonly Flag wasShown;
    float dAlpha;

    public ShopTutorial(string tag, float y, Flag wasShown)
    {
        this.wasShown = wasShown;
        this.Named(tag).At(0, y, -0.05f).Inactive().With(Panels.Plate(11, 1.15f), Labels.Local(tag, Styles.Light, 10.3f, 0.85f));
    }

    public delegate ref bool Flag(ProfileTutorial seen);

    public void Init()
    {
        // A reference into the tutorial data, so setting it below changes the profile itself and
        // not a copy.
        ref var flag = ref wasShown(Profile.current.tutorial);
        if (flag || !Settings.isTutorial)
            return;

        flag = true;
        (Node.Active, Node.Opacity, dAlpha) = (true, 0, 1);
        onShown?.Invoke();
    }

    protected override void Tick()
    {
        // dAlpha is the opacity to reach: 1 after Init, 0 after the click. Clicks count only at
        // full opacity.
        Node.Opacity = Toward(Node.Opacity, dAlpha, 1);
        if (Node.Opacity == 0 && dAlpha == 0)
            Node.Active = false;
        else if (Node.Opacity == 1 && Pointer.WentDown)
        {
            dAlpha = 0;
            nextTip?.Init();
        }
    }
}

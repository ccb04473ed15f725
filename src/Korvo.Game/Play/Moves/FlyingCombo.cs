/*
 * Flies a glowing label along a curve from one node to another, and keeps count of what is in the
 * air. StartEffect adds its tenths to addingCombo and OnAnimFinished takes the same amount off.
 * Multiplier subtracts addingCombo from what it shows, so the gain appears there only on arrival.
 */
using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>Carries what a run has earned from the run's dial to the multiplier.</summary>
public sealed class FlyingCombo(Node from, Node to) : Component
{
    public static readonly List<FlyingCombo> flyingCombos = [];

    int adding;

    /// <summary>The tenths of multiplier that are still on their way.</summary>
    public static int addingCombo { get; private set; }

    public static void Clear()
    {
        flyingCombos.Clear();
        addingCombo = 0;
    }

    public void StartEffect(int tenths)
    {
        flyingCombos.Add(this);
        // Kept in adding as well, so that landing takes off just what was added. The label below
        // turns 13 tenths into +1.3.
        addingCombo += adding = tenths;
        Node.AddAll(Panels.Glow(1.8f, Sparks.Gold), Labels.Plain($"+{tenths / 10}.{tenths % 10}", Styles.Caption with { FontSize = 54 }));
        Run(Fly(), OnAnimFinished);
    }

    Wait Fly()
    {
        var (start, end) = (from.WorldPosition, to.WorldPosition);
        var tail = Sparks.Tail(Sparks.Gold);
        // Asked for ahead, as the tail is destroyed on its own timer and not by OnAnimFinished.
        tail.Node.Destroy(2);
        return Animate(0.9f, p =>
        {
            // Eased progress drives the place, plain p the size.
            float eased = Libs.Math.BezierFloatLerp(0, 1, p);
            tail.Node.WorldPosition = Node.WorldPosition = Libs.Math.Bezier(start, end, new(7, -1, 0), new(4, 3.5f, 0), eased);
            Node.SetScale(Libs.Math.BezierValue(0.6f, 0.5f, 1.8f, 1.2f, p));
            if (p == 1)
                tail.Stop();
        });
    }

    void OnAnimFinished()
    {
        addingCombo -= adding;
        flyingCombos.Remove(this);
        Sparks.Twinkle(to.WorldPosition, Sparks.Gold);
        Node.Destroy();
    }
}

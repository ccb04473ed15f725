/*
 * Shows a hammer or sickle card being used up. StartEffect runs two routines side by side: the
 * back shrinks away, while Swing enlarges and turns the tool, releases the chips made by the
 * subclass and finally destroys the node.
 */
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>A played tool card shrinks away while its tool swells, swings and fades.</summary>
public abstract class ToolEffect(Picture back, Picture tool, float rate, float strikesAt, float turn) : Component
{
    public void StartEffect()
    {
        Node.Layer = Layers.Flying;
        var backImage = Node.Add(new Sprite(back).Named("Back"));
        Run(Animate(3, p => backImage.Node.SetScale(Libs.Math.BezierValue(1, 0, 1.25f, 0, p))));
        Run(Swing(Node.Add(new Sprite(tool).At(0, 0, -0.01f))));
    }

    protected abstract Particles Chips();

    IEnumerable<Wait> Swing(Sprite image)
    {
        // Held inactive so that the burst waits for the strike, which for the hammer comes 0.35 /
        // 2.5 = 0.14 seconds in.
        var chips = Node.Add(Chips().Inactive());
        yield return Animate(rate, p =>
        {
            chips.Node.Active = p > strikesAt;
            image.Node.SetScale(Libs.Math.BezierValue(1, 1.25f, 1.5f, 1.25f, p));
            image.Node.Rotation = Libs.Math.BezierFloatLerp(0, turn, p);
        });
        yield return Animate(2, p => image.Alpha = Libs.Math.BezierFloatLerp(1, 0, p));
        // The extra second lets the chips, which live up to 1.2 seconds, finish after the tool has
        // faded.
        Node.Destroy(1);
    }
}

public sealed class HammerEffect() : ToolEffect("cards/special/hammer-back", "cards/special/hammer-tool", 2.5f, 0.35f, turn: 360)
{
    protected override Particles Chips()
    {
        // Scatter's speed is replaced below, so these fly off faster than leaves.
        var sparks = EffectsManager.Scatter("cards/sparks/star", 28, new Vector2(0.5f), gravity: 5);
        (sparks.Color, sparks.Speed) = (Sparks.Gold, (2, 6));
        return sparks;
    }
}

/// <summary>
/// With a turn of 0 the sickle swells and fades without rotating.
/// </summary>
public sealed class SickleEffect() : ToolEffect("cards/special/sickle-back", "cards/special/sickle-tool", 3, 0.25f, turn: 0)
{
    protected override Particles Chips() => EffectsManager.Scatter("cards/addons/leaf", 14, new Vector2(0.8f), gravity: 2.5f);
}

/*
 * Raises a column of paragraphs, fading each by its height, and destroys itself when the last has
 * passed the surface.
 */
using Widgets;

namespace FrontEnd;

/// <summary>Paragraphs that rise from the sea bed and dissolve just below the surface.</summary>
public sealed class EndingTexts : Component
{
    const float Speed = 0.5f;
    const float Spacing = 2.3f;
    const float Surface = 1.5f;
    const float SeaBed = -3.9f;

    public EndingTexts(string[] tags) => this.With(tags.Select((tag, i) => Paragraph(tag).At(0, -i * Spacing)));

    /// <summary>
    /// Without this, paragraphs below the sea bed could show before the first tick.
    /// </summary>
    protected override void Started() => Fade();

    protected override void Tick()
    {
        Node.Y += Speed * Frame.Delta;
        Fade();
        // The last child is the lowest, so by then all the others have passed.
        if (Node.Children[^1].WorldXY.Y > Surface)
            Node.Destroy();
    }

    static Node Paragraph(string tag) => new(tag,
        new Sprite("front/deep-water", 12.6f, 2.5f),
        Labels.Local(tag, Styles.Light with { FontSize = 38 }, 10, 1.7f));

    void Fade()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            float y = Node.Children[i].WorldXY.Y;
            // At y = 1 the surface is 0.5 away, which gives an opacity of 0.75; beyond either
            // limit it is 0.
            Node.Children[i].Opacity = Math.Clamp(MathF.Min(Surface - y, y - SeaBed) * 1.5f, 0, 1);
        }
    }
}

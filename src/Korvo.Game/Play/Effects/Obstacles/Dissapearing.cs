/*
 * Fades a given picture to nothing and then destroys its node; Dissapear has to be called to start
 * it.
 */
using static Korvo.Engine.Motion;

namespace EffectAnimations;

/// <summary>A picture that fades out and removes itself.</summary>
public sealed class Dissapearing : Component
{
    public readonly Sprite image = new();

    public Dissapearing() => this.With(image);

    public void Dissapear(Picture? sprite, SortingLayer layer, float speed)
    {
        (image.Picture, Node.Layer) = (sprite, layer);
        // speed is a rate: 2 fades in half a second.
        Run(Animate(speed, p => image.Alpha = 1 - p), () => Node.Destroy());
    }
}

/*
 * Owns the captions and fireworks of a finished castle, and adds building glitter to single parts.
 * OnBuildObjectPart is static and needs no instance, while OnCastleBuilt works on the nodes that
 * the constructor attached.
 */
using Widgets;

namespace Castles;

/// <summary>The glitter round an object being built, and the celebration of a finished castle.</summary>
public sealed class CastleEffectsManager : Component
{
    readonly Caption_Normal caption_Castle = new("CastleCaptionCastle") { letterDistance = 0.7f, flyInSpeed = 1, awaitTime = 3.3f };
    readonly Caption_Normal caption_Built = new("CastleCaptionBuilt") { letterDistance = 0.7f, flyInSpeed = 1, awaitTime = 3 };

    public CastleEffectsManager() =>
        this.With(caption_Castle.At(0, -3.35f), caption_Built.At(0, -4.2f), fireworks);

    public static CastleEffectsManager instance => Sole<CastleEffectsManager>.Instance;

    public Node fireworks { get; } = new Node("Fireworks", new Fireworks()).Inactive();

    /// <summary>
    /// The delay outlasts the effect: it emits for 2.6 seconds and its particles live up to 1.8
    /// more, 4.4 in all.
    /// </summary>
    public static void OnBuildObjectPart(CastlePart part) =>
        part.Node.Add(CastleParticles.Building(part.Width).At(part.LocalBottomPoint)).Destroy(delay: 6);

    public void OnCastleBuilt()
    {
        caption_Castle.Show();
        caption_Built.Show();
        fireworks.Active = true;
    }
}

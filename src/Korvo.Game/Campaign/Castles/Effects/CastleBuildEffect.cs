namespace Castles;

/// <summary>Four sparks that swing through the corners of the view, from a bought object's button to its parts.</summary>
public sealed class CastleBuildEffect : Component
{
    const float Afterglow = 2;

    public void StartEffect(CastleObject castleObject)
    {
        Node.Layer = Layers.TopUI;
        Node[] corners = [SceneRoot.topLeftPoint, SceneRoot.topRightPoint, SceneRoot.bottomLeftPoint, SceneRoot.bottomRightPoint];
        var parts = castleObject.parts;
        for (int i = 0; i < corners.Length; i++)
        {
            if (i < parts.Count)
                CastleEffectsManager.OnBuildObjectPart(parts[i]);
            Run(Fly(Node.Add(CastleParticles.Comet()), parts[i % parts.Count], corners[i], corners[(i + 1) % corners.Length]));
        }
    }

    IEnumerable<Wait> Fly(Node trail, CastlePart part, Node firstCorner, Node secondCorner)
    {
        Vector2 start = Node.WorldXY, end = part.CenterPoint, first = firstCorner.WorldXY, second = secondCorner.WorldXY;
        yield return Motion.Animate(rate: 1, p => trail.WorldXY = Libs.Math.Bezier2(start, end, first, second, p));
        CastleParticles.Land(trail);

        // All four take the same second, so the first to land speaks for them.
        Node.Destroy(Afterglow);
    }
}

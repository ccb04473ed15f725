namespace EffectAnimations;

/// <summary>Throws its node, fades it and removes it.</summary>
public sealed class MoveAndFade : Component
{
    public Node? objectToKillAtEnd;
    public float lifeTime;

    /// <summary>The share of the life that passes before the fade begins.</summary>
    public float fadeTime;
    public Vector2 minMove;
    public Vector2 maxMove;
    public Vector2 gravity;

    Vector2 move;
    float fadeSeconds;

    protected override void Started()
    {
        fadeSeconds = lifeTime * (1 - fadeTime);
        move = new Vector2(new Spread(minMove.X, maxMove.X).Next(), new Spread(minMove.Y, maxMove.Y).Next());
    }

    protected override void Tick()
    {
        Node.XY += move * Frame.Delta;
        move += gravity * Frame.Delta;
        lifeTime = Motion.Toward(lifeTime, 0, 1);
        if (lifeTime < fadeSeconds)
            Node.Opacity = lifeTime / fadeSeconds;
        if (lifeTime > 0)
            return;

        Node.Destroy();
        objectToKillAtEnd?.Destroy();
    }
}

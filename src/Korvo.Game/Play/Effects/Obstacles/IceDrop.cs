namespace KorvoSolitaire;

/// <summary>A shard of ice that drifts outwards as it falls, turns ever faster, and melts.</summary>
public sealed class IceDrop(Picture picture, float delayTime, bool killParent) : Component
{
    protected override void Started() => Run(Fall(Node.Add(new Sprite(picture))));

    IEnumerable<Wait> Fall(Sprite image)
    {
        yield return Wait.Seconds(delayTime * 0.75f);
        var spin = MathF.CopySign(new Spread(12, 18).Next(), Spread.Within(1));
        var velocity = new Vector2(Node.X * new Spread(1, 2).Next(), -1.5f);

        // The last unit of the countdown is the fade.
        for (var countdown = new Spread(1.5f, 2).Next() + 1; countdown > 0; countdown -= 2 * Frame.Delta)
        {
            spin += MathF.CopySign(16 * Frame.Delta, spin);
            Node.XY += velocity * Frame.Delta;
            Node.Rotation += spin * Frame.Delta;
            image.Alpha = MathF.Min(countdown, 1);
            yield return Wait.NextFrame;
        }

        if (killParent)
            Node.Parent!.Destroy(2);
        Node.Destroy();
    }
}

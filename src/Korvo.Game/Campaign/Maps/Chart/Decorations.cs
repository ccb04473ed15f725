using Widgets;

namespace Maps;

/// <summary>Puts what stands lower on the map in front.</summary>
public sealed class TempZBuffer : Component
{
    protected override void Started() => Tick();

    protected override void Tick() => Node.WorldZ = Node.WorldXY.Y * 0.05f + 25;
}

/// <summary>Sways its node.</summary>
public sealed class Plant : Component
{
    readonly float speed = new Spread(0.1f, 0.2f).Next();
    readonly float wavePower = new Spread(4, 7).Next();
    float per = new Spread(0, 1).Next();

    protected override void Tick()
    {
        per = (per + Frame.Delta * speed) % 1;
        Node.Rotation = Libs.Math.Cos(per * 360) * wavePower;
    }
}

/// <summary>Fills an area with packs of fish, seen as shadows under the water.</summary>
public sealed class MapFishManager(Rect area, int howMany) : Component
{
    const int packSizeMin = 3, packSizeMax = 8;
    const float packRangeX = 0.7f, packRangeY = 0.3f;

    protected override void Started()
    {
        for (int pack = 0; pack < howMany; pack++)
        {
            var center = area.PointAt(new(new Spread(0, 1).Next(), new Spread(0, 1).Next()));
            float speed = -new Spread(0.15f, 0.3f).Next();
            for (int left = (int)new Spread(packSizeMin, packSizeMax).Next(); left > 0; left--)
            {
                Node.Add(new Sprite("map/sea/fish") { Color = Palette.Night.WithAlpha(0.3f) }
                    .At(center + new Vector2(Spread.Within(packRangeX), Spread.Within(packRangeY)))
                    .Scaled(new Spread(0.55f, 0.9f).Next())
                    .With(new MapFish(area.Min.X, area.Max.X, speed)));
            }
        }
    }
}

/// <summary>Swims to the left, and comes back in from the right.</summary>
public sealed class MapFish(float left, float right, float speed) : Component
{
    protected override void Tick()
    {
        Node.X += speed * Frame.Delta;
        if (Node.X < left)
            Node.X = right;
    }
}

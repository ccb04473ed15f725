using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>A sheet of ice that fades and leaves its shards to fall, the lowest first.</summary>
public sealed class DestroyIceCover : Component
{
    const int Columns = 3, Rows = 4;

    readonly Sprite image = new("cards/addons/ice-1");

    public DestroyIceCover()
    {
        this.With(image);
        for (var n = 0; n < Columns * Rows; n++)
        {
            var (row, column) = Math.DivRem(n, Columns);
            var shard = new IceDrop($"cards/addons/shard-{(n + row) % 3}", delayTime: 0.05f * row, killParent: n == Columns * Rows - 1);
            Node.Add(shard.At((column - 1) * 0.42f, (row - 1.5f) * 0.45f, -0.01f).Turned(67 * n));
        }
    }

    protected override void Tick() => image.Alpha = Toward(image.Alpha, 0, 3);
}

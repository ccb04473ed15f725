namespace KorvoSolitaire;

/// <summary>Shrinks the table on a view that is narrower than its layout.</summary>
public sealed class SizeCalculator(float width, params Node[] transformsToScale) : ScreenSizeWatcher
{
    public Vector2 calculatedScale => new(MathF.Min(View.Size.X / width, 1));

    protected override void LayOut() => Array.ForEach(transformsToScale, node => node.Scale = calculatedScale);
}

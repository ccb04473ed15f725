namespace GameFramework;

public static class UIExtensions
{
    /// <summary>The scroll fraction that puts a node of the content in the middle of the view; 0 on an axis that cannot scroll.</summary>
    public static Vector2 GetCenterNormalizedPosition(this ScrollView view, Node target)
    {
        var offset = view.Node.ToLocal(target.WorldXY) - view.Box.Center;
        return new(Along(view.Fraction.X, offset.X, view.Range.X), Along(view.Fraction.Y, offset.Y, view.Range.Y));

        static float Along(float now, float offset, float range) => range > 0 ? Math.Clamp(now + offset / range, 0, 1) : 0;
    }
}

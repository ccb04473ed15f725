namespace KorvoSolitaire.Cards;

/// <summary>A card's turn in the plane, its flip (face at 0, back at 180), its scale and its shake.</summary>
public class Rotator : CardComponent
{
    float currShake;
    float shakePer = 1;

    public float rotation { get; private set; }

    public float zRotation { get; private set; }

    public Vector2 scale { get; private set; } = Vector2.One;

    /// <summary>How much taller than at rest the flip draws the card.</summary>
    public float flipStretch => (scale.Y + (1 - flipWidth) * 0.15f) / MathF.Max(scale.Y, 0.001f);

    /// <summary>1 when the card lies flat, 0 when it stands on its edge.</summary>
    float flipWidth => MathF.Abs(zRotation % 180 - 90) / 90;

    public void SetRotation(float angle)
    {
        rotation = angle;
        Node.Rotation = angle + currShake;
    }

    public virtual void SetZRotation(float angle)
    {
        zRotation = angle is < 0 or > 360 ? angle - 360 * MathF.Floor(angle / 360) : angle;
        ApplyScale();

        var side = zRotation is >= 90 and < 270 ? CardSide.Reverse : CardSide.Front;
        if (side == card.side)
            return;

        card.side = side;
        card.cardRenderer.GetImage();
    }

    public void SetScale(float x, float y)
    {
        scale = new Vector2(x, y);
        ApplyScale();
    }

    public void Shake() => shakePer = 0;

    protected override void Tick()
    {
        if (shakePer >= 1)
            return;

        shakePer = MathF.Min(shakePer + 2 * Frame.Delta, 1);
        currShake = Libs.Math.Sin(shakePer * 720) * 8 * (1 - shakePer);
        SetRotation(rotation);
    }

    void ApplyScale() => Node.Scale = new Vector2(flipWidth * scale.X, scale.Y + (1 - flipWidth) * 0.15f);
}

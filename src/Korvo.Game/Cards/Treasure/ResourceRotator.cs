namespace KorvoSolitaire.Cards;

/// <summary>Gold and emeralds never turn over.</summary>
public sealed class ResourceRotator : Rotator
{
    public override void SetZRotation(float angle)
    {
    }
}

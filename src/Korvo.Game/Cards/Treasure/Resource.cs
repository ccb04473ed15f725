using Profiles;

namespace KorvoSolitaire.Cards;

/// <summary>A piece of gold or an emerald. It lies among the board's cards and is collected when it is uncovered.</summary>
public sealed class Resource : Card
{
    public const int GoldValue = 4;

    public static readonly Vector2 PieceSize = new(0.6f, 0.6f);

    static readonly int[] extraGoldItems = [2, 13];

    public required ResourceType resType;
    public string resId = "";
    public int value = 1;

    public void SetSerialData(SerialResource record)
    {
        resId = record.resId;
        mover.SetXYPosition(record.x, record.y);
    }

    public override SerialCard ToSerialCard() => ToSerialResource();

    public SerialResource ToSerialResource() => new(place.X, place.Y, resType, resId);

    public ResData ToResData() => new(resType, resId);

    public override void CoverCard() => isUncovered = false;

    public override void UnCoverCard() => isUncovered = true;

    public override void UnCoverCardAnimated() => CollectResource();

    public override void CoverCardAnimated()
    {
    }

    public void CollectResource()
    {
        // Leaving the board starts a new cover check inside the running one, and both may reach a piece.
        if (location == null)
            return;

        location.RemoveSingleCard(this);
        if (resType == ResourceType.Gold)
        {
            value = GoldValue;
            foreach (var item in extraGoldItems)
                if (Profile.current.powerUps.isPowerUp(item))
                    EffectsManager.instance.OnCollectResource(Copy());
        }

        EffectsManager.instance.OnCollectResource(this);
    }

    protected override void OnPointerOver()
    {
    }

    Resource Copy()
    {
        var copy = CardCreator.CreateResource(resType);
        (copy.resId, copy.value) = (resId, value);
        (copy.Node.WorldPosition, copy.Node.Scale) = (Node.WorldPosition, Node.WorldScale);
        return copy;
    }
}

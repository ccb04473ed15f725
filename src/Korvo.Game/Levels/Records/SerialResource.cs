using Korvo.Storage;

namespace KorvoSolitaire.Cards;

/// <summary>A gold piece or an emerald that lies on the board in place of a card.</summary>
[Stored]
public sealed class SerialResource : SerialCard
{
    public ResourceType resType;
    public string resId;

    public SerialResource(float x, float y, ResourceType resType, string resId) =>
        (this.x, this.y, this.resType, this.resId) = (x, y, resType, resId);

    public override void SetPositionAndRotation(float x, float y, float rotation) => base.SetPositionAndRotation(x, y, 0);
}

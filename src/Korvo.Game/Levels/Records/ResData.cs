using Korvo.Storage;
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>Names one gold piece or emerald of the whole campaign.</summary>
[Stored]
public record struct ResData
{
    public ResourceType resType;
    public string resId;

    public ResData(ResourceType resType, string resId) => (this.resType, this.resId) = (resType, resId);

    public readonly ResData Copy() => this;
}

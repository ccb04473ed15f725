namespace KorvoSolitaire;

/// <summary>The pile beyond the edge of the view, for matched pairs and for what the tools take.</summary>
public sealed class Outside() : Location(LocationType.Outside, Layers.Flying)
{
    public override void OnCardSetChanged() { }

    protected override void OnCardsListChanged() { }
}

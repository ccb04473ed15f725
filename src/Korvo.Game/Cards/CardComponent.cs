namespace KorvoSolitaire.Cards;

/// <summary>A component that lives on a card's node and knows its card.</summary>
public abstract class CardComponent : Component
{
    public Card card = null!;

    public void Init(Card owner)
    {
        card = owner;
        OnInit();
    }

    protected virtual void OnInit()
    {
    }
}

/*
 * Fades a glow over a card in or out, from the pointer state that the card's click area reports.
 */
namespace MultiSolitaire;

/// <summary>The light on a card that the pointer could take.</summary>
public sealed class CardHover : Component
{
    readonly Sprite hoverImage = new("cards/backs/hover") { Alpha = 0 };
    float hover;
    bool isUnderPointer;

    public void HoverUp() => isUnderPointer = true;

    public void HoverDown() => isUnderPointer = false;

    protected override void Created() => Node.Add(hoverImage);

    protected override void Tick()
    {
        // Asked again at each tick, since a card can become takeable, or stop being so, under a
        // resting pointer.
        bool isLit = isUnderPointer && Node.FindAbove<Card>()!.canBeTaken;
        if (Motion.MoveToward(ref hover, isLit ? 1 : 0, rate: 3))
            hoverImage.Alpha = 0.75f * hover;
    }
}

namespace MultiSolitaire;

/// <summary>A picture that stays on a card or a pile.</summary>
public sealed class CardMark : Component
{
    Node? target;

    public CardMark(Picture picture) => this.With(new Sprite(picture)).Inactive();

    public void Show(Node? marked)
    {
        (target, Node.Active) = (marked, marked is not null);
        LateTick();
    }

    public void Hide() => Show(null);

    // Just in front of its card, or of the whole of its pile, and behind whatever lies on the card.
    protected override void LateTick()
    {
        if (target is not null)
            (Node.WorldPosition, Node.Scale) =
                (target.WorldPosition - Vector3.UnitZ * (target.Get<Card>() is null ? 1 : 0.0005f), target.WorldScale);
    }
}

/// <summary>Marks one possible move with two pulses.</summary>
public sealed class Hint : Component
{
    readonly CardMark image1 = new("bonus/hint"), image2 = new("bonus/hint");

    public Hint() => this.With(image1, image2).Inactive();

    public void ShowHint(PossibleMove? move)
    {
        if (move is null)
            return;

        HideHint();
        Node.Active = true;
        image1.Show(move.targetCard?.Node ?? move.targetPile?.Node);
        image2.Show(move.secondCard?.Node);
        Run(Motion.Animate(0.5f, p => Node.Opacity = 0.75f * MathF.Abs(Libs.Math.Sin(p * 360))), HideHint);
    }

    public void HideHint() => Node.Active = false;
}

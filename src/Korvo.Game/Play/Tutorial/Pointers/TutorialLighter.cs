using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Tutorial;

/// <summary>A card-shaped light that rises and falls once a second.</summary>
public class SingleCardLighter : Component
{
    const float InFront = 0.00001f;

    readonly Sprite image = new("lessons/light") { Alpha = 0 };
    float per;

    public SingleCardLighter() => this.With(image);

    /// <summary>The card's place that it lies on.</summary>
    public Rect box => TurnedBox.Of(Rect.Around(default, Card.Size), Node.WorldMatrix).Bounds;

    /// <summary>Lies on a card and under whatever covers it.</summary>
    public void PlaceOn(Node card)
    {
        Node.WorldPosition = card.WorldPosition with { Z = card.WorldZ - InFront };
        (Node.WorldRotation, Node.Scale, Node.Layer) = (card.WorldRotation, card.WorldScale, card.Layer ?? Layers.Tutorial);
    }

    protected override void Tick()
    {
        per = (per + Frame.Delta) % 1;
        image.Alpha = Libs.Math.Sin(per * 180);
    }
}

/// <summary>A lesson's light on one target, which it follows.</summary>
public sealed class TutorialLighter : SingleCardLighter
{
    readonly TutorialTarget target;
    Node? targetPoint;

    public TutorialLighter(TutorialTarget target, Node? targetPoint = null)
    {
        (this.target, this.targetPoint) = (target, targetPoint);
        Node.Active = false;
    }

    public string? resId { get; init; }

    /// <summary>What it lights since its lesson started.</summary>
    public Node? lit => Node.Active ? targetPoint : null;

    public void StartLighter()
    {
        targetPoint = TutorialTargets.Find(target, targetPoint, resId);
        Node.Active = true;
    }

    public void Finish() => Node.Active = false;

    protected override void LateTick()
    {
        if (targetPoint is { IsLive: true })
            PlaceOn(targetPoint);
        else
            Finish();
    }
}

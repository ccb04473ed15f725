namespace MultiSolitaire;

/// <summary>A card of the bonus solitaires. It lies in one pile, or in none while it flies.</summary>
public sealed class Card : Component
{
    const float revealSpeed = 8;

    public static readonly Vector2 Size = new(1.35f, 1.95f);

    public Card(CardSeq seq, CardSuite suite, bool isFront = false)
    {
        myCollider.Entered = hover.HoverUp;
        myCollider.Left = hover.HoverDown;
        this.With(flyingCard, myCollider, image.With(hover));
        this.isFront = isFront;
        SetFace(seq, suite);
    }

    public static List<Card> cardsChangingFront { get; } = [];

    public CardSeq seq { get; private set; }

    public CardSuite suite { get; private set; }

    public bool isFront { get; private set; }

    public bool isHeld { get; private set; }

    public Pile? pile { get; set; }

    public Sprite image { get; } = new();

    public ClickArea myCollider { get; } = new(Size.X, Size.Y);

    public FlyingCard flyingCard { get; } = new();

    public int indexInPile => pile?.cards.IndexOf(this) ?? -1;

    /// <summary>Cards lie on it that move with it.</summary>
    public bool carriesCards => pile is { ignoreTakingChildren: false } && pile.GetLastCard() != this;

    public bool canBeTaken => isFront && pile?.CanTakeCard(this) == true;

    CardHover hover { get; } = new();

    public bool isInStock() => pile?.pileType == PileBaseType.Stock;

    public CardSuite GetColorGroup() => suite is CardSuite.Heart or CardSuite.Pikes ? CardSuite.Red : CardSuite.Black;

    /// <summary>This card and those that move with it, bottom to top.</summary>
    public List<Card> WithChildren() => carriesCards ? pile!.cards[indexInPile..] : [this];

    public void SetFace(CardSeq newSeq, CardSuite newSuite)
    {
        (seq, suite) = (newSeq, newSuite);
        Node.Name = $"Card - {suite} - {seq}";
        SetFront(isFront);
    }

    public void SetFront(bool showsFront)
    {
        isFront = showsFront;
        image.Picture = isFront ? Assets.GetCardImage(suite, seq) : Assets.GetReverseImage();
        myCollider.Enabled = isFront && !isHeld;
    }

    public void ShowFrontNow() => SetFront(true);

    public void ShowFront()
    {
        if (!isFront && !cardsChangingFront.Contains(this))
            Run(Turning(toFront: true));
    }

    public void HideFront() => Run(Turning(toFront: false));

    /// <summary>Turns face up once nothing lies on it. A pyramid uncovers its cards by a rule of its own.</summary>
    public void CheckFront()
    {
        if (pile?.ruleSet is { specMechanics: not SpecMechanics.Piramid } rules
            && !(rules.cardsInStockAreFront && isInStock()) && !carriesCards)
            ShowFront();
    }

    public void OnCardPickedUp() => Hold(true);

    public void OnCardDropped()
    {
        Hold(false);
        pile?.distancer.CalculateCardPosition(this);
    }

    /// <summary>Takes it out of sight and play at once.</summary>
    public void Discard()
    {
        (pile, Node.Active) = (null, false);
        Node.Destroy();
    }

    /// <summary>Lifts it over the table or lets go of it, wherever it is.</summary>
    public void Hold(bool held)
    {
        (isHeld, Node.Layer) = (held, held ? Layers.Flying : null);
        SetFront(isFront);
    }

    protected override void Deactivated() => cardsChangingFront.RemoveAll(card => card == this);

    IEnumerable<Wait> Turning(bool toFront)
    {
        cardsChangingFront.Add(this);
        yield return Motion.Animate(revealSpeed, Narrow);
        SetFront(toFront);
        yield return Motion.Animate(revealSpeed, p => Narrow(1 - p));
        cardsChangingFront.Remove(this);

        void Narrow(float p) => image.Node.Scale = Libs.Math.BezierLerp(Vector2.One, new Vector2(0, 1.1f), p);
    }
}

/*
 * Holds a card's state and parts and answers whether it can be played. The card type supplies
 * rank, suit and the reaction to a click; mover, rotator, renderer and controler handle their own
 * share, and addons hear of moves through controler.TellAddons. Init links the parts to the card
 * and sets the pointer handlers, and Tick keeps isCoveredBySliding up to date.
 */
namespace KorvoSolitaire.Cards;

/// <summary>One card on the table of the main game.</summary>
public partial class Card : Component
{
    /// <summary>A card's click box, which is also the box it covers others with.</summary>
    public static readonly Vector2 Size = new(1.35f, 1.95f);

    /// <summary>
    /// Change it through AddAddon and RemoveAddon, which keep each addon's card field in step.
    /// </summary>
    public readonly List<Addon> addons = [];
    public readonly Mover mover = new();
    public readonly Controler controler = new();
    public readonly ClickArea myCollider = new();
    public CardRenderer cardRenderer = null!;
    public Rotator rotator = null!;

    /// <summary>None on a piece of gold or an emerald.</summary>
    public CardType? cardType;
    public Highlighter? highlighter;
    public Location? location;
    public CardSide side;
    public float cardAlpha = 1;
    public bool isCoveredBySliding;
    public bool isHoverAlways;

    public CardSeq seq => cardType?.cardSeq ?? CardSeq.NONE;

    public CardSuit suit => cardType?.cardSuit ?? CardSuit.NONE;

    public bool isCardNormalyPlayable => cardType is Standard or ColorCard;

    public bool isJoker => cardType is WildCard { cardSeq: CardSeq.Joker };

    public bool isCardHoverAlways => isHoverAlways;

    public bool isCardFlying => mover.isCardFlying;

    /// <summary>
    /// One blocking addon is enough: a card with both vines and seals needs both gone.
    /// </summary>
    bool isBlocked => addons.Exists(static addon => addon.isBlockingCardFromPlaying);

    public void Init()
    {
        // A piece without a card type leaves a null here, which the loop skips.
        CardComponent?[] components = [cardType, cardRenderer, mover, rotator, controler];
        foreach (var component in components)
            component?.Init(this);

        myCollider.Over = OnPointerOver;
        myCollider.Left = UnHoverNow;
    }

    public virtual SerialCard ToSerialCard() => CardCreator.SerialCardFromCard(this);

    public void DestroyMeNow() => Node.Destroy();

    public void SetSideNow(CardSide newSide)
    {
        rotator.SetZRotation(newSide == CardSide.Reverse ? 180 : 0);
        cardRenderer.GetImage();
    }

    public void SetSeq(CardSeq newSeq) => cardType?.SetSeqAndSuit(newSeq, suit);

    public void SetDrawingLayer(SortingLayer layer)
    {
        Node.Layer = layer;
        if (layer != Layers.Board)
            LightDownAsUnplayable();

        foreach (var addon in addons)
            addon.SetLayer(layer);
    }

    public void SetAlpha(float a)
    {
        cardAlpha = a;
        cardRenderer.SetAlpha(a);
        // This also stops each addon's own fade, so the card's value wins.
        foreach (var addon in addons)
            addon.SetAlpha(a);
    }

    public void OnCardSetChanged()
    {
        cardRenderer.GetImage();
        foreach (var addon in addons)
            addon.OnCardSetChanged();
    }

    public void AddHighlighter() => highlighter ??= Highlighter.AddTo(this);

    public void LightUpAsPlayable() => highlighter?.ShowHighlight();

    public void LightDownAsUnplayable() => highlighter?.HideHighlight();

    public void Shake() => rotator.Shake();

    public void UnHoverNow() => isHoverAlways = false;

    public void EnableCollider() => myCollider.Enabled = true;

    public void DisableCollider() => myCollider.Enabled = false;

    public void ResetColliders()
    {
        DisableCollider();
        EnableCollider();
    }

    public void AddAddon(Addon addon)
    {
        addons.Add(addon);
        // Position, scale and rotation are set after this, so they count relative to the card; the
        // small negative Z puts the addon just in front of it.
        addon.Node.SetParent(Node);
        addon.Node.Position = new Vector3(0, 0, -0.0001f);
        addon.Node.Scale = Vector2.One;
        addon.Node.Rotation = 0;
        addon.card = this;
    }

    /// <summary>
    /// The addon's node is not destroyed here; callers such as Vines.DropVines do that themselves.
    /// </summary>
    public void RemoveAddon(Addon addon)
    {
        addons.Remove(addon);
        addon.card = null!;
    }

    public void RemoveAllAddons()
    {
        // RemoveAddon changes the list, and a loop over the list itself would then throw, so this
        // one runs over a copy.
        foreach (var addon in addons.ToArray())
        {
            RemoveAddon(addon);
            addon.Node.Destroy();
        }
    }

    /// <summary>
    /// Also finds subclasses of T, while GetAddonOfTheSameType wants the exact type; both return
    /// the first match or null.
    /// </summary>
    public T? GetAddon<T>() where T : Addon => (T?)addons.Find(static addon => addon is T);

    public Addon? GetAddonOfTheSameType(Type type) => addons.Find(addon => addon.GetType() == type);

    public bool isCardAvailableToBePlayed() => isUncovered && cardType is not WildCard && !isBlocked;

    /// <summary>
    /// A card on the waste needs no further test. Elsewhere wild cards can pass too, unlike in
    /// isCardAvailableToBePlayed.
    /// </summary>
    public bool isCardAvailableToBePlayedInMatch2() => location is Waste || isUncovered && !isBlocked;

    public bool isCardAvailableForPowerUpUse() => isUncovered && isCardNormalyPlayable && !isBlocked;

    /// <summary>
    /// Without a manager the comparison is null == true, which gives false.
    /// </summary>
    public bool isCardInWildCardsManager() => cardType is WildCard && WildCardManager.instance?.isThisCardHere(this) == true;

    public void OnCardClicked()
    {
        // The card type goes first. Butterfly clears the undo history in the addon call, which
        // also removes whatever the card type has recorded by then.
        cardType?.OnCardClicked();
        controler.TellAddons(addon => addon.OnMyCardPlayedBeforeUndo());
    }

    public void OnDeckCardPlayed(Card card) => controler.TellAddons(addon => addon.OnDeckCardPlayed(card));

    public void OnDifferentCardPlayed(Card card) => controler.TellAddons(addon => addon.OnDifferentCardPlayed(card));

    public void OnDifferentCardRemovedByPowerUp(Card card) => controler.TellAddons(addon => addon.OnDifferentCardRemovedByPowerUp(card));

    public void OnDifferentTwoCardsPlayed(Card card1, Card card2) =>
        controler.TellAddons(addon => addon.OnDifferentTwoCardsPlayed(card1, card2));

    public void OnCardPlayedByPowerUp()
    {
        // A card with scissors is reported as played before it is removed; other cards are just
        // removed.
        if (GetAddon<Scissors>() != null)
            ActionReporter.OnCardPlayed_InformCards(this, true);

        controler.RemoveCard_ByPowerUp();
    }

    public virtual void OnCardFlyFinished()
    {
    }

    public void OnUndo_CardPutToBoard()
    {
        EnableCollider();
        controler.TellAddons(addon => addon.OnCardReturnedToBoardFromUndo());
        // Cover is worked out again once the card is back, as it may now lie on others.
        GameLogic.instance.board.CheckCardsCover();
        CardsSlider.FindFirstCardInSlider();
    }

    public void OnUndo_CardPutToWaste() => GameLogic.instance.waste.OnCardsCreatedFromSerial();

    protected virtual void OnPointerOver()
    {
        if (GameLogic.isInstance && !HoverDetector.isAnyUIHover && !isCoveredBySliding)
            isHoverAlways = true;
    }

    /// <summary>
    /// Can be true only on a sliding level, for a card beyond the left bumper; cards held by the
    /// wild card manager are exempt. OnPointerOver ignores the card while it is set.
    /// </summary>
    protected override void Tick() =>
        isCoveredBySliding = GameLogic.isInstance && GameLogic.isSlidingLevel
            && GameLogic.instance.board.sliderLeft.isCardBeyondBumper(this) && !isCardInWildCardsManager();
}

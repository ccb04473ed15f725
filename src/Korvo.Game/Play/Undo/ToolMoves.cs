using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Undo;

/// <summary>A tool card that its own play destroys. Its addons are put aside, because older records hold snapshots of them.</summary>
sealed class SpentTool<T> where T : CardType, new()
{
    readonly CardPlace place;
    readonly List<Addon> addons;

    public SpentTool(Card card)
    {
        (place, addons) = (card.place, [.. card.addons]);
        foreach (var addon in addons)
        {
            addon.Node.Active = false;
            addon.Node.SetParent(Scene.Root);
        }
    }

    public T PutBack()
    {
        var card = SolitaireAssets.instance.QuickPutCardOfType<T>(place.X, place.Y, place.Rotation);
        foreach (var addon in addons)
        {
            card.AddAddon(addon);
            addon.Node.Active = true;
            addon.GetImage();
        }

        card.SetAlpha(1);
        return (T)card.cardType!;
    }

    public void Discard() => addons.ForEach(addon => addon.Node.Destroy());
}

/// <summary>A hammer or a sickle. Chains come back with the addon snapshots; vines have to grow again.</summary>
sealed class ToolPlayed<T>(Card card, List<Card> cardsWithVines) : UndoAbstract where T : ToolCard, new()
{
    readonly SpentTool<T> tool = new(card);

    public override void Discard() => tool.Discard();

    protected override void OnRun()
    {
        tool.PutBack().ShowUpEffect();
        foreach (var overgrown in cardsWithVines)
            overgrown.AddAddon(SolitaireAssets.instance.CreateVines(true));
        board.CheckCardsCover();
    }
}

sealed class KeyAndLockPlayed(Card keyCard, Card lockCard) : UndoAbstract
{
    readonly SpentTool<KeyCard> spentKey = new(keyCard);
    readonly SpentTool<LockCard> spentLock = new(lockCard);

    public override void Discard()
    {
        spentKey.Discard();
        spentLock.Discard();
    }

    protected override void OnRun()
    {
        spentKey.PutBack();
        spentLock.PutBack();
        board.CheckCardsCoverWithoutAnimation();
    }
}

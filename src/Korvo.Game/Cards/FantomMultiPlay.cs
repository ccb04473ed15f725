namespace KorvoSolitaire.Cards;

/// <summary>The copy of an iced card that is played in its place.</summary>
public sealed class FantomMultiPlay : FantomCard
{
    public override void OnCardFlyFinished()
    {
        // Only an undo flies the copy to somewhere that is not a pile.
        if (location != null)
            return;

        if (targetCard.GetAddon<MultiPlay>() is { } ice)
        {
            ice.movesLeft++;
            EffectsManager.instance.OnMultiPlayUndone(ice);
        }
        else
        {
            ice = SolitaireAssets.instance.CreateMultiPlayAddon(true);
            ice.movesLeft = 1;
            ice.GetImage();
            targetCard.AddAddon(ice);
        }

        DestroyMeNow();
    }
}

/*
 * Gives a card's obstacles and bonuses their shared opacity handling, saving hooks and move
 * events. A new addon starts transparent; Init fades it in, and Started has it fetch its picture.
 * Subclasses override just the events they react to, since the defaults do nothing, and hold their
 * card back through isBlockingCardFromPlaying.
 */
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>An obstacle or bonus on one card, which hears of every move. It is unseen until faded in or given an opacity.</summary>
public abstract class Addon : Component
{
    /// <summary>
    /// Set by Card.AddAddon and put back to null by Card.RemoveAddon, so code that removes the
    /// addon must not read it afterwards.
    /// </summary>
    public Card card = null!;

    Routine? fade;

    protected Addon() => this.Named(GetType().Name).Node.Opacity = 0;

    public virtual bool isBlockingCardFromPlaying => false;

    protected static SolitaireAssets assets => SolitaireAssets.instance;

    protected static EffectsManager effects => EffectsManager.instance;

    public void Init() => ShowAddon();

    public void SetAlpha(float a)
    {
        // A fade still running would overwrite the given opacity on its next frame.
        fade?.Stop();
        Node.Opacity = a;
    }

    public void SetLayer(SortingLayer layer) => Node.Layer = layer;

    public void ShowAddon() => Fade(0, 1);

    public void HideAddon() => Fade(1, 0);

    public void OnCardSetChanged() => GetImage();

    public abstract SerialAddon ToSerialAddon();

    public virtual void PutSerialData(SerialAddon record) { }

    public virtual void GetImage() { }

    public virtual void Editing_Incrise() { }

    public virtual void Editing_Decrise() { }

    public virtual void OnThisCardPlayed() { }

    public virtual void OnDifferentCardPlayed(Card played) { }

    public virtual void OnDifferentCardRemovedByPowerUp(Card removed) { }

    public virtual void OnDifferentTwoCardsPlayed(Card card1, Card card2) { }

    public virtual void OnDeckCardPlayed(Card drawn) { }

    /// <summary>Its card was clicked to play, and the card type has done its part.</summary>
    public virtual void OnMyCardPlayedBeforeUndo() { }

    public virtual void OnCardReturnedToBoardFromUndo() { }

    protected override void Started() => GetImage();

    void Fade(float from, float to)
    {
        SetAlpha(from);
        fade = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var p = 0f; p < 1;)
            {
                // The lock is read again on each frame, so a fade can drop to half speed midway
                // when an animation locks the game.
                p = Toward(p, 1, GameLogic.isInstance && GameLogic.isGameLockedForAnimating ? 0.5f : 1);
                Node.Opacity = Libs.Math.BezierFloatLerp(from, to, p);
                yield return Wait.NextFrame;
            }
        }
    }
}

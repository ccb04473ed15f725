/*
 * Init registers the single shared instance, and until then instance returns null. Card making is
 * passed on to CardCreator, while faces and backs are looked up through the player's settings on
 * every call. Tick compares those settings with the last look seen and tells the running game when
 * they differ.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>Makes the main game's cards, names their pictures, and has them redrawn when the player picks another look.</summary>
public sealed partial class SolitaireAssets : Component
{
    const int HighestAdder = 8;

    static SolitaireAssets? inst;

    /// <summary>The editor's pictures for cards whose rank or suit is still to be dealt.</summary>
    public Func<CardSuit, CardSeq, Picture?>? editorAssets;

    (int set, int reverse) lastLook;

    public static SolitaireAssets instance => inst!;

    static (int set, int reverse) look => (Settings.currCardset, Settings.currReverse);

    public void Init()
    {
        if (inst != null)
            Log.Error("SolitaireAssets instance already exists!");

        // A second instance is reported but still takes over from the first.
        inst = this;
        // Starting from the present look keeps the first Tick from reporting a change.
        lastLook = look;
    }

    public Card CreateCard(CardSuit suit, CardSeq seq) => CardCreator.CreateCard(suit, seq);

    public Card CreateCard<T>() where T : CardType, new() => CardCreator.CreateCard(new T());

    public WildCard CreateWildCard(CardSeq seq) => (WildCard)CardCreator.CreateCard(new SerialWildCard(seq)).cardType!;

    public FantomMultiPlay CreateFantomMultiPlay(Card iced) => CardCreator.CreateFantom_MultiPlay(iced);

    public Card CardFromSerialCard(SerialCard record) => CardCreator.CardFromSerialCard(record);

    /// <summary>Puts a new card on the running game's board, without a cover check.</summary>
    public Card QuickPutCardOfType<T>(float x, float y, float rotation) where T : CardType, new()
    {
        // The card joins the board first, as its position is relative to the pile's holder. The
        // colliders are reset last, once position and rotation are final.
        var card = CreateCard<T>();
        GameLogic.instance.board.AddCard(card);
        card.mover.SetXYPosition(x, y);
        card.rotator.SetRotation(rotation);
        card.ResetColliders();
        return card;
    }

    /// <summary>
    /// The set gives null for an undealt rank or suit. The editor's pictures are then tried, and
    /// without them the result stays null.
    /// </summary>
    public Picture? GetCardImage(CardSuit suit, CardSeq seq) =>
        CardSet.At(look.set).GetCardImage(suit, seq) ?? editorAssets?.Invoke(suit, seq);

    public Picture GetReverseImage() => CardSet.GetReverseImage(look.reverse);

    public Picture GetLockImage() => "cards/special/lock";

    public Picture GetKeyImage() => "cards/special/key";

    public Picture GetSickleImage() => "cards/special/sickle";

    public Picture GetHammerImage() => "cards/special/hammer";

    /// <summary>
    /// Only the picture is limited: an adder of 12 shows adder-8 and keeps its value.
    /// </summary>
    public Picture GetAdderImage(int value) => $"cards/special/adder-{Math.Clamp(value, 0, HighestAdder)}";

    public Picture? GetColorCardImage(CardSuit suit) =>
        suit is >= CardSuit.Clubs and <= CardSuit.Pikes ? $"cards/special/color-{suit.ToString().ToLowerInvariant()}" : null;

    public Picture GetWildCardImage(CardSeq seq) => NoAtlasAssets.GetWildCardImage(seq);

    protected override void Tick()
    {
        if (look == lastLook)
            return;

        // Remembered even with no game running, since cards made later read the current settings
        // anyway.
        lastLook = look;
        if (GameLogic.isInstance)
            GameLogic.instance.OnCardSetChanged();
    }

    protected override void Destroyed()
    {
        // An instance that has been replaced must not clear its successor.
        if (inst == this)
            inst = null;
    }
}

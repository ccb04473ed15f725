/*
 * Keeps seals in an array indexed by place and blocks the card while any place is filled. Played
 * or removed cards go through OnDifferentCardPlayed, which hits each matching seal by way of
 * DropSeal. Loading and undo both create seals with AddSeal, which needs maxSeals set first, since
 * the layout depends on it.
 */
using KorvoSolitaire.Undo;

namespace KorvoSolitaire.Cards;

/// <summary>Up to four seals, which hold their card until the last has fallen.</summary>
public sealed class SealsHolder : Addon, IAddonUndoSensitive
{
    /// <summary>The centre and the four corners of a field that lies below the card's rank.</summary>
    static readonly Vector2[] sealsPosition =
        [new(0, -0.18f), new(0.33f, -0.62f), new(0.33f, 0.26f), new(-0.33f, -0.62f), new(-0.33f, 0.26f)];

    /// <summary>By place.</summary>
    public readonly Seal?[] seals = new Seal?[sealsPosition.Length];
    public int maxSeals;

    public override bool isBlockingCardFromPlaying => Array.Exists(seals, static seal => seal != null);

    /// <summary>
    /// A seal that maps to CardSuit.Random matches no card, so no play makes it fall.
    /// </summary>
    public static bool areSealsMatching(SealType sealType, CardSuit suit) => SerialSeals.SerialSeal.GetSealSuit(sealType) switch
    {
        CardSuit.Random_Red => suit is CardSuit.Hearts or CardSuit.Pikes,
        CardSuit.Random_Black => suit is CardSuit.Clubs or CardSuit.Spades,
        CardSuit.Random => false,
        var wanted => suit == wanted,
    };

    public override SerialAddon ToSerialAddon() => new SerialSeals { seals = [.. GetSealsSerialArray()], maxSeals = maxSeals };

    public override void PutSerialData(SerialAddon record)
    {
        var stored = (SerialSeals)record;
        maxSeals = stored.maxSeals;
        // Empty places are stored as null and skipped; each record carries its own spot, so its
        // index does not matter here.
        foreach (var seal in stored.seals.OfType<SerialSeals.SerialSeal>())
            AddSeal(seal);
    }

    public override void OnDifferentCardPlayed(Card played)
    {
        for (var place = 0; place < seals.Length; place++)
            if (seals[place] is { } seal && areSealsMatching(seal.sealType, played.suit))
                DropSeal(seal, place);
    }

    public override void OnDifferentCardRemovedByPowerUp(Card removed) => OnDifferentCardPlayed(removed);

    public override void OnDifferentTwoCardsPlayed(Card card1, Card card2)
    {
        OnDifferentCardPlayed(card1);
        OnDifferentCardPlayed(card2);
    }

    public AddonUndo GetUndoData() => new UndoSealsHolder(this, GetSealsSerialArray());

    public void PutUndoData(AddonUndo snapshot)
    {
        // The snapshot is indexed by place, not by spot. A surviving seal just gets its number
        // back, and a fallen one is made anew.
        foreach (var (place, before) in ((UndoSealsHolder)snapshot).seals.Index())
        {
            if (before == null)
                continue;

            if (seals[place] is { } seal)
                seal.number = before.value;
            else
                AddSeal(before);
        }
    }

    SerialSeals.SerialSeal?[] GetSealsSerialArray() => Array.ConvertAll(seals, seal => seal?.ToSerialSeal());

    /// <summary>
    /// Turns a stored spot into an index of sealsPosition: with 2 seals, spots 0 and 1 go to
    /// opposite corners at 2 and 3; with 3, spot 1 takes the centre. A pair outside the table gives
    /// null.
    /// </summary>
    int? PlaceOf(int spot) => (maxSeals, spot) switch
    {
        (1, _) or (3, 1) => 0,
        (2 or 3, 0) => 2,
        (2, 1) or (3, 2) => 3,
        (4, >= 0 and < 4) => spot + 1,
        _ => null,
    };

    void AddSeal(SerialSeals.SerialSeal record)
    {
        // A record with no valid spot, or one whose place is taken, is dropped silently.
        if (PlaceOf(record.spot) is not { } place || seals[place] != null)
            return;

        var seal = Node.Add(new Seal(record));
        seal.Node.Position = sealsPosition[place].WithZ(-0.00001f);
        seals[place] = seal;
        seal.Show();
    }

    void DropSeal(Seal seal, int place)
    {
        EffectsManager.PlaceAt(seal.Node, seal.isBlack ? effects.destroyBlackSeal() : effects.destroyRedSeal());
        ActionReporter.Player_SealRemoved();
        // A number seal at 2 goes down to 1 and stays; at 1 it falls. The effect and the report
        // come either way.
        if (seal.isHolding)
            seal.number--;
        else
        {
            seals[place] = null;
            seal.Node.Destroy();
        }
    }

    sealed record UndoSealsHolder(IAddonUndoSensitive addon, SerialSeals.SerialSeal?[] seals) : AddonUndo(addon);
}

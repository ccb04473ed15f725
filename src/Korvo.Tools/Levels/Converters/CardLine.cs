/*
 * Holds one card line as an array of 23 numbers and translates it into the card type and addons of
 * the game. Parse fills the array, the named properties are references into it that both read and
 * write, and ToString joins it into a line again. LevelConverter takes the position and treasure
 * codes from here itself, and calls ToCardType and ToAddons for the rest.
 */
using System.Globalization;
using KorvoSolitaire.Cards;

namespace Converters;

/// <summary>One board card of a converter text: 23 numbers between bars.</summary>
public sealed class CardLine
{
    /// <summary>
    /// Values of Code. Gold and Emerald have no arm in ToCardType and would come out as standard
    /// cards, so the caller has to handle them first.
    /// </summary>
    public const int Sickle = 101, Key = 102, Lock = 103, Hammer = 104, Adder = 105, FirstColorCard = 201, Gold = 5000, Emerald = 5001;
    public const int VinesKind = 2, IceKind = 4, ScissorsKind = 5;
    /// <summary>
    /// Seal codes that are read only for a seal with a number; PlainSeals ends at 6.
    /// </summary>
    public const int BlackNumberSeal = 7, RedNumberSeal = 8;

    const int FieldCount = 23;

    /// <summary>The suits of the colour card codes, from <see cref="FirstColorCard"/> on.</summary>
    public static readonly CardSuit[] ColorCardSuits = [CardSuit.Clubs, CardSuit.Pikes, CardSuit.Hearts, CardSuit.Spades];

    /// <summary>The seals of the seal codes, from 1 on.</summary>
    public static readonly SealType[] PlainSeals =
        [SealType.Black, SealType.Clubs, SealType.Pikes, SealType.Hearts, SealType.Red, SealType.Spades];

    readonly int[] fields = new int[FieldCount];

    public ref int Code => ref fields[0];
    public ref int X => ref fields[1];
    public ref int Y => ref fields[2];

    /// <summary>Degrees, clockwise.</summary>
    public ref int Turn => ref fields[3];
    public ref int Ribbons => ref fields[4];
    public ref int RibbonPlaces => ref fields[5];
    public ref int Chains => ref fields[6];
    public ref int ChainPlaces => ref fields[7];
    public Span<int> Seals => fields.AsSpan(9, 4);
    public ref int AddonKind => ref fields[13];
    public ref int AdderValue => ref fields[15];

    /// <summary>1 steps the rank up, 2 down.</summary>
    public ref int Changer => ref fields[16];
    public ref int Gate => ref fields[17];
    public ref int GateState => ref fields[18];
    public ref int GateCount => ref fields[19];
    public ref int GatePeriod => ref fields[20];
    public Span<int> SealNumbers => fields.AsSpan(21, 2);

    public static CardLine Parse(string text)
    {
        string[] pieces = text.Split('|');
        if (pieces.Length < FieldCount)
            throw new FormatException($"a card line needs {FieldCount} fields, this one has {pieces.Length}");

        CardLine line = new();
        // Code must be read first, because it decides whether field 15 counts. Fields 8 and 14,
        // and 15 on cards other than adders, stay 0 and may hold any text; pieces after the 23rd
        // are ignored.
        for (int i = 0; i < FieldCount; i++)
            if (i is not (8 or 14) && (i != 15 || line.Code == Adder))
                line.fields[i] = Number(pieces[i]);
        return line;
    }

    /// <summary>
    /// Throws FormatException, which LevelConverter turns into an error with the file and line.
    /// </summary>
    public static int Number(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new FormatException($"\"{text.Trim()}\" is not a whole number");

    public SerialCardType ToCardType() => Code switch
    {
        Sickle => new SerialSickle(),
        Key => new SerialKey(),
        Lock => new SerialLock(),
        Hammer => new SerialHammer(),
        Adder => new SerialAdder(AdderValue),
        >= FirstColorCard and < FirstColorCard + 4 => new SerialColorCard(ColorCardSuits[Code - FirstColorCard]),
        _ => new SerialStandard(),
    };

    /// <summary>
    /// Unused parts are null and OfType drops them. A gate period of 0 takes the gate's count, so
    /// count 3 and period 0 give 3 and 3. The gate state is cast without a test here; LevelRules
    /// checks it.
    /// </summary>
    public IEnumerable<SerialAddon> ToAddons() => new SerialAddon?[]
    {
        AddonKind switch
        {
            ScissorsKind => new SerialScissors(),
            IceKind => new SerialMultiPlay(1),
            VinesKind => new SerialVines(),
            _ => null,
        },
        Ribbons > 0 ? new SerialRibbons(Ribbons, RibbonPlaces) : null,
        Chains > 0 ? new SerialChains(Chains, ChainPlaces) : null,
        Changer > 0 ? new SerialCardChanger(Changer == 1) : null,
        Gate > 0 ? new SerialInterlacer((InterlacerState)GateState, GateCount, GatePeriod == 0 ? GateCount : GatePeriod) : null,
        ToSeals(),
    }.OfType<SerialAddon>();

    public override string ToString() => string.Join('|', fields);

    /// <summary>
    /// Numbers win over plain codes: if either is set and the other is not negative, only the
    /// numbered seals are made. Otherwise codes of 1 and up are packed together, so 0, 3, 0, 5
    /// gives Pikes in spot 0 and Red in spot 1. No seals gives null, and so no addon.
    /// </summary>
    SerialSeals? ToSeals()
    {
        (SealType Type, int Value)[] seals = SealNumbers switch
        {
            [>= 1, >= 1] => [NumberSeal(0), NumberSeal(1)],
            [>= 1, 0] => [NumberSeal(0)],
            [0, >= 1] => [NumberSeal(1)],
            _ => [.. Seals.ToArray().Where(code => code >= 1).Select(code => (PlainSeals.ElementAtOrDefault(code - 1), 0))],
        };
        return seals.Length == 0 ? null : new()
        {
            maxSeals = seals.Length,
            seals = [.. seals.Select((seal, spot) => new SerialSeals.SerialSeal(seal.Type, seal.Value, spot))],
        };
    }

    (SealType, int) NumberSeal(int index) => (
        Seals[index] switch { BlackNumberSeal => SealType.Black_Number, RedNumberSeal => SealType.Red_Number, _ => SealType.Clubs },
        SealNumbers[index]);
}

using Korvo.Storage;

namespace KorvoSolitaire.Cards;

[Stored]
public sealed class SerialSeals : SerialAddon
{
    /// <summary>A saved game lists every place of the card, so entries may be empty.</summary>
    public List<SerialSeal?> seals = [];
    public int maxSeals;

    [Stored]
    public sealed class SerialSeal(SealType type, int value = 0, int spot = 0) : SerialAddon
    {
        public SealType type = type;
        public int value = value;
        public int spot = spot;

        public CardSuit suit => GetSealSuit(type);

        public bool isNumberSeal => type is SealType.Red_Number or SealType.Black_Number;

        /// <summary>The suit or colour that breaks a seal.</summary>
        public static CardSuit GetSealSuit(SealType type) => type switch
        {
            SealType.Clubs => CardSuit.Clubs,
            SealType.Hearts => CardSuit.Hearts,
            SealType.Spades => CardSuit.Spades,
            SealType.Pikes => CardSuit.Pikes,
            SealType.Red or SealType.Red_Number => CardSuit.Random_Red,
            SealType.Black or SealType.Black_Number => CardSuit.Random_Black,
            _ => CardSuit.Random,
        };
    }
}

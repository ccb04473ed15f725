namespace KorvoSolitaire.Cards;

/// <summary>A rank. <see cref="Random"/> is dealt when the level loads; <see cref="SPECIAL"/> is any card that is not standard.</summary>
public enum CardSeq
{
    Random, Ace, Card_2, Card_3, Card_4, Card_5, Card_6, Card_7, Card_8, Card_9, Card_10, Jack, Queen, King, Joker, NONE, SPECIAL,
}

/// <summary>A suit. The three random ones are dealt when the level loads; <see cref="Pikes"/> is red and drawn as diamonds.</summary>
public enum CardSuit { Random, Random_Black, Random_Red, Clubs, Hearts, Spades, Pikes, NONE }

public enum CardSide { Front, Reverse }

public enum SealType { Clubs, Hearts, Spades, Pikes, Red, Black, Red_Number, Black_Number }

public enum InterlacerState { Open, Closed }

public enum ResourceType { None, Gold, Emerald }

public static class CardSuits
{
    /// <summary>The colour of a suit: <see cref="CardSuit.Random_Black"/> or <see cref="CardSuit.Random_Red"/>.</summary>
    public static CardSuit ColorGroup(this CardSuit suit) =>
        suit is CardSuit.Clubs or CardSuit.Spades or CardSuit.Random_Black ? CardSuit.Random_Black : CardSuit.Random_Red;
}

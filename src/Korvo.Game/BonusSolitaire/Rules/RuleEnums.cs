namespace MultiSolitaire;

/// <summary>Cards have the first four; the others serve the rules.</summary>
public enum CardSuite { Clubs, Heart, Spades, Pikes, Black, Red, None, All }

public enum CardSeq { Ace, Card_2, Card_3, Card_4, Card_5, Card_6, Card_7, Card_8, Card_9, Card_10, Jack, Queen, King, Joker, None, All }

public enum CardSuiteRule { None, All, Opposite_Color, Same_Color, Same_Suite, AllButNotTheSame }

public enum CardMatchingType
{
    None, All, Ace_To_King, King_To_Ace, Ace_King_To_2, Ace_To_King_And_King_To_Ace, KorvoLike, Ace_To_Jack,
    Ace_To_King_Constantly, Card2_To_Ace_And_Then_King, Card2_To_King_Then_ACE, King_To_Ace_Then_King_Constantly,
    Anything_When_Stock_is_Exhausted, Anything_Except_King, Only_Last_Card,

    /// <summary>One rank above or below, with no step between King and Ace; nothing goes on a King.</summary>
    Up_Or_Down_Nothing_On_King,
}

public enum WinCondition
{
    AllCardsInFoundations, AllCardsRemoved, AllCardsRemovedFromPyramid, SalicLawRules, TableauCleared, AllCardsOffTheTableau,
    AllCardsAtTableau,
}

/// <summary>Cards are moved between piles, or removed in pairs that add up to 13, or in pairs of equal rank.</summary>
public enum SpecMechanics { None, Piramid, DoubleWish, Match2 }

public enum DeckType
{
    Standard, Single_Suite_Random, Single_Suite_Clubs, Single_Suite_Heart, Single_Suite_Spades, Single_Suite_Pike,
    Double_Single_Clubs_And_Heart, Double_Single_Clubs_And_Spades, Double_Single_Clubs_And_Pike,
    Double_Single_Heart_And_Spades, Double_Single_Heart_And_Pike, Double_Single_Spades_And_Pike,

    /// <summary>Four suits of the Ace and the Seven to the King: 32 cards.</summary>
    Short_Four_Suits,
}

public enum DeckRedeal { Unlimited, None, One, Two, Three, Four }

public enum PileBaseType { Tableau, Foundation, Stock, Waste, Reserve, TotalWaste, Pyramid, QueenPile }

public enum AutoplaySource { Normal, Only_Stock }

/// <summary>Only Down, Right and Left fan the cards out.</summary>
public enum PileOrientation { Down, Right, Up, Left, None, Deck }

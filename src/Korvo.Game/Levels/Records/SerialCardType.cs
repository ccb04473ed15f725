/*
 * Gives each kind of card a record with just the state it needs. The base offers a common rank and
 * suit, which SerialStandard alone backs with fields.
 */
using Korvo.Storage;

namespace KorvoSolitaire.Cards;

/// <summary>What kind of card a <see cref="SerialCard"/> is. Each live card type makes and reads its own record.</summary>
[Stored]
public abstract class SerialCardType
{
    /// <summary>
    /// Without an override this reads NONE and silently ignores writes.
    /// </summary>
    public virtual CardSeq cardSeq { get => CardSeq.NONE; set { } }

    public virtual CardSuit cardSuit { get => CardSuit.NONE; set { } }
}

[Stored]
public sealed class SerialStandard : SerialCardType
{
    /// <summary>
    /// Both fields start at zero, which is Random, so a new record is an undealt card.
    /// </summary>
    public CardSeq seq;
    public CardSuit suit;

    public override CardSeq cardSeq { get => seq; set => seq = value; }

    public override CardSuit cardSuit { get => suit; set => suit = value; }
}

[Stored]
public sealed class SerialWildCard(CardSeq seq = CardSeq.Random) : SerialCardType
{
    /// <summary>
    /// Separate from cardSeq, which still reads NONE here.
    /// </summary>
    public CardSeq seq = seq;
}

[Stored]
public sealed class SerialColorCard(CardSuit suit = CardSuit.Random) : SerialCardType
{
    public CardSuit suit = suit;
}

[Stored]
public sealed class SerialAdder(int value = 0) : SerialCardType
{
    public int value = value;
}

[Stored]
public sealed class SerialHammer : SerialCardType;

[Stored]
public sealed class SerialKey : SerialCardType;

[Stored]
public sealed class SerialLock : SerialCardType;

[Stored]
public sealed class SerialSickle : SerialCardType;

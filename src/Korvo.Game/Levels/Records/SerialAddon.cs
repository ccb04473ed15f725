using Korvo.Storage;

namespace KorvoSolitaire.Cards;

/// <summary>The stored form of an obstacle or bonus that sits on a card.</summary>
[Stored]
public abstract class SerialAddon;

[Stored]
public sealed class SerialChains(int count, int maxCount) : SerialAddon
{
    public int count = count;
    public int maxCount = maxCount;
}

[Stored]
public sealed class SerialRibbons(int count, int maxCount) : SerialAddon
{
    public int count = count;
    public int maxCount = maxCount;
}

/// <summary>A gate that switches after <see cref="count"/> more moves, and from then on every <see cref="maxCount"/>.</summary>
[Stored]
public sealed class SerialInterlacer(InterlacerState state, int count, int maxCount) : SerialAddon
{
    public InterlacerState state = state;
    public int count = count;
    public int maxCount = maxCount;
}

/// <summary>Ice.</summary>
[Stored]
public sealed class SerialMultiPlay(int movesLeft) : SerialAddon
{
    public int movesLeft = movesLeft;
}

[Stored]
public sealed class SerialCardChanger(bool isIncrising) : SerialAddon
{
    public bool isIncrising = isIncrising;
}

[Stored]
public sealed class SerialScissors : SerialAddon;

[Stored]
public sealed class SerialVines : SerialAddon;

[Stored]
public sealed class SerialButterfly : SerialAddon;

using KorvoSolitaire.Cards;

namespace Korvo.Tools.Levels;

/// <summary>A rank from 0 for the Ace to 12 for the King, or none for a colour card.</summary>
public readonly record struct Face(int? Rank, CardSuit Suit)
{
    public bool Follows(Face other) => Rank - other.Rank is { } step ? Math.Abs(step) is 1 or 12 : Suit == other.Suit;

    public bool Pairs(Face other) => Rank - other.Rank is { } step ? step == 0 : Suit == other.Suit;
}

/// <summary>One deal of a board under a quick model of the rules, with a deck that never runs out.</summary>
public sealed class ModelBoard
{
    readonly IReadOnlyList<SerialCard> cards;
    readonly CoverMap cover;
    readonly Random random;
    readonly Queue<Face> pack = [];
    readonly Face[] faces;
    readonly int[] playedOfSuit = new int[(int)CardSuit.NONE];
    UInt128 left, thawed;
    int moves, hammers, scissors, sickles;

    public ModelBoard(IReadOnlyList<SerialCard> cards, CoverMap cover, LevelType type, Random random)
    {
        (this.cards, this.cover, Type, this.random, left) = (cards, cover, type, random, cover.Everything);
        faces = [.. cards.Select(card => card.type is SerialColorCard color ? new(null, color.suit)
            : card.type is SerialStandard ? Deal() : default)];
    }

    public LevelType Type { get; }

    public bool IsCleared => left == 0;

    /// <summary>The cards that adders have brought.</summary>
    public int CardsAdded { get; private set; }

    public Face Deal()
    {
        if (pack.Count == 0)
            foreach (int card in random.Shuffled(Enumerable.Range(0, 52)))
                pack.Enqueue(new(card % 13, CardSuit.Clubs + card / 13));
        return pack.Dequeue();
    }

    public Face FaceOf(int index) => cards[index].addons.OfType<SerialCardChanger>().FirstOrDefault() is { } changer
        ? faces[index] with { Rank = (faces[index].Rank + moves * (changer.isIncrising ? 1 : 12)) % 13 }
        : faces[index];

    /// <summary>How much it helps to be rid of a card: a sliding board moves on only when its left end is gone.</summary>
    public float Urgency(int index) => Type == LevelType.Sliding ? -cards[index].x : cover.CountBelow(index);

    /// <summary>Uses every tool and picks up every piece that lies free, and gives the cards that can then be played.</summary>
    public List<int> FreeCards()
    {
        while (true)
        {
            List<int> lying = [.. Enumerable.Range(0, cards.Count).Where(index => CoverMap.Has(left, index))];
            float reach = Type == LevelType.Sliding && lying.Count > 0
                ? lying.Min(index => cards[index].x) + Table.SlidingReach
                : float.MaxValue;
            var free = lying.FindAll(index =>
                (cover.Over[index] & left) == 0 && cards[index].x <= reach && !cards[index].addons.Exists(Blocks));
            int firstLock = lying.FirstOrDefault(index => cards[index].type is SerialLock, -1);
            int tool = free.FindIndex(index =>
                cards[index].type is null or SerialAdder or SerialHammer or SerialSickle
                || cards[index].type is SerialKey && free.Contains(firstLock));
            if (tool < 0)
                return free.FindAll(index => cards[index].type is SerialStandard or SerialColorCard);

            left &= ~CoverMap.Bit(free[tool]);
            switch (cards[free[tool]].type)
            {
                case SerialAdder adder: CardsAdded += adder.value + 1; break;
                case SerialHammer: hammers++; break;
                case SerialSickle: sickles++; break;
                case SerialKey: left &= ~CoverMap.Bit(firstLock); break;
            }
        }
    }

    /// <summary>One move: a draw, a card or a pair.</summary>
    public void Move(params ReadOnlySpan<int> played)
    {
        moves++;
        foreach (int index in played)
        {
            playedOfSuit[(int)faces[index].Suit]++;
            scissors += cards[index].addons.Count(addon => addon is SerialScissors);
            if (cards[index].addons.Exists(addon => addon is SerialMultiPlay) && !CoverMap.Has(thawed, index))
                thawed |= CoverMap.Bit(index);
            else
                left &= ~CoverMap.Bit(index);
        }
    }

    bool Blocks(SerialAddon addon) => addon switch
    {
        SerialChains chains => hammers < chains.count,
        SerialRibbons ribbons => scissors < ribbons.count,
        SerialVines => sickles == 0,
        SerialInterlacer gate => (gate.state == InterlacerState.Closed) == ((moves + gate.maxCount - gate.count) / gate.maxCount % 2 == 0),
        SerialSeals seals => seals.seals.Exists(seal => Played(seal!.suit) < Math.Max(1, seal.value)),
        _ => false,
    };

    int Played(CardSuit wanted) =>
        playedOfSuit.Where((_, suit) => (CardSuit)suit == wanted || ((CardSuit)suit).ColorGroup() == wanted).Sum();
}

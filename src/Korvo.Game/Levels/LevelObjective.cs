/*
 * Stores one challenge goal with its done flag, and builds its player text by filling placeholders
 * in a localized string.
 */
using Korvo.Storage;

namespace KorvoSolitaire.Levels;

/// <summary>
/// The order matters: the text key is the value plus one, so Play_Sequence, value 1, reads
/// Objective2.
/// </summary>
public enum ObjectiveType
{
    Play_Cards_In_A_Row,
    Play_Sequence,
    Play_Red_Cards_In_A_Row,
    Play_Black_Cards_In_A_Row,
    Play_Hearts_In_A_Row,
    Play_Diamonds_In_A_Row,
    Play_Spades_In_A_Row,
    Play_Clubs_In_A_Row,
    Play_Alternating_Colors,
}

[Stored]
public sealed class LevelObjective
{
    public ObjectiveType type;

    /// <summary>How many cards the objective asks for.</summary>
    public int value1;
    public int value2;

    /// <summary>The ranks of a sequence objective, from 0 for the Ace to 12 for the King.</summary>
    public int[] sequence = [];
    public bool isDone;

    public string GetObjectiveString() =>
        TextManager.GetText($"Objective{(int)type + 1}").Replace("#C#", $"{value1}").Replace("#SEQ#", SequenceToString());

    public string SequenceToString()
    {
        string[] ranks = TextManager.GetText("CardsSequence").Split(' ');
        // A null sequence gives an empty string. Rank 12 needs a thirteenth word in CardsSequence,
        // or the index throws.
        return string.Join(' ', (sequence ?? []).Select(index => ranks[index])).Trim();
    }

    public string DebugString() => type == ObjectiveType.Play_Sequence
        ? $"OBJECTIVE: {type}  Sequence: {Libs.Misc.IntArrayToString(sequence)}"
        : $"OBJECTIVE: {type} Value: {value1}";
}

using System.Text;

namespace Korvo.Engine;

/// <summary>A text broken into lines. Every length is a multiple of the font size.</summary>
sealed class TextLayout
{
    public List<(int CodePoint, float Advance)> Letters { get; } = [];

    public List<(int First, int End, float Width)> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public void Measure(string text, TextStyle style)
    {
        Letters.Clear();
        foreach (Rune letter in text.EnumerateRunes())
        {
            if (letter.Value == '\n')
                Letters.Add(('\n', 0));
            else if (!Rune.IsControl(letter))
                Letters.Add((letter.Value, Machine.Host.Fonts.Advance(letter.Value, style.Weight) + style.LetterSpacing));
        }
    }

    public void Break(float limit)
    {
        Lines.Clear();
        (Width, CutsWord) = (0, false);
        int first = 0, lastGap = -1;
        float pen = 0;
        for (int i = 0; i < Letters.Count; i++)
        {
            var (letter, advance) = Letters[i];
            pen += advance;
            if (letter == '\n')
                EndLine(i, i + 1);
            else if (letter != ' ' && pen > limit && i > first)
            {
                CutsWord |= lastGap < 0;
                if (lastGap < 0)
                    EndLine(i, i);
                else
                    EndLine(Letters[lastGap].CodePoint == ' ' ? lastGap : lastGap + 1, lastGap + 1);
                i = first - 1;
            }
            else if (letter is ' ' or '/' or '\\' || letter == '-' && !IsDigitAt(i + 1))
                lastGap = i;
        }

        EndLine(Letters.Count, Letters.Count);

        // A hyphen before a number, as in a file's name or a range, keeps its word whole. An address breaks after a slash.
        bool IsDigitAt(int i) => i < Letters.Count && Letters[i].CodePoint is >= '0' and <= '9';

        void EndLine(int end, int next)
        {
            float width = 0;
            for (int i = first; i < end; i++)
                width += Letters[i].Advance;
            Lines.Add((first, end, width));
            Width = MathF.Max(Width, width);
            (first, lastGap, pen) = (next, -1, 0);
        }
    }
}

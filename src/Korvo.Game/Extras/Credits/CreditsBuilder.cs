using Profiles;
using Widgets;

namespace Extras;

/// <summary>
/// Rolls the texts "Credits1" and onward in a loop, and rewards whoever watches to the end.
/// A text starts with "#" for a title and "%" for a subtitle; "/" is an empty line and "[" a wider gap.
/// </summary>
public sealed class CreditsBuilder : Component
{
    const int endingTagNumber = 22;
    const float moveSpeed = 1.2f;
    const float Edge = 6;

    public readonly List<Label> texts = [];

    public void Show()
    {
        Clear();
        Node.Y = -Edge;
        float y = 0;
        for (int i = 1; i <= endingTagNumber; i++)
        {
            var (line, space) = Read(TextManager.GetText($"Credits{i}"));
            if (line is not null)
                texts.Add(Node.Add(line.At(0, y)));
            y -= space;
        }
    }

    public void Clear()
    {
        Node.DestroyChildren();
        texts.Clear();
    }

    protected override void Tick()
    {
        if (texts is not [.., var bottomPoint])
            return;

        Node.Y += moveSpeed * Frame.Delta;
        if (Node.Y + bottomPoint.Node.Y <= Edge)
            return;

        GameVars.GetAward(ProfileAwards.Inquisitor).GiveAwardToPlayer();
        Node.Y = -Edge;
    }

    static (Label? Line, float Space) Read(string text) => text switch
    {
        ['#', .. var title] => (Line(title, Styles.Heading with { FontSize = 56 }), 1),
        ['%', .. var subtitle] => (Line(subtitle, Styles.Strong with { FontSize = 36, Color = Palette.Red }), 0.75f),
        "" or ['/', ..] => (null, 0.75f),
        ['[', ..] => (null, 1),
        _ => (Line(text, Styles.Body with { FontSize = 32 }), 0.65f),
    };

    static Label Line(string text, TextStyle style) => Labels.Plain(text, style, 8.4f, 0.62f);
}

using Widgets;

namespace Extras;

/// <summary>
/// Fills a page when it is first shown. An entry is ":" for a gap, ";name" for an illustration, "@name" for a note with a picture,
/// or the tag of a paragraph, whose text may start with "#" for a heading or "%" for a tip.
/// </summary>
public sealed class StrategyTextPutter(string[] tags, ScrollView view) : Component
{
    const float Margin = 0.15f;

    static readonly TextStyle Yellow =
        Styles.Heading with { FontSize = 42, Color = Color.Hex(0xc98a12), BottomColor = Color.Hex(0x8a5a0c) };
    static readonly TextStyle Green = Styles.Strong with { Color = Color.Hex(0x14713f) };

    public static Node? Make(string entry) => entry.Trim() switch
    {
        "" => null,
        [':', ..] => new Node("Spacer", new Block { Size = new(0, 0.1f) }),
        [';', .. var name] => GuideContents.GetImage(name)?.Node,
        ['@', .. var name] => GuideContents.GetConstruct(name)?.Node,
        var tag => Paragraph(TextManager.GetText(tag)).Node,
    };

    protected override void Started()
    {
        var stack = view.Content.Add(new StackLayout { Gap = 0.25f }.At(StrategyPage.Width / 2, -Margin).With(tags.Select(Make)));
        stack.Arrange();
        view.ContentSize = new(StrategyPage.Width, stack.Length + 2 * Margin);
    }

    static Label Paragraph(string text) => text switch
    {
        ['#', .. var heading] => Labels.Plain(heading, Yellow, GuideContents.Width),
        ['%', .. var tip] => Labels.Plain(tip, Green, GuideContents.Width, align: TextAlign.Left),
        _ => Labels.Plain(text, Styles.Body, GuideContents.Width, align: TextAlign.Left),
    };
}

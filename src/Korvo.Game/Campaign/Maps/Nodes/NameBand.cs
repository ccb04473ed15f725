using Widgets;

namespace Maps;

/// <summary>The name under an open node.</summary>
static class NameBand
{
    public static Label Of(string name) =>
        Labels.Plain(name, Styles.Light with { FontSize = 22, LineHeight = 1, Outline = 0.13f }, 1.75f, 0.44f).At(0, -0.68f);
}

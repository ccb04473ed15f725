using GameFramework;
using Korvo.Tools.Checks;
using Korvo.Tools.Texts;

namespace Korvo.Tests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void Missing_doubled_and_malformed_texts_are_all_listed()
    {
        using var scratch = new ScratchWorkspace();
        scratch.Write("texts/Languages.txt", "en|English|English\nfr|Français|French");
        scratch.Write("texts/en/a.txt", "{Yes} Yes\n{No} No\n{YES} Aye");
        scratch.Write("texts/fr/a.txt", "{yes} Oui\n\nNon\n{Maybe} Peut-être");

        Assert.Equal(
            [
                "texts/en/a.txt(3): YES is already defined at texts/en/a.txt(1)",
                "texts/fr/a.txt(4): MAYBE has no text in en",
                "texts/fr/a.txt(3): expected \"{Tag} The text\"",
                "texts/en/a.txt(2): NO has no text in fr",
            ],
            TextCheck.Run(scratch.Workspace));
    }

    [Fact]
    public void Names_in_the_code_are_followed_to_where_they_are_used()
    {
        var check = new NameCheck(pictures: ["ui/panel", "ui/gem-1"], sounds: ["sfx/click"], tags: ["YES"]);

        Assert.Equal(
            [
                "picture \"ui/pan\"",
                "picture \"sfx/click\"",
                "sound \"music/title\"",
                "picture or sound whose name begins with \"ui/jewel-\"",
                "text \"Maybe\"",
                "text \"Heading\"",
            ],
            check.Problems([typeof(Sample)]).Select(problem => problem.Split("there is no ")[1]));
    }

    static class Sample
    {
        public static object?[] Names(int n, bool isSure) =>
        [
            (Picture)"ui/panel", (Picture)"ui/pan", (Picture)"sfx/click", (Sound)"sfx/click", (Sound)"music/title",
            (Picture)$"ui/gem-{n}", (Picture)$"ui/jewel-{n}", "Levels/Normal",
            TextManager.GetText(isSure ? "Yes" : "Maybe"), TextManager.GetText("Rank" + n),
            Window("Heading", n > 1 ? "wide" : "narrow", () => { }),
        ];

        static object Window(string titleTag, string shape, Action closed) => (titleTag, shape, closed);
    }
}

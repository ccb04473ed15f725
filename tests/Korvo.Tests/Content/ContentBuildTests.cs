using Korvo.Tools.Build;
using Korvo.Tools.Texts;

namespace Korvo.Tests.Content;

public sealed class ContentBuildTests : IDisposable
{
    readonly ScratchWorkspace scratch = new();
    int runs;

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Only_changed_sources_are_built_again_and_removed_ones_drop_their_files()
    {
        string first = scratch.Write("words/a.txt", "one");
        scratch.Write("words/b.txt", "two");
        scratch.Build(Shout);
        scratch.Build(Shout);
        Assert.Equal(2, runs);

        File.Delete(first);
        scratch.Write("words/b.txt", "six");
        scratch.Build(Shout);

        Assert.Equal(3, runs);
        Assert.Equal([scratch.PathOf("b.txt")], Directory.GetFiles(scratch.Workspace.Data));
        Assert.Equal("SIX", File.ReadAllText(scratch.PathOf("b.txt")));
    }

    [Fact]
    public void What_was_deleted_from_the_data_and_the_cache_is_made_again()
    {
        scratch.Write("words/a.txt", "one");
        scratch.Build(Shout);
        File.Delete(scratch.PathOf("a.txt"));
        Directory.Delete(Path.Combine(scratch.Workspace.Cache, "files"), recursive: true);

        scratch.Build(Shout);

        Assert.Equal("ONE", File.ReadAllText(scratch.PathOf("a.txt")));
    }

    [Fact]
    public void Every_fault_is_listed_and_the_data_is_left_as_it_was()
    {
        scratch.Write("words/a.txt", "one");
        scratch.Build(Shout);
        scratch.Write("words/a.txt", "");
        scratch.Write("words/b.txt", "");

        Assert.Equal(["a.txt is empty", "b.txt is empty"], scratch.Build(Shout));
        Assert.Equal("ONE", File.ReadAllText(scratch.PathOf("a.txt")));
    }

    [Fact]
    public void A_language_is_joined_with_line_feeds_only()
    {
        scratch.Write("texts/Languages.txt", "en|English|English\r\n");
        scratch.Write("texts/en/b.txt", "{C} Three\r\n");
        scratch.Write("texts/en/a.txt", "{A} One \r\n\r\n{B} Two");

        scratch.Build(TextStep.Jobs);

        Assert.Equal("en|English|English", File.ReadAllText(scratch.PathOf("Local/Languages.txt")));
        Assert.Equal("{A} One \n{B} Two\n{C} Three", File.ReadAllText(scratch.PathOf("Local/texts-mobile_en.txt")));
    }

    IEnumerable<Job> Shout(ContentBuild build) => build.Workspace.Files("words").Select(file => build.Cached([file], () =>
    {
        Interlocked.Increment(ref runs);
        string name = Path.GetFileName(file), text = File.ReadAllText(file);
        return text == "" ? throw new InvalidDataException($"{name} is empty") : [build.Store(name, text.ToUpperInvariant())];
    }));
}

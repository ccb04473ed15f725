namespace Korvo.Tests.Framework;

public sealed class ReadAheadTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("korvo-ahead-").FullName;

    public void Dispose()
    {
        Packaged.Root = Packaged.DefaultRoot;
        GameVars.Init();
        Directory.Delete(data, recursive: true);
    }

    // Read ahead from a folder that lacks one of the tables, they are taken at the start from a folder that has both.
    [Fact]
    public void TheStartTakesTheTablesReadAheadAndAFaultInReadingThemStopsIt()
    {
        Directory.CreateDirectory(Path.Combine(data, "Levels"));
        File.Copy(Packaged.PathOf(FlowResources.FileName), Path.Combine(data, FlowResources.FileName));
        Packaged.Root = data;
        GameVars.ReadAhead();
        Packaged.Root = Packaged.DefaultRoot;

        var fault = Assert.Throws<MissingDataException>(GameVars.Init);

        Assert.Equal(Path.Combine(data, CastlePrices.FileName), fault.FileName);
    }
}

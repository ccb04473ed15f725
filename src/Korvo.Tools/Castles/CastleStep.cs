/*
 * Offers the build a single job that converts the layouts once and stores the price table and the
 * templates from that one result, so the prices in both agree. A layout that cannot be read fails
 * the job before anything is stored.
 */
using Castles;
using Korvo.Storage;
using Korvo.Tools.Build;

namespace Converters;

/// <summary>Packages the castle templates and their price table, both from one conversion.</summary>
public static class CastleStep
{
    public static IEnumerable<Job> Jobs(ContentBuild build) => [() => Make(build)];

    static IEnumerable<Output> Make(ContentBuild build)
    {
        var castles = CastleSource.All(build.Workspace).ConvertAll(source => (Source: source, Template: source.Convert()));
        var prices = new CastleDataBuilder().Build(castles);
        return
        [
            build.Store(CastlePrices.FileName, ObjectGraph.Write(prices)),
            .. castles.Select(c => build.Store(CastleTemplate.FileOf(c.Source.Path), c.Template.ToBytes())),
        ];
    }
}

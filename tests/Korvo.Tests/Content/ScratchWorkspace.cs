using Korvo.Tools;
using Korvo.Tools.Art;
using Korvo.Tools.Build;

namespace Korvo.Tests.Content;

/// <summary>A tiny repository in a temporary folder.</summary>
sealed class ScratchWorkspace : IDisposable
{
    public ScratchWorkspace()
    {
        string root = Directory.CreateTempSubdirectory("korvo-content-").FullName;
        Workspace = new Workspace(root) { Data = Path.Combine(root, "data") };
        foreach (string code in PictureStep.Code)
            Directory.CreateDirectory(Path.Combine(root, code));
    }

    public Workspace Workspace { get; }

    public string Write(string path, string text)
    {
        string file = Path.Combine(Workspace.Content, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    public string Draw(string path, string body, string attributes = "") =>
        Write($"art/{path}", $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");

    public List<string> Build(params Step[] steps) => new ContentBuild(Workspace).Run(steps, Workspace.Data);

    public string PathOf(string packaged) => Path.Combine(Workspace.Data, packaged);

    public void Dispose() => Directory.Delete(Workspace.Root, recursive: true);
}

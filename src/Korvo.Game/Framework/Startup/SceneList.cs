namespace GameFramework;

/// <summary>Every scene's builder, by the name with which it is entered.</summary>
public static class SceneList
{
    public static IReadOnlyDictionary<string, Func<Node>> Builders { get; } = new Dictionary<string, Func<Node>>
    {
    };

    public static void Load(string name) => Scene.Load(name, Builders[name]);
}

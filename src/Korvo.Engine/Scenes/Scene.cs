namespace Korvo.Engine;

/// <summary>The running scene.</summary>
public static class Scene
{
    public static string Name => Stage.Current.SceneName;

    /// <summary>The top of the scene's tree: the parent for things that belong to nothing else.</summary>
    public static Node Root => Stage.Current.SceneRoot;

    /// <summary>The parent of what lives through every scene load.</summary>
    public static Node Lasting => Stage.Current.Lasting;

    /// <summary>Replaces the scene after this frame. The builder runs once the old scene is gone.</summary>
    public static void Load(string name, Func<Node> build) => Stage.Current.LoadScene(name, build);

    /// <summary>The first component of a kind among the lasting nodes and the scene's.</summary>
    public static T? Find<T>(bool activeOnly = false) where T : class => Stage.Current.Root.Find<T>(activeOnly);

    public static List<T> FindAll<T>(bool activeOnly = false) where T : class => Stage.Current.Root.FindAll<T>(activeOnly);
}

/// <summary>Finds the scene's one component of a kind on first use, active or not, and forgets it with its scene.</summary>
public static class Sole<T> where T : Component
{
    static T? found;
    static long missedIn = -1;
    static Node? missedUnder;

    // Left in place, what was found would hold its whole destroyed scene until the next scene with such a component.
    static Sole() => Soles.Add(() => (found, missedUnder, missedIn) = (null, null, -1));

    /// <summary>None when the scene has no such component.</summary>
    public static T? OrNull
    {
        get
        {
            if (found is { IsDestroyed: false })
                return found;
            if (!Stage.IsRunning || (missedUnder == Scene.Root && missedIn == Frame.Number))
                return null;

            found = Scene.Find<T>();
            (missedUnder, missedIn) = (found is null ? Scene.Root : null, Frame.Number);
            return found;
        }
    }

    public static T Instance
    {
        get
        {
            missedUnder = null;
            return OrNull ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
        }
    }
}

/// <summary>Every kind of <see cref="Sole{T}"/> in use, so that each forgets what it found when its scene goes.</summary>
static class Soles
{
    static readonly List<Action> forgets = [];

    internal static void Add(Action forget) => forgets.Add(forget);

    internal static void ForgetAll() => forgets.ForEach(forget => forget());
}

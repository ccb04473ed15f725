using System.Globalization;

namespace Libs;

public static class Misc
{
    /// <summary>The game's only shuffle: a draw without replacement.</summary>
    public static void RandomizeList<T>(IList<T> list)
    {
        List<T> left = [.. list];
        for (int i = 0; i < list.Count; i++)
        {
            int drawn = Dice.Below(left.Count);
            list[i] = left[drawn];
            left.RemoveAt(drawn);
        }
    }

    public static List<T> CopyList<T>(IEnumerable<T> list) => [.. list];

    public static List<T> ListFromArray<T>(T[] array) => [.. array];

    /// <summary>Every component of a kind in the scene and among the lasting objects, active or not.</summary>
    public static List<T> GetSceneObjects<T>() where T : class => Scene.FindAll<T>();

    public static T? FindFirstInstanceOfObject<T>() where T : class => Scene.Find<T>();

    public static T[] FindAllInstancesOfObject<T>() where T : class => [.. GetSceneObjects<T>()];

    /// <summary>The components of a kind on the active nodes of a name.</summary>
    public static T[] GetComponentsWithName<T>(Node root, string name) where T : Component =>
        [.. root.FindAll<T>(activeOnly: true).Where(component => component.Node.Name == name)];

    public static SortingLayer GetSortingLayer(string name) =>
        Layers.All.FirstOrDefault(layer => layer.Name.Equals(name, StringComparison.OrdinalIgnoreCase), Layers.All[0]);

    public static int[] StringArrayToIntArray(string sequence) =>
        [.. sequence.Split(' ', StringSplitOptions.TrimEntries)
            .Select(piece => piece == "" ? 0 : int.Parse(piece, CultureInfo.InvariantCulture))];

    public static string IntArrayToString(int[] arr) => $"[ {string.Concat(arr.Select(value => $"{value} "))}]";
}

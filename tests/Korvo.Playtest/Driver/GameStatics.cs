using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvo.Playtest;

/// <summary>Puts the game's static fields back as a new process has them, so that one process can start the game many times.</summary>
public static class GameStatics
{
    static readonly List<Action> Resets = [];

    // Noted before any test can have touched them.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void NoteInitialValues()
    {
        var types = typeof(GameFramework.Global).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'));
        foreach (var field in types.SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)))
        {
            if (field.IsLiteral)
                continue;

            object? initial = field.GetValue(null);
            if (!field.IsInitOnly)
                Resets.Add(() => field.SetValue(null, initial));
            if (initial is IEnumerable items && initial.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear
                && !items.Cast<object>().Any())
                Resets.Add(() => clear.Invoke(initial, null));
        }
    }

    public static void Reset() => Resets.ForEach(reset => reset());
}

/*
 * Defines the layers that nodes are sorted by, with numbers that rise from back to front. Code
 * names a layer through OnLayer: the extras menu goes on UI, while a locked wallpaper has its
 * picture on Background and its cover on Default, which therefore hides it.
 */
namespace GameFramework;

/// <summary>The sorting layers of every scene, from back to front.</summary>
public static class Layers
{
    public static readonly SortingLayer Background = new("Background", -20);
    public static readonly SortingLayer CreaturesFar = new("CreatureLayer-Far", -16);
    public static readonly SortingLayer CreaturesMiddle = new("CreatureLayer-Middle", -14);
    /// <summary>
    /// Lies between the middle and the front creatures, so creatures can pass both behind the
    /// scenery and before it.
    /// </summary>
    public static readonly SortingLayer Scenery = new("Scenery", -10);
    public static readonly SortingLayer CreaturesFront = new("CreatureLayer-Front", -5);
    public static readonly SortingLayer Default = new("Default", 0);
    public static readonly SortingLayer Outside = new("Outside", 10);
    public static readonly SortingLayer Board = new("Board", 20);

    /// <summary>Panels and buttons of a screen.</summary>
    public static readonly SortingLayer UI = new("UI", 30);
    public static readonly SortingLayer Stock = new("Stock", 40);
    public static readonly SortingLayer WildCardsHolders = new("WildCardsHolders", 50);
    public static readonly SortingLayer WildCardsManager = new("WildCardsManager", 60);
    public static readonly SortingLayer Flying = new("Flying", 70);
    public static readonly SortingLayer Special = new("Special", 80);
    public static readonly SortingLayer TopUI = new("TopUI", 90);
    public static readonly SortingLayer Tutorial = new("Tutorial", 100);
    public static readonly SortingLayer PopUps = new("PopUps", 110);

    /// <summary>Effects and tips over the windows.</summary>
    public static readonly SortingLayer Overlay = new("Overlay", 120);
    public static readonly SortingLayer Fade = new("Fade", 130);

    /// <summary>
    /// Runs in the order of the numbers, from -20 to 130. A new layer must be entered here by hand,
    /// at its place. The list has to stay below the fields, because static initialisers run in the
    /// order they are written and would otherwise read fields that are not yet set.
    /// </summary>
    public static IReadOnlyList<SortingLayer> All { get; } =
    [
        Background, CreaturesFar, CreaturesMiddle, Scenery, CreaturesFront, Default, Outside, Board, UI,
        Stock, WildCardsHolders, WildCardsManager, Flying, Special, TopUI, Tutorial, PopUps, Overlay, Fade,
    ];
}

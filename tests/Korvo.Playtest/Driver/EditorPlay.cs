namespace Korvo.Playtest;

/// <summary>A designer's steps in the level editor.</summary>
public static class EditorPlay
{
    /// <summary>Starts the program as <c>--editor</c> does.</summary>
    public static Playthrough Open(PlayOptions? options = null) => Playthrough.Prepare(options).Enter("LevelEditor");

    /// <summary>Clicks the named tiles of the bar, then a point of the board.</summary>
    public static void Put(this Playthrough game, float x, float y, params string[] tiles)
    {
        foreach (string tile in tiles)
            game.Click(tile);
        game.Click(new Vector2(x, y));
    }

    public static void WhileHolding(this Playthrough game, Key key, Action steps)
    {
        game.Hold(key);
        steps();
        game.Release(key);
    }

    public static void Select(this Playthrough game, float x, float y) => game.WhileHolding(Key.LeftControl, () => game.Put(x, y));

    public static void MiddleDrag(this Playthrough game, Vector2 from, Vector2 to)
    {
        game.MoveTo(from);
        game.PressAt(from, PointerButton.Middle);
        game.MoveTo(to);
        game.ReleaseAt(to, PointerButton.Middle);
    }
}

/*
 * Translates between named directions, row and column steps, and step vectors. The tables are
 * indexed by the number of a Dir, so their entries must stay in the enum's order; the way back
 * searches all directions for an equal step.
 */
namespace Libs;

/// <summary>The eight neighbours on a grid whose rows grow downward.</summary>
public static class Directions
{
    public enum Dir { Left_Top, Top, Right_Top, Right, Right_Bottom, Bottom, Left_Bottom, Left }

    static readonly int[] dirToR = [-1, -1, -1, 0, 1, 1, 1, 0];
    static readonly int[] dirToC = [-1, 0, 1, 1, 1, 0, -1, -1];
    /// <summary>
    /// Directions share a number in pairs: Left_Top and Top give 0, Right_Top and Right give 1.
    /// </summary>
    static readonly int[] dirToSimply = [0, 0, 1, 1, 2, 2, 3, 3];

    public static int DirToR(Dir d) => dirToR[(int)d];

    public static int DirToC(Dir d) => dirToC[(int)d];

    public static int DirToSimplifiedInt(Dir d) => dirToSimply[(int)d];

    /// <summary>
    /// X is the column step and Y the row step, so Top is (0, -1).
    /// </summary>
    public static Vector2 DirToVector3(Dir d) => new(DirToC(d), DirToR(d));

    public static Dir Vector2ToDir(Vector2 v) => Find(v, $"Strange vector value to convert to DIR: {v}");

    public static Dir RCToDir(int r, int c) => Find(new(c, r), $"Strange RC value to convert to DIR: {r}, {c}");

    /// <summary>
    /// An undefined direction counts as Left.
    /// </summary>
    public static bool isPositionAtDir(int startR, int startC, int targetR, int targetC, Dir dir) =>
        DirToVector3(Enum.IsDefined(dir) ? dir : Dir.Left) == new Vector2(targetC - startC, targetR - startR);

    /// <summary>
    /// The match is exact: a step of two cells, such as (2, 0), finds nothing, logs the warning and
    /// yields Left_Top.
    /// </summary>
    static Dir Find(Vector2 step, string warning)
    {
        foreach (var dir in Enum.GetValues<Dir>())
        {
            if (DirToVector3(dir) == step)
                return dir;
        }

        Log.Warning(warning);
        return Dir.Left_Top;
    }
}

using System.Runtime.CompilerServices;
using GameFramework;
using Korvo.Playtest;

namespace Korvo.Tests.Framework;

public sealed class LeftScreensTests
{
    /// <summary>
    /// Three times round the heaviest screens: each one left is collected, nothing of it held by what lasts, and no screen holds
    /// more textures, glyph pages and canvases among them, in the third round than in the second.
    /// </summary>
    [Fact]
    public void A_screen_left_is_freed_with_its_textures()
    {
        var graphics = new NullGraphics();
        using var game = Playthrough.Prepare(new PlayOptions { Graphics = graphics });
        BenchScene.AddPlayer();
        game.AfterFrame = () => game.Stage.Draw();
        List<(string Screen, WeakReference Root)> left = [];
        List<int> textures = [];
        for (int round = 0; round < 3; round++)
        {
            foreach (var screen in BenchScene.All)
            {
                screen.Change();
                game.Step();
                game.WaitUntil(() => !Global.isScreenChanging);
                game.Wait(3);
                game.WaitUntil(() => !game.Stage.Renderer!.Textures.IsLoading);
                textures.Add(graphics.Textures);
                left.Add((screen.Title, Held()));
            }
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Empty(left.SkipLast(1).Where(screen => screen.Root.IsAlive).Select(screen => $"{screen.Screen} kept"));

        // What the first round finds loaded ahead from the screen before differs; from the second on, each comes after the same.
        int screens = BenchScene.All.Length;
        Assert.Empty(BenchScene.All.Where((screen, i) => textures[2 * screens + i] > textures[screens + i]).Select(screen => $"{screen.Title} with more textures"));
    }

    // Not inlined, so that no local of the test's own keeps the root alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Held() => new(Scene.Root);
}

using System.Diagnostics;
using GameFramework;
using Korvo.Playtest;
using Profiles;

namespace Korvo.Tests;

/// <summary>A game killed while it saves, again and again: each start finds the player, with every save that was done.</summary>
public sealed class KilledSaveTests
{
    [Fact]
    public void KillsDuringBackToBackSavesAlwaysLeaveAReadableFile()
    {
        using var game = Playthrough.Prepare();
        File.WriteAllBytes(Path.Combine(game.SaveFolder, "players.dat"), RealSaves.Of("after a castle"));
        game.Restart(new BootOptions { FirstScene = "" });
        int gold = Profile.current.res.gold;
        var chance = new Random(22);
        for (int kill = 0; kill < 60; kill++)
        {
            // Half the saves die at a moment of their own choosing, the others when the test kills them from outside.
            bool isFromOutside = kill % 2 == 1;
            int saved = SaveUntilKilled(game.SaveFolder, isFromOutside ? null : kill, isFromOutside ? chance.Next(1, 30) : 0, chance.Next(20_000));

            game.Restart(new BootOptions { FirstScene = "" });
            string what = $"kill {kill}, after {saved} gold was saved";
            Assert.True(ProfileManager.currProfile is { name: "Ada" }, $"{what}: the player is gone");
            Assert.InRange(Profile.current.res.gold, Math.Max(saved, gold), Math.Max(saved, gold) + 1);
            Assert.Empty(Directory.GetFiles(game.SaveFolder, "*.unreadable*"));

            // A kill costs no save that was done, so there is nothing to tell.
            Assert.Empty(SaveFile.Unreadable);
            gold = Profile.current.res.gold;
        }
    }

    /// <summary>The gold of the last save that the program reported done.</summary>
    /// <param name="seed">Makes the program kill itself at a moment this chooses.</param>
    /// <param name="saves">Without a seed, how many saves are done before the kill.</param>
    /// <param name="spins">How long the kill waits after that save, to fall within the next one.</param>
    static int SaveUntilKilled(string folder, int? seed, int saves, int spins)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Korvo.Playtest.exe" : "Korvo.Playtest"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("save-loop");
        start.ArgumentList.Add(folder);
        if (seed is { } chosen)
        {
            start.ArgumentList.Add("--seed");
            start.ArgumentList.Add($"{chosen}");
        }

        using var program = Process.Start(start)!;
        program.ErrorDataReceived += (_, _) => { };
        program.BeginErrorReadLine();
        int saved = 0;
        for (int done = 0; program.StandardOutput.ReadLine() is { } line; done++)
        {
            saved = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
            if (seed is null && done == saves)
            {
                Thread.SpinWait(spins);
                program.Kill();
            }
        }

        program.WaitForExit();
        Assert.True(program.ExitCode != 0, "The program ended by itself.");
        return saved;
    }
}

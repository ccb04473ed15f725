using System.CommandLine;
using System.Diagnostics;
using GameFramework;
using Korvo.Engine.Hosting;
using Korvo.Storage;

namespace Korvo.Playtest;

/// <summary>
/// Saves the player file of a folder back to back, one gold more each time, and writes the gold of each save done, until it is
/// killed. With a seed it kills itself, at a moment that the seed chooses.
/// </summary>
sealed class SaveLoopCommand : Command
{
    readonly Argument<string> folder = new("folder") { Description = "The save folder, which holds a player file." };

    readonly Option<int?> seed = new("--seed") { Description = "Die at a moment of the first saves that this chooses." };

    public SaveLoopCommand() : base("save-loop", "Saves the player file back to back until killed, as a test of kills.")
    {
        Hidden = true;
        Add(folder);
        Add(seed);
        SetAction(arguments => Run(arguments.GetValue(folder)!, arguments.GetValue(seed)));
    }

    static int Run(string folder, int? seed)
    {
        Machine.Host = new HeadlessHost { SaveFolder = folder };
        var profiles = SaveFile.Load<ProfilesContainer>("/players.dat") ?? throw new InvalidOperationException($"No player file in {folder}");
        if (seed is { } chosen)
            DieAt(new Random(chosen));
        for (var player = profiles.currProfile!; ; Console.Out.Flush())
        {
            player.res.gold++;
            SaveFile.Save("/players.dat", profiles);
            Console.WriteLine(player.res.gold);
        }
    }

    /// <summary>Within one of the first saves: while its bytes are written, or before, between or after its two renames.</summary>
    static void DieAt(Random chance)
    {
        int steps = chance.Next(1, 16);
        SafeFile.Create = path => Step() ? new DyingStream(path, chance.Next(1, 4000)) : new FileStream(path, FileMode.Create);
        SafeFile.Move = (from, to) =>
        {
            if (Step())
                Die();
            File.Move(from, to, overwrite: true);
        };

        bool Step() => --steps == 0;
    }

    static void Die() => Process.GetCurrentProcess().Kill();

    sealed class DyingStream(string path, int bytes) : FileStream(path, FileMode.Create)
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            base.Write(buffer[..Math.Min(bytes, buffer.Length)]);
            if (bytes < buffer.Length)
            {
                Flush();
                Die();
            }

            bytes -= buffer.Length;
        }
    }
}

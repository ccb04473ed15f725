/*
 * Defines the sound command with two subcommands, one that records a round of the game's screens
 * and one that examines a finished recording. Both end with a SoundTape, which Tell prints as a
 * summary and then a line for each hole. Recording takes two processes: the parent calls
 * SoundRound.Record, which starts sound record again with the hidden --in-window option, and that
 * child plays the round while the parent reads its output.
 */
using System.CommandLine;

namespace Korvo.Playtest;

/// <summary>Records the mix of a round of every screen, and finds the holes and the clipped samples in a recording.</summary>
sealed class SoundCommand : Command
{
    public SoundCommand() : base("sound", "Records the game's sound and tells where it dropped out or clipped.")
    {
        Add(RecordCommand());
        Add(HolesCommand());
    }

    static Command RecordCommand()
    {
        var file = new Argument<string>("FILE") { Description = "Where the recording goes: stereo 32-bit floats at 44100 Hz, raw." };
        var rounds = new Option<int>("--rounds") { Description = "How many times round every screen.", DefaultValueFactory = _ => 1 };
        var inWindow = new Option<bool>("--in-window") { Hidden = true };
        var command = new Command("record", "Goes round every screen in the real window, with cards played, recording through the disk driver.")
        {
            file, rounds, inWindow,
        };
        SizeOption.AddTo(command, (arguments, given) =>
        {
            // SoundRound.Record passes this option to the child. Without it the child would take
            // the other branch and start a child of its own instead of opening the window.
            if (arguments.GetValue(inWindow))
                SoundRound.RunInWindow(given, arguments.GetValue(rounds));
            else
            {
                var (tape, phases, timesRanDry) = SoundRound.Record(given, arguments.GetRequiredValue(file), arguments.GetValue(rounds));
                Tell(tape);
                Console.WriteLine($"The device ran dry {timesRanDry} times while sound played.");
                // Record has already waited for the child and read the whole file, so each hole
                // can be counted under the phase in which it began.
                foreach (string line in SoundRound.HolesByPhase(tape, phases))
                    Console.WriteLine(line);
            }

            return 0;
        });
        return command;
    }

    static Command HolesCommand()
    {
        var file = new Argument<string>("FILE") { Description = "A recording as the disk driver writes it." };
        var command = new Command("holes", "Finds the holes and clipped samples in a recording.") { file };
        command.SetAction(arguments => Tell(SoundTape.Read(arguments.GetRequiredValue(file))));
        return command;
    }

    static void Tell(SoundTape tape)
    {
        Console.WriteLine(tape);
        foreach (string line in tape.HoleLines())
            Console.WriteLine($"  hole at {line}");
    }
}

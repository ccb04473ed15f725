/*
 * Collects players, strains and turns line by line, then performs them. Each play line appends a
 * strain to the form and advances the step count, so its players, chords and tune must stand above
 * it. Perform records one player at a time into a shared track and mixes it in at its level.
 * TimeOf turns steps into seconds and needs the final step count, so it is of use only after
 * reading.
 */
namespace Korvo.Tools.Audio;

/// <summary>A piece of music: its players, its strains, and the order in which who plays which.</summary>
public sealed class Score(string folder, SourceLine heading) : AudioSource(folder, heading)
{
    const double LastNoteRings = 2;
    const double StrumSeconds = 0.014;
    const double SlackSeconds = 0.012;

    readonly int barSteps = (int)Math.Ceiling(heading.Positive("bar", 8));
    /// <summary>
    /// The tempo counts steps a minute, not bars or beats: 180 makes a step a third of a second.
    /// </summary>
    readonly double stepSeconds = 60 / heading.Positive("tempo", 180);
    readonly double slowing = heading.Number("slowing", 0.3);
    readonly Dictionary<string, Player> players = [];
    readonly Dictionary<string, Strain> strains = [];
    readonly List<(int Start, Strain Strain, Player[] Players)> form = [];
    int steps;

    protected override void Read(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "player":
                players[line.Name] = new Player(line, barSteps);
                break;
            case "chords":
                StrainOf(line).ReadChords(line);
                break;
            case "tune":
                StrainOf(line).ReadTune(line);
                break;
            case "play":
                AddTurn(line);
                break;
            default:
                throw line.Error("expected player, chords, tune or play");
        }
    }

    protected override Stereo Perform(Random random)
    {
        var sound = new Stereo(Signal.Frames(TimeOf(steps) + LastNoteRings + Echo));
        float[] track = new float[sound.Frames];
        foreach (var player in players.Values)
        {
            Array.Clear(track);
            Record(player, track, random);
            // Levelling each track by its own loudness first makes Level a true comparison between
            // players, whatever their instruments or number of notes.
            sound.Add(track, 0, Signal.Gain(player.Level - Loudness.Of(track)), player.Pan);
        }

        return sound;
    }

    /// <summary>
    /// The first mention creates the strain, so its chords and tune may come in either order.
    /// </summary>
    Strain StrainOf(SourceLine line) => strains.TryGetValue(line.Name, out var known) ? known : strains[line.Name] = new Strain(barSteps);

    void AddTurn(SourceLine line)
    {
        var strain = StrainOf(line);
        if (!strain.IsWhole)
            throw line.Error($"{line.Name} needs chords as long as its tune");

        var band = line.Words.Skip(1).Select(name => players.GetValueOrDefault(name) ?? throw line.Error($"there is no player '{name}'"));
        form.Add((steps, strain, [.. band]));
        steps += strain.Steps;
    }

    void Record(Player player, float[] track, Random random)
    {
        // Notes of the same key and length share one rendering; rounding to hundredths of a second
        // below lets nearly equal lengths match.
        Dictionary<(int, double), float[]> takes = [];
        var notes = form.Where(turn => turn.Players.Contains(player))
            .SelectMany(turn => player.Notes(turn.Strain).Select(note => note with { Start = turn.Start + note.Start }));
        // Notes that start together are numbered within their group and spread like a strum: three
        // begin 0, 14 and 28 ms late, before the random slack.
        foreach (var (strum, note) in notes.GroupBy(note => note.Start).SelectMany(together => together.Index()))
        {
            double start = TimeOf(note.Start), seconds = TimeOf(note.Start + note.Length) - start;
            // Perform leaves room for this extra ring after the last step.
            if (player.Instrument.Rings && note.Start + note.Length >= steps)
                seconds += LastNoteRings;

            seconds = Math.Max(0.03, Math.Round(seconds, 2));
            if (!takes.TryGetValue((note.Key, seconds), out float[]? take))
                takes[(note.Key, seconds)] = take = player.Instrument.Play(Signal.Hertz(note.Key), seconds, random);

            track.Add(take, Signal.Frames(start + strum * StrumSeconds + SlackSeconds * random.NextDouble()), Stress(note.Start, random));
        }
    }

    /// <summary>A bar leans on its first step, a phrase of four bars swells towards its middle, and no two notes are quite alike.</summary>
    float Stress(double step, Random random) =>
        Signal.Gain((step % barSteps == 0 ? 1.5 : 0) + 2.5 * Math.Sin(Math.PI * (step / (4 * barSteps) % 1)) + random.Signed());

    /// <summary>The pace slackens evenly through the last two bars.</summary>
    double TimeOf(double step)
    {
        // With bars of 8 steps and a slowing of 0.3, the last 16 steps take 2.4 steps longer, and
        // the pace ends at 1.3 times the normal step. Testing late also avoids 0 / 0 when nothing
        // is played.
        double closing = Math.Min(steps, 2 * barSteps), late = Math.Max(0, step - (steps - closing));
        return stepSeconds * (step + (late > 0 ? slowing * late * late / (2 * closing) : 0));
    }
}

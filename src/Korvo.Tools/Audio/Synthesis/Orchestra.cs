/*
 * Maps each instrument name to one shared object. The entries come in three kinds: Plucked strings
 * run a wave round a loop, Struck bodies sum dying modes and a knock, and Sustained tones read a
 * wavetable and hold until release. Play keeps its working state in locals and returns a new
 * array, so one entry can serve many notes. Of the three kinds, only Sustained reports Rings as
 * false.
 */
namespace Korvo.Tools.Audio;

/// <summary>The instruments that scores and recipes can name.</summary>
public static class Orchestra
{
    /// <summary>
    /// Names match by exact case, and a key written twice would silently keep the later entry. A
    /// Struck mode gives frequency, strength and ring relative to the note: at key 72 the celesta's
    /// (2, 0.12, 0.5) sounds an octave up and dies away in 1.2 s, half of 2.4. Ratios as close as
    /// the musicbox's 1 and 1.002 beat slowly, about once a second at that key.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> Instruments { get; } = new Dictionary<string, Instrument>
    {
        ["harp"] = new Plucked(Ring: 4, Brightness: 1500, Point: 0.38),
        ["lute"] = new Plucked(Ring: 2.4, Brightness: 2000, Point: 0.19, Detune: 2),
        ["zither"] = new Plucked(Ring: 5, Brightness: 3000, Point: 0.14, Detune: 4),
        ["pizzicato"] = new Plucked(Ring: 0.8, Brightness: 900, Point: 0.28, Detune: 7),
        ["bass"] = new Plucked(Ring: 2, Brightness: 350, Point: 0.24),

        ["celesta"] = new Struck(2.4, 0.1f, [(1, 1, 1), (2, 0.12, 0.5), (2.76, 0.04, 0.12), (4, 0.1, 0.22), (5.4, 0.02, 0.06)]),
        ["musicbox"] = new Struck(2.8, 0.2f, [(1, 1, 1), (1.002, 0.3, 0.9), (2, 0.08, 0.5), (3, 0.05, 0.3), (6.27, 0.22, 0.12)]),
        ["chime"] = new Struck(2.2, 0.1f, [(1, 1, 1), (1.003, 0.4, 0.8), (2.76, 0.3, 0.35), (5.4, 0.14, 0.15), (8.93, 0.06, 0.07)]),
        ["bell"] = new Struck(4, 0.2f,
            [(0.5, 0.25, 1), (1, 1, 0.9), (1.003, 0.35, 0.8), (2, 0.45, 0.55), (3.01, 0.28, 0.35), (4.17, 0.16, 0.2), (5.43, 0.08, 0.12)]),
        ["marimba"] = new Struck(0.9, 0.25f, [(1, 1, 1), (3.99, 0.25, 0.25), (9.9, 0.05, 0.08)]),
        ["glass"] = new Struck(0.7, 0.5f, [(1, 1, 1), (2.32, 0.6, 0.6), (4.25, 0.4, 0.35), (6.63, 0.2, 0.2)]),
        ["coin"] = new Struck(0.7, 0.4f, [(1, 1, 1), (1.012, 0.6, 0.8), (1.73, 0.6, 0.7), (2.33, 0.7, 0.6), (3.91, 0.4, 0.3)]),
        ["iron"] = new Struck(0.35, 1.5f,
            [(1, 1, 1), (1.47, 0.8, 0.8), (2.09, 0.9, 0.7), (2.56, 0.6, 0.5), (3.42, 0.6, 0.4), (5.1, 0.4, 0.3)]),
        ["wood"] = new Struck(0.12, 1.4f, [(1, 1, 1), (1.58, 0.45, 0.7), (2.57, 0.4, 0.45), (4.1, 0.15, 0.3)]),
        ["tile"] = new Struck(0.08, 2, [(1, 1, 1), (1.41, 0.8, 0.8), (2.2, 0.7, 0.6), (3.3, 0.4, 0.4)]),
        ["drum"] = new Struck(0.25, 1.5f, [(1, 1, 1), (1.59, 0.5, 0.6), (2.14, 0.35, 0.45), (2.65, 0.2, 0.3), (3.6, 0.12, 0.2)]),

        ["flute"] = new Sustained(Attack: 0.05, Release: 0.08, Vibrato: 11, Breath: 0.3f, [1, 0.36, 0.17, 0.05, 0.025, 0.008]),
        ["whistle"] = new Sustained(Attack: 0.025, Release: 0.05, Vibrato: 8, Breath: 0.35f, [1, 0.1, 0.16, 0.02, 0.02]),
        ["reed"] = new Sustained(Attack: 0.04, Release: 0.08, Vibrato: 4, Breath: 0.12f,
            [1, 0.06, 0.5, 0.08, 0.2, 0.04, 0.06, 0.01, 0.015]),
        ["horn"] = new Sustained(Attack: 0.07, Release: 0.14, Vibrato: 3, Breath: 0.06f, [1, 0.7, 0.4, 0.2, 0.1, 0.045, 0.02, 0.008]),
        ["strings"] = new Sustained(Attack: 0.16, Release: 0.25, Vibrato: 10, Breath: 0.05f,
            [1, 0.55, 0.36, 0.18, 0.17, 0.1, 0.07, 0.04, 0.025, 0.015], Players: 3),
        ["pad"] = new Sustained(Attack: 0.6, Release: 0.6, Vibrato: 4, Breath: 0, [1, 0.35, 0.16, 0.07, 0.03, 0.012], Players: 3),
    };
}

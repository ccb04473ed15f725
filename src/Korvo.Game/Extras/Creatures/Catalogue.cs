/*
 * Lists the creatures as data: an id, a function that builds the creature, and the layers that may
 * hold it. Nothing is built when the list is made; each layer calls the function of the entries it
 * allows, so every copy has its own behaviour and renderer. The private helpers pair a kind of
 * movement with a matching renderer, and entries that share a helper differ only in the arguments
 * they pass.
 */
using Widgets;
using static Creatures.CreatureLayerType;

namespace Creatures;

/// <summary>Every creature: eight that are free, twelve won in the standard quests and twelve in the collectors quests.</summary>
public static class Catalogue
{
    /// <summary>
    /// Ids run from 1 without gaps, since an entry's flags in the profile are found at its id minus
    /// 1, and its icon and name are built from the id too. The order here is also that of the
    /// buttons in the window and of the depths within a layer. An entry with two layers, such as 1,
    /// yields two creatures that obey one switch.
    /// </summary>
    public static IReadOnlyList<CreatureData> All { get; } =
    [
        new(1, () => Flier("gull", beat: 8, low: 0, high: 3), Back, Front),
        new(2, () => Flier("swallow", beat: 16, low: -0.5f, high: 2.5f), Middle),
        new(3, () => Flier("puffin", beat: 20, low: -2, high: 0.5f), Front),
        new(4, () => Lantern("lantern", Palette.Dusk), Middle, Front),
        new(5, () => Drifter("balloon", beat: 8), Middle),
        new(6, () => Flutterer("fairy", beat: 24, Palette.PaleGold), Front),
        new(7, () => ShootingStar("wish"), Middle),
        new(8, () => NightLight("moon", height: 8.5f), Back),

        new(9, () => Flier("robin", beat: 20, low: -2, high: 1), Front),
        new(10, () => Flutterer("butterfly", beat: 16, Palette.Dusk), Front),
        new(11, () => Lantern("skylight", Palette.Gold), Back, Middle),
        new(12, () => Flier("goose", beat: 10, low: 1.5f, high: 3), Back, Middle),
        new(13, () => Drifter("airship", beat: 24), Middle),
        new(14, () => Flutterer("dragonfly", beat: 40, Palette.Mist), Front),
        new(15, () => Flier("owl", beat: 9, low: -1, high: 2), Front),
        new(16, () => Lantern("starlight", Color.Hex(0xd9b8ff)), Front),
        new(17, () => Display(x: -4.8f, fall: 1.1f, Palette.Gold, Palette.PaleGold), Back),
        new(18, () => Flier("swan", beat: 8, low: 0, high: 2.5f), Middle),
        new(19, () => ShootingStar("comet"), Back),
        new(20, () => new Creature(new Aurora(), new AuroraRenderer()).At(0, 3.4f), Back),

        new(21, () => Flier("raven", beat: 11, low: 0, high: 3), Middle),
        new(22, () => Flutterer("frost", beat: 24, Color.White), Front),
        new(23, () => Lantern("carp", Palette.Gold), Front),
        new(24, () => Drifter("kite", beat: 9), Middle),
        new(25, () => Flier("bat", beat: 22, low: -0.5f, high: 3), Back, Middle),
        new(26, () => Flutterer("firefly", beat: 40, Color.Hex(0xe8ff7a)), Front),
        new(27, () => Drifter("whale", beat: 6), Middle),
        new(28, () => Flier("dragon", beat: 8, low: 0.5f, high: 2.5f), Front),
        new(29, () => NightLight("planet", height: 5.6f), Back),
        new(30, () => Display(x: 4.8f, fall: 0.4f, Color.Hex(0xff5a7a), Color.Hex(0x4de8a0), Color.Hex(0x6cc4ff)), Back),
        new(31, () => Flier("phoenix", beat: 9, low: 0, high: 2.5f), Middle),
        new(32, () => new Creature(new Santa { width = 46 }, new AnimRenderer(Frames("sleigh"), 12)), Back),
    ];

    /// <summary>The cycle's first frame comes again at the end, because an animation never rests on its last.</summary>
    public static Picture[] Frames(string name) => [.. Picture.Numbered($"creatures/{name}-", 8), $"creatures/{name}-0"];

    /// <summary>
    /// Runs inside the template, so the frames are named anew for each copy.
    /// </summary>
    static Creature Flier(string name, float beat, float low, float high) => new(new Bird(low, high), new AnimRenderer(Frames(name), beat));

    static Creature Flutterer(string name, float beat, Color dust) => new(new Fairy(), new FairyRenderer(Frames(name), beat, dust));

    /// <summary>
    /// The balloon, airship, kite and whale share one flight and differ only in frames and beat.
    /// </summary>
    static Creature Drifter(string name, float beat) => new(new Baloon(), new AnimRenderer(Frames(name), beat));

    /// <summary>
    /// Needs a single picture under the bare name, without the number that Frames appends.
    /// </summary>
    static Creature Lantern(string name, Color light) => new(new Lampion(), new LampionRenderer($"creatures/{name}", light));

    static Creature ShootingStar(string name) => new(new Comet(), new CometRenderer($"creatures/{name}"));

    // The arc is wide enough to begin and end outside the widest view.
    static Creature NightLight(string name, float height) =>
        new(new Moon { width = 53, height = height }, new MoonRenderer($"creatures/{name}"));

    /// <summary>
    /// Takes as many colours as are passed: entry 17 gives two and entry 30 three. Those two also
    /// stand at opposite sides, -4.8 and 4.8, at the same height.
    /// </summary>
    static Creature Display(float x, float fall, params Color[] colors) =>
        new Creature(new Fireworks(fall, Gradient.Even(colors)), new FireWorksRenderer()).At(x, 3);
}

/*
 * Keeps one set of user settings in memory and moves it to and from the settings file. The static
 * properties forward to the fields of the current SerialSettings object, so a changed value is
 * seen at once by the next reader. Load swaps that whole object, either for the one read from the
 * file, with Check passed along as the repair step, or for a fresh one. Until Init or Load has
 * run, readers get the defaults of the field initialisers, and a later Load drops whatever was
 * changed but not saved.
 */
using Korvo.Storage;

namespace GameFramework;

/// <summary>The user settings, shared by every player. A change stays in memory until <see cref="Save"/>.</summary>
public static class Settings
{
    /// <summary>
    /// Load and Save must use the same name. SaveNotices also matches this text to choose its
    /// messages about the settings, so a change here has to be made there too.
    /// </summary>
    const string FileName = "/settings.dat";

    /// <summary>
    /// Never null: it starts as a fresh object and Load falls back to another. Load replaces the
    /// object, so code that held on to the old one would go on reading and writing values that Save
    /// no longer stores.
    /// </summary>
    public static SerialSettings settings { get; private set; } = new();

    public static bool isFullscreen { get => settings.isFullscreen; set => settings.isFullscreen = value; }
    public static bool isCustomCursor { get => settings.isCustomCursor; set => settings.isCustomCursor = value; }
    public static string languagePrefix { get => settings.languagePrefix; set => settings.languagePrefix = value; }
    public static bool wasLanguagePicked { get => settings.wasLanguagePicked; set => settings.wasLanguagePicked = value; }
    public static float soundVolume { get => settings.soundVolume; set => settings.soundVolume = value; }
    public static float musicVolume { get => settings.musicVolume; set => settings.musicVolume = value; }
    public static float ambientVolume { get => settings.ambientVolume; set => settings.ambientVolume = value; }
    public static int currReverse { get => settings.currReverse; set => settings.currReverse = value; }
    public static int currBonusBackground { get => settings.currBonusBackground; set => settings.currBonusBackground = value; }
    public static int currMahjongBackground { get => settings.currMahjongBackground; set => settings.currMahjongBackground = value; }
    public static int currMahjongSet { get => settings.currMahjongSet; set => settings.currMahjongSet = value; }
    public static int currGemColor { get => settings.currGemColor; set => settings.currGemColor = value; }
    public static float snowPower { get => settings.snowPower; set => settings.snowPower = value; }
    public static bool isAutoplay { get => settings.isAutoplay; set => settings.isAutoplay = value; }
    public static bool isTutorial { get => settings.isTutorial; set => settings.isTutorial = value; }
    public static bool isShowingTokens { get => settings.isShowingTokens; set => settings.isShowingTokens = value; }
    public static bool isMahjongTimerOn { get => settings.isMahjongTimerOn; set => settings.isMahjongTimerOn = value; }
    public static bool isNotifying { get => settings.isNotifying; set => settings.isNotifying = value; }
    /// <summary>
    /// The stored field is named isMissedCardHint. The sound switch below, titleCastle and
    /// currCardset also differ in name from their fields, so search for both names when changing
    /// one.
    /// </summary>
    public static bool isMissedHint { get => settings.isMissedCardHint; set => settings.isMissedCardHint = value; }
    public static bool isMissedHintSound { get => settings.isMissedCardHintSound; set => settings.isMissedCardHintSound = value; }
    public static float brightness { get => settings.brightness; set => settings.brightness = value; }
    public static int titleCastle { get => settings.titleCastleIndex; set => settings.titleCastleIndex = value; }
    public static long lastGiveTimeTicks { get => settings.lastGiveTimeTicks; set => settings.lastGiveTimeTicks = value; }
    public static bool wasPromptShowed { get => settings.wasPromptShowed; set => settings.wasPromptShowed = value; }
    public static bool wasSubsPopUpShowed { get => settings.wasSubsPopUpShowed; set => settings.wasSubsPopUpShowed = value; }

    public static bool isBonusSolitairesTimerOn
    {
        get => settings.isBonusSolitairesTimerOn;
        set => settings.isBonusSolitairesTimerOn = value;
    }

    /// <summary>
    /// Takes any number without a range check; negative values are dealt with only when the file is
    /// next loaded, in Check. The setter logs each assignment, even one that sets the same value
    /// again.
    /// </summary>
    public static int currCardset
    {
        get => settings.currCardSet;
        set
        {
            settings.currCardSet = value;
            Log.Info($"CURR CARDS SET: {value}");
        }
    }

    /// <summary>
    /// Flips the stored flag alone. The tick box in the settings window goes through
    /// SetResolution.Switch for this option, while the other options call the methods below
    /// directly.
    /// </summary>
    public static void Switch_Fullscreen() => isFullscreen = !isFullscreen;
    public static void Switch_CustomCursor() => isCustomCursor = !isCustomCursor;
    public static void Switch_Tutorial() => isTutorial = !isTutorial;
    public static void Switch_Autoplay() => isAutoplay = !isAutoplay;
    public static void Switch_Notifying() => isNotifying = !isNotifying;
    public static void Switch_MissedHint() => isMissedHint = !isMissedHint;
    public static void Switch_MissedHintSound() => isMissedHintSound = !isMissedHintSound;

    public static void Init() => Load();

    /// <summary>
    /// A null result from SaveFile.Load becomes a new object with the default values, so callers
    /// need no null check.
    /// </summary>
    public static void Load() => settings = SaveFile.Load<SerialSettings>(FileName, Check) ?? new();

    /// <summary>
    /// Writes the whole object, not just the last change, so one call at the end of several changes
    /// is enough. The windows do this as they close or before they change the scene.
    /// </summary>
    public static void Save() => SaveFile.Save(FileName, settings);

    /// <summary>Brings every setting back into its range; a choice beyond the pictures shipped is left to the screen that shows it.</summary>
    static void Check(SerialSettings read, Repairs repairs)
    {
        // Supplies the defaults for the repairs below, so that a default such as 0.75 for the
        // sound volume is written only in the field initialisers.
        var fresh = new SerialSettings();
        // The string type does not stop a null from arriving at run time. Only null is replaced; a
        // prefix of an unknown language passes through unchanged.
        read.languagePrefix ??= fresh.languagePrefix;
        // The volumes, the snow and the brightness all run from 0 to 1, both ends included in the
        // bounds given.
        read.soundVolume = repairs.Within(read.soundVolume, 0, 1, "the sound volume", fresh.soundVolume);
        read.musicVolume = repairs.Within(read.musicVolume, 0, 1, "the music volume", fresh.musicVolume);
        read.ambientVolume = repairs.Within(read.ambientVolume, 0, 1, "the ambient volume", fresh.ambientVolume);
        read.snowPower = repairs.Within(read.snowPower, 0, 1, "the snow", fresh.snowPower);
        read.brightness = repairs.Within(read.brightness, 0, 1, "the brightness", fresh.brightness);
        // With int.MaxValue as the upper bound, only negative numbers are out of range: -1 is
        // repaired, while 99 is kept even if there are just three card sets. Screens must
        // therefore cope with an index beyond their pictures.
        read.currCardSet = repairs.Within(read.currCardSet, 0, int.MaxValue, "the card set", 0);
        read.currReverse = repairs.Within(read.currReverse, 0, int.MaxValue, "the card back", 0);
        read.currBonusBackground = repairs.Within(read.currBonusBackground, 0, int.MaxValue, "the solitaire background", 0);
        read.currMahjongBackground = repairs.Within(read.currMahjongBackground, 0, int.MaxValue, "the mahjong background", 0);
        read.currMahjongSet = repairs.Within(read.currMahjongSet, 0, int.MaxValue, "the tile set", 0);
        read.currGemColor = repairs.Within(read.currGemColor, 0, int.MaxValue, "the emerald colour", 0);
        read.titleCastleIndex = repairs.Within(read.titleCastleIndex, 0, int.MaxValue, "the title's castle", 0);
    }

    /// <summary>
    /// The initialisers are the settings of a first start. A field without one starts as false or
    /// 0, which matches the 0 that Check passes for the picture choices, so a new non-zero default
    /// there must be changed in Check as well.
    /// </summary>
    [Stored]
    public sealed class SerialSettings
    {
        public bool isFullscreen = true;
        public bool isCustomCursor;
        public string languagePrefix = "";
        public bool wasLanguagePicked;
        public float soundVolume = 0.75f;
        public float musicVolume = 0.5f;
        public float ambientVolume = 0.5f;
        public int currCardSet;
        public int currReverse;
        public int currBonusBackground;
        public int currMahjongBackground;
        public int currMahjongSet;
        public int currGemColor;
        public float snowPower = 0.5f;
        public bool isAutoplay = true;
        public bool isTutorial = true;
        public bool isShowingTokens = true;
        public bool isMahjongTimerOn = true;
        public bool isBonusSolitairesTimerOn = true;
        public bool isNotifying = true;
        public bool isMissedCardHint = true;
        public bool isMissedCardHintSound = true;
        public float brightness = 0.5f;
        public int titleCastleIndex;
        /// <summary>
        /// Starts at -1, not at 0, and Check leaves it as it was read, so readers have to expect a
        /// negative number.
        /// </summary>
        public long lastGiveTimeTicks = -1;
        public bool wasPromptShowed;
        public bool wasSubsPopUpShowed;
    }
}

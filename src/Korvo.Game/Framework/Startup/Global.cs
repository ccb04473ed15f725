/*
 * Keeps a single instance that creates the services, initialises them in a fixed order and then
 * hooks scene loading. ChangeScene locks the scene statics and hands over to the changer; once a
 * scene has loaded, OnSceneLoaded initialises the statics, informs the changer and the texts, and
 * unlocks them last.
 */
using GameFramework.SceneChanger;

namespace GameFramework;

/// <summary>
/// The root that lives for the whole run: it starts the services, sets up every scene and is the only road between scenes.
/// </summary>
public sealed class Global : Component
{
    public static Global? instance { get; private set; }

    public static string saveFolder => Machine.SaveFolder;

    public static bool isScreenChanging => instance?.sceneChanger.isWorking() == true;

    public static bool isLevelToBeLoadedFromDataFolder => isThisDesktop();

    public required BootOptions options { get; init; }

    public Changer sceneChanger { get; } = new();

    public SoundManager soundManager { get; } = new();

    public bool doNotSaveProfiles { get; set; }

    /// <summary>When the last daily gift was taken.</summary>
    public DateTime lastGiveTime { get; set; }

    public static bool isThisDesktop() => instance?.options.IsDesktopBranch == true;

    public static void ChangeScene(string sceneName)
    {
        SceneStatics.Lock();
        instance?.sceneChanger.ChangeScene(sceneName);
    }

    public static void SaveAll()
    {
        // Without an instance this compares null with true, so profiles are still saved; only a
        // set flag holds them back.
        if (instance?.doNotSaveProfiles != true)
            ProfileManager.Save();
        Settings.Save();
    }

    /// <summary>Saves only while a level of the main game waits for the player.</summary>
    public static void SaveIfPossible()
    {
        if (KorvoSolitaire.GameLogic.isInstance && KorvoSolitaire.GameLogic.currState == KorvoSolitaire.GameState.Normal)
            SaveAll();
    }

    public static void PlayClickSound() => SoundManager.Play_Click();

    protected override void Created()
    {
        if (instance is not null)
        {
            // A second Global goes before it starts any service, and the check in Destroyed keeps
            // the first one registered.
            Node.Destroy();
            return;
        }

        // Comes before the services, because static members such as isThisDesktop answer false
        // until it is set.
        instance = this;
        GameVars.Init();
        Node.AddAll(soundManager, new CustomCursor(), new SaveNotices(), new Node("Changer", sceneChanger, new Node("Fade", new FadeInFadeOut())));
        QuitPreventer.RunOnStart();
        Settings.Init();
        SetResolution.Start(options);
        InitGiveTime();
        soundManager.Init();
        ProfileManager.Init();
        sceneChanger.Init();
        Language.Init();
        TextManager.Init();
        Highscores.Highscore.Init();
        Stage.Current.SceneLoaded = OnSceneLoaded;
    }

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Needs Settings.Init to have run. A tick count below zero or more than 100 years ahead is
    /// replaced by 24 hours ago, which also keeps the DateTime constructor from throwing.
    /// </summary>
    void InitGiveTime() => lastGiveTime = Settings.lastGiveTimeTicks is var ticks and >= 0 && ticks <= Machine.Now.AddYears(100).Ticks
        ? new DateTime(ticks)
        : Machine.Now.AddHours(-24);

    void OnSceneLoaded()
    {
        // These may still point to the ScreenMusic of the scene just left, which would go on
        // choosing pieces in a scene without music.
        SoundManager.OnMusicDonePlaying = SoundManager.OnMusicAlmostDonePlaying = null;
        SceneStatics.Init();
        sceneChanger.OnSceneLoaded();
        TextManager.OnSceneLoaded();
        SceneStatics.Unlock();
    }
}

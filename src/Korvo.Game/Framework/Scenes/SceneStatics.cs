namespace GameFramework;

/// <summary>Something whose buttons are blocked together.</summary>
public class SceneInteractablesContainer : Component
{
    public virtual bool isCurrentlyLocked() => false;
}

/// <summary>The running scene's lock.</summary>
public abstract class SceneStatics : SceneInteractablesContainer
{
    public static SceneRoot? instance { get; private set; }

    /// <summary>The action lock holds or a window is shown.</summary>
    public static bool isLocked => instance?.actionLock?.isLocked == true || PopUpsManager.isAnyPopUpShowedNow;

    public static void Init()
    {
        instance = Scene.Find<SceneRoot>(activeOnly: true);
        if (instance is null)
            Log.Error("No ACTIVE SceneRoot object found in scene!");
        instance?.OnInit();
    }

    /// <summary>Locks for a time, or with 0 until <see cref="Unlock"/>.</summary>
    public static void Lock(float time = 0)
    {
        if (time == 0)
            instance?.actionLock?.Lock();
        else
            instance?.actionLock?.LockTemporary(time);
    }

    public static void Unlock() => instance?.actionLock?.Unlock();

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }
}

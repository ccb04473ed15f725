namespace GameFramework.SceneChanger;

/// <summary>A transition that covers one scene and uncovers the next.</summary>
public abstract class Effect : Component
{
    Changer? changer;
    Routine? working;

    /// <summary>From the start of the leaving step until the next scene is loaded.</summary>
    public bool isLeaving { get; private set; }

    public void Init(Changer owner) => changer = owner;

    public bool isWorking() => isLeaving || working?.IsRunning == true;

    public void LeaveScene() => Begin(Wait.For(Leaving()), leaving: true);

    public void EnterScene() => Begin(Wait.For(Entering()), leaving: false);

    public virtual void OnSceneLoaded() { }

    protected abstract IEnumerable<Wait> Leaving();

    protected abstract IEnumerable<Wait> Entering();

    protected void OnSceneCovered() => changer?.ChangeNow();

    void Begin(Wait step, bool leaving)
    {
        working?.Stop();
        isLeaving = leaving;
        working = Run(step);
    }
}

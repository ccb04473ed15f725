namespace GameFramework.SceneChanger;

/// <summary>Changes scenes behind the transition effect in use.</summary>
public sealed class Changer : Component
{
    public string targetScene { get; private set; } = "";

    public Effect? currEffect { get; set; }

    public void Init()
    {
        var effects = Node.FindAll<Effect>(activeOnly: true);
        currEffect ??= effects[0];
        foreach (var effect in effects)
        {
            effect.Init(this);
            effect.Node.Active = effect == currEffect;
        }
    }

    /// <summary>Replaces an entering transition; ignored while the scene is already being left.</summary>
    public void ChangeScene(string sceneName)
    {
        if (currEffect is not { isLeaving: false })
            return;

        targetScene = sceneName;
        currEffect.LeaveScene();
    }

    public void ChangeNow() => SceneList.Load(targetScene);

    public void OnSceneLoaded()
    {
        currEffect?.OnSceneLoaded();
        currEffect?.EnterScene();
    }

    public bool isWorking() => currEffect?.isWorking() == true;
}

namespace EffectAnimations;

/// <summary>Ends an effect; bound to the end of its frame animation.</summary>
public sealed class DestroyMeNow : Component
{
    public Action? onKillEvent;

    public void KillMeNow()
    {
        onKillEvent?.Invoke();
        Node.Destroy();
    }
}

namespace Korvo.Engine;

/// <summary>A component made of callbacks, for the odd line of behaviour that does not deserve a class.</summary>
public sealed class Hooks : Component
{
    public Action? WhenStarted { get; init; }

    public Action? WhenActivated { get; init; }

    public Action? EveryFrame { get; init; }

    protected override void Started() => WhenStarted?.Invoke();

    protected override void Activated() => WhenActivated?.Invoke();

    protected override void Tick() => EveryFrame?.Invoke();
}

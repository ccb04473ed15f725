using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>The prompt to choose the card that the comet is to take.</summary>
public sealed class WaitForPickCard : Component
{
    public WaitForPickCard() =>
        this.With(Panels.Plate(6.4f, 0.72f), Labels.Local("PickCardToRemove", Styles.Light, 5.9f, 0.5f)).Node.Opacity = 0;

    static bool isWaiting => GameLogic.currState == GameState.RemoveSelectedWait;

    /// <summary>Begins the wait, or calls it off.</summary>
    public void Run() => GameLogic.SetState(isWaiting ? GameState.Normal : GameState.RemoveSelectedWait);

    protected override void Tick() => Node.Opacity = Toward(Node.Opacity, isWaiting ? 1 : 0, 2);
}

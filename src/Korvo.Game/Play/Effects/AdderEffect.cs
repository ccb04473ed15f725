using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>An adder card swells, bursts and drops its cards into the deck.</summary>
public sealed class AdderEffect : Component
{
    const float Rate = 2;

    public void StartEffect(Picture picture, int value)
    {
        Node.Add(new Sprite { Picture = picture, Layer = Layers.Flying });
        GameLogic.SetState(GameState.Adder_Playing);
        Sparks.Blast(Node.WorldPosition);

        // The cards are made now and wait for the middle of the swell, so that a save in between has them.
        EffectsManager.instance.DropCards(value + 1, Node.WorldPosition, delay: 0.5f / Rate);
        Run(Run_Anim(value + 1));
    }

    IEnumerable<Wait> Run_Anim(int cards)
    {
        var scale = Node.Scale;
        yield return Animate(Rate, p => Node.Scale = scale * Libs.Math.BezierValue(1, 0, 1.25f, 1.25f, p));
        yield return Wait.Seconds(cards * 0.2f);
        GameLogic.EndState(GameState.Adder_Playing);
        Node.Destroy();
    }
}

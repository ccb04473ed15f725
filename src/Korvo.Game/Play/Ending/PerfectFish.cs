namespace Game;

/// <summary>A golden fish that swims once from one side of the view to the other. Its pictures face left.</summary>
public sealed class PerfectFish : Component
{
    readonly Sprite image = new();

    public PerfectFish() => this.With(image);

    public void StartSwim(float x, float y, Picture[] sprites)
    {
        Node.XY = new(x, y);
        if (x < 0)
            Node.Scale *= new Vector2(-1, 1);
        Run(Swim(-x, 3 + Spread.Within(0.5f), sprites));
    }

    IEnumerable<Wait> Swim(float goal, float speed, Picture[] sprites)
    {
        for (float stroke = 0; Node.X != goal; stroke = (stroke + Frame.Delta) % 1)
        {
            Node.X = Motion.Toward(Node.X, goal, speed);
            image.Picture = sprites[(int)(stroke * sprites.Length)];
            yield return Wait.NextFrame;
        }
        Node.Destroy();
    }
}

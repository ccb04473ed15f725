/*
 * Moves a fish along a level line from one side to the other and destroys it at the end; StartFish
 * must set the line first.
 */
namespace FrontEnd;

/// <summary>A fish that swims once across the view. Its picture faces left.</summary>
public sealed class EndingFish : Component
{
    float per;
    float speed;
    Vector3 p1;
    Vector3 p2;

    /// <summary>
    /// A startPer of 0.5 puts the fish half-way across at once.
    /// </summary>
    public void StartFish(float leftX, float rightX, float startPer)
    {
        (per, speed) = (startPer, Dice.Between(0.015f, 0.0225f) * 1.5f * 1.5f);
        bool swimsRight = Dice.Below(2) == 1;
        float y = Dice.Between(-4, 4), z = Dice.Between(0f, 1f);
        (p1, p2) = (new(swimsRight ? leftX : rightX, y, z), new(swimsRight ? rightX : leftX, y, z));
        Node.Scale = new(swimsRight ? -1 : 1, 1);
        Node.Position = Vector3.Lerp(p1, p2, per);
    }

    protected override void Tick()
    {
        per = Motion.Toward(per, 1, speed);
        Node.Position = Vector3.Lerp(p1, p2, per);
        // Relies on Motion.Toward stopping exactly on 1.
        if (per == 1)
            Node.Destroy();
    }
}

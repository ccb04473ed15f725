/*
 * Keeps up to maxFishAtOnce fish swimming in its node. The sea is filled at the start, and later
 * each tick adds at most one fish, so a larger gap closes over several ticks.
 */
namespace FrontEnd;

/// <summary>Keeps the sea stocked with fish that cross the view.</summary>
public sealed class FishEffect : Component
{
    public const int maxFishAtOnce = 14;

    static readonly Picture[] Kinds = ["front/fish-herring", "front/fish-perch", "front/fish-angel", "front/fish-char"];

    public readonly List<EndingFish> fishList = [];

    protected override void Started()
    {
        while (fishList.Count < maxFishAtOnce)
            CreateRandomFish(Dice.Between(0f, 1f));
    }

    protected override void Tick()
    {
        // Destroyed fish are dropped before the count, or they would hold places and no new fish
        // would come.
        fishList.RemoveAll(static fish => fish.IsDestroyed);
        if (fishList.Count < maxFishAtOnce)
            CreateRandomFish(0);
    }

    /// <summary>
    /// Passes per on to StartFish: a random value between 0 and 1 for the first fish, 0 for
    /// replacements.
    /// </summary>
    void CreateRandomFish(float per)
    {
        var fish = Node.Add(new EndingFish().With(new Sprite(Dice.Pick(Kinds))));
        fish.StartFish(Node.ToLocal(View.Bounds.Grow(2).Min).X, Node.ToLocal(View.Bounds.Grow(2).Max).X, per);
        fishList.Add(fish);
    }
}

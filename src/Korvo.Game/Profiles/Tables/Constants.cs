public static class Constants
{
    public const int maxJokers = 2;
    public const int maxWildCars = 7;
    public const int maxSkippers = 6;
    public const int levelsToWildCard = 3;
    public const int levelsToJoker = 4;
    public const int levelsToWildCard2 = 2;
    public const int levelsToJoker2 = 3;

    /// <summary>The developer keys and panels work. Never stored.</summary>
    public static bool CheatsOn { get; set; }

    /// <summary>The edition in which the collectors flow simply follows the standard one. Off in this game.</summary>
    public static bool isCE { get; set; }

    public static bool isWasteRotationRandomized { get; set; }
}

/// <summary>Shows one edition's contents and hides the other's.</summary>
public sealed class ContentSwitcher(Node[] collectors, Node[] standards) : Component
{
    protected override void Created()
    {
        Array.ForEach(collectors, node => node.Active = Constants.isCE);
        Array.ForEach(standards, node => node.Active = !Constants.isCE);
    }
}

namespace FrontEnd;

/// <summary>Hides its button unless the data folder holds a list of more games.</summary>
public sealed class MoreButtonEnabler : Component
{
    protected override void Started() => Node.Active = Packaged.Exists($"{Extras.MoreGames.ListName}.bytes");
}

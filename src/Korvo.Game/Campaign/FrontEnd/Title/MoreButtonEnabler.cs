using GameFramework;

namespace FrontEnd;

/// <summary>Hides its button unless the desktop edition ships a list of more games.</summary>
public sealed class MoreButtonEnabler : Component
{
    protected override void Started() => Node.Active = Global.isThisDesktop() && Packaged.Exists("/More/MoreGames.bytes");
}

/*
 * Keeps the scene behind the title in line with Settings.titleCastle. OnSceneChanged runs when the
 * component is created and after each choice in the picker; it replaces the old scene with the
 * chosen castle.
 */
using Castles;

namespace FrontEnd;

/// <summary>The castle behind the title. A stored choice that names none gets the open sea.</summary>
public sealed class TitleBackground : Component
{
    public const int StandardCastles = 5;

    Node? currentScene;

    /// <summary>
    /// Numbers 1 to 5 are the standard castles and 6 to 10 the collectors', counted from 1 again: 8
    /// gives collectors' castle 3.
    /// </summary>
    public static string GetCastleUrl(int index) => index switch
    {
        0 => CastleTemplate.TitlePath,
        > 0 and <= StandardCastles => CastleTemplate.PathOf(FlowType.Standard, index),
        > StandardCastles and <= 2 * StandardCastles => CastleTemplate.PathOf(FlowType.Collectors, index - StandardCastles),
        _ => "",
    };

    public void OnSceneChanged()
    {
        currentScene?.Destroy();
        string url = GetCastleUrl(Settings.titleCastle);
        bool isKnown = Packaged.Exists(CastleTemplate.FileOf(url));
        currentScene = Node.Add(isKnown ? new Node("Castle", new CastleFit(), Castle.Load(url)) : Seascape.Build());
    }

    protected override void Created() => OnSceneChanged();
}

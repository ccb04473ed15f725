/*
 * Gold has one fixed picture, whatever the player's settings.
 */
namespace KorvoSolitaire.Cards;

public sealed class ResourceRenderer : CardRenderer
{
    protected override Picture CurrentPicture() => "cards/treasure/gold";
}

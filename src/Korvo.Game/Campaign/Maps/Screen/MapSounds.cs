/*
 * Gives the map's sound effects names, so that callers need not know their paths.
 */
namespace Maps;

static class MapSounds
{
    public static void PlayUnlockedContent() => SoundManager.PlaySound("jingle/unlock");

    public static void ClickSkipper() => SoundManager.PlaySound("sfx/use-skipper");

    public static void SkipperFly() => SoundManager.PlaySound("sfx/fly-skipper");
}

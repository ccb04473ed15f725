/*
 * Ties events of the tile game to their sound paths; the win jingle interrupts the music, while
 * the others are plain sounds.
 */
namespace Mahjong;

static class MahjongSounds
{
    public static void TokenClicked() => SoundManager.PlaySound("sfx/tile-click");

    public static void TokensPlayed() => SoundManager.PlaySound("sfx/tile-pair");

    public static void Shuffled() => SoundManager.PlaySound("sfx/tile-shuffle");

    public static void ShowingHint() => SoundManager.PlaySound("sfx/hint");

    public static void WinJingle() => SoundManager.PlayMusicInterruption("jingle/win", 0.8f);
}

/*
 * Ties each building event to its sound, so that CastleBar and CastleButton need not know the
 * sound paths.
 */
namespace Castles;

public static class CastleSounds
{
    public static void BuyCastleObject() => SoundManager.PlaySound("sfx/object-build");

    public static void PhaseFinished() => SoundManager.PlaySound("jingle/build-phase");

    public static void CastleFullyBuild() => SoundManager.PlaySound("jingle/castle");

    public static void CantAffordShake() => SoundManager.PlaySound("sfx/cant-afford");
}

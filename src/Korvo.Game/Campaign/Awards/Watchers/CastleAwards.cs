using static GameVars;

namespace Awards;

public sealed class CastleAwards : AwardWatcher
{
    readonly Award build35Award = GetAward(15), build75Award = GetAward(16);

    public void OnAnythingBuild() => Check(build35Award, build75Award);

    /// <summary>Also waits for a bought object to land and fade in, and for the captions of a finished castle.</summary>
    protected override bool isCalm => base.isCalm && isNoCaptionFlying
        && Castles.CastleScreen.instance.castleHandle.currCastle.objects.TrueForAll(static item => !item.isBeingBuilt);
}

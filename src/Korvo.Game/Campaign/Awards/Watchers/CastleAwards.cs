using static GameVars;

namespace Awards;

public sealed class CastleAwards : AwardWatcher
{
    readonly Award build35Award = GetAward(15), build75Award = GetAward(16);

    public void OnAnythingBuild() => Check(build35Award, build75Award);
}

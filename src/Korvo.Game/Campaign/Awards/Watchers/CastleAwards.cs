namespace Awards;

public sealed class CastleAwards : AwardWatcher
{
    readonly Award build35Award = Find(15), build75Award = Find(16);

    public void OnAnythingBuild() => Check(build35Award, build75Award);
}

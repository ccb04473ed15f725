namespace Cheats;

public sealed class TitleCheats : CheatKeys
{
    protected override void Tick()
    {
        if (Keys.WentDown(Key.F8))
            ProfileManager.currProfile?.awards.ClearAwards();
        if (Keys.WentDown(Key.F1))
            ProfileManager.currProfile?.stats.SetCheatData();
        if (Keys.WentDown(Key.F2))
            ProfileManager.currProfile?.stats.SetCheatData2();
    }
}

using Profiles;

namespace FrontEnd;

/// <summary>Reopens, once, the picker from which the game just left was started.</summary>
public sealed class TitlePopUpOpener : Component
{
    public float waitTime = 0.1f;

    /// <summary>How to open each picker that this screen has.</summary>
    public Dictionary<ProfileTarget.PopUpType, Action<ProfileTarget>> Pickers { get; } = [];

    protected override void Tick()
    {
        if (Global.isScreenChanging || Motion.MoveToward(ref waitTime, 0, rate: 1))
            return;

        Node.Active = false;
        if (ProfileManager.currProfile is not { currTarget: { } target } profile)
            return;

        Pickers.GetValueOrDefault(target.popUpType)?.Invoke(target);
        profile.ClearTarget();
    }
}

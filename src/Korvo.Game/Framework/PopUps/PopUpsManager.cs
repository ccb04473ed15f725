/*
 * Keeps one static list of the shown windows, whose last entry is the current one. Init collects
 * the scene's windows and hands each this manager. OnPopUpShow and OnPopUpHide change the list,
 * and each change runs Rearrange, which settles input and depth. Tick reads the same list to set
 * the veil's target and mark covered windows.
 */
namespace GameFramework;

/// <summary>Keeps the scene's shown windows in order, gives the input to the last one, and dims the scene behind them.</summary>
public sealed class PopUpsManager : Component
{
    static readonly List<PopUp> currentPopUps = [];

    readonly PopUpsDarker darker = new();
    PopUp[] popUps = [];
    float startingZ;

    public static PopUpsManager? inst { get; private set; }

    public static PopUp? currPopup { get; private set; }

    public static bool isAnyPopUpShowedNow => currentPopUps.Count > 0;

    /// <summary>The windows shown, in the order of showing.</summary>
    public static IReadOnlyList<PopUp> shownPopUps => currentPopUps;

    public static float darkerAlpha => inst?.darker.alpha ?? 0;

    public static Node Build()
    {
        var manager = new PopUpsManager();
        return new Node("PopUps", manager, manager.darker);
    }

    public static bool isCurrentPopUp(PopUp popUp) => currPopup == popUp;

    public void Init()
    {
        popUps = Libs.Misc.FindAllInstancesOfObject<PopUp>();
        startingZ = Node.WorldZ;
        foreach (var popUp in popUps)
            popUp.Init(this);
    }

    public void OnPopUpShow(PopUp popUp)
    {
        if (currentPopUps.Contains(popUp))
            return;

        currentPopUps.Add(popUp);
        Rearrange();
    }

    public void OnPopUpHide(PopUp popUp)
    {
        if (currentPopUps.Remove(popUp))
            Rearrange();
        else
            Log.Error($"Attempting to hide POPUP ({popUp.Node.Name}) that is already hidden!");
    }

    protected override void Created() => inst = this;

    protected override void Tick()
    {
        // A lone window on its way out already lets the veil fade; with a second one listed the
        // veil stays.
        darker.dAlpha = currentPopUps is [] or [{ isHiding: true }] ? 0 : 1;

        // A window on its way out keeps its look; of the others only the last shown is seen.
        int front = currentPopUps.FindLastIndex(popUp => !popUp.isHiding);
        for (int i = 0; i <= front; i++)
        {
            if (!currentPopUps[i].isHiding)
                currentPopUps[i].isCovered = i < front;
        }
    }

    protected override void Destroyed()
    {
        (inst, currPopup) = (null, null);
        // The list is static, so it would otherwise carry this scene's windows into the next.
        currentPopUps.Clear();
    }

    void Rearrange()
    {
        currPopup = currentPopUps.LastOrDefault();
        if (currPopup is not null)
        {
            // Disabling all first leaves only the current window enabled.
            Array.ForEach(popUps, popUp => popUp.Disable());
            currPopup.Enable();
        }

        // A smaller Z is nearer: of two windows the first gets startingZ + 2, the last startingZ +
        // 1.
        for (int i = 0; i < currentPopUps.Count; i++)
            currentPopUps[i].SetZ(startingZ + currentPopUps.Count - i);
        // The shield lands at startingZ + 1.5, between the current window and the one before it.
        darker.Shield(isAnyPopUpShowedNow, behindZ: startingZ + 1);
    }
}

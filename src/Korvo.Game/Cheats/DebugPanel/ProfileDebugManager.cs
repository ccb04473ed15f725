using Profiles;

namespace Cheats;

/// <summary>
/// The developers' view of the current profile: F12 opens and closes it, F11 writes the profile as text. Opening and reading it
/// changes nothing, so that the screen behind it goes on as before; only its buttons change the profile.
/// </summary>
public sealed class ProfileDebugManager : Component
{
    // As a window it also holds back the scene's award watcher. It lies over the tips too, which are over the windows.
    public readonly PopUp panelObject = PopUp.Build("DebugPanel", View.Size).OnLayer(Layers.Overlay, order: 1);

    readonly Node page1 = new("Page1"), page2 = new("Page2");

    public ProfileDebugManager() => this.With(panelObject.With(
        new Block { Size = new(View.WidestWidth, View.Height), Color = Color.Hex(0x0a1020, 0.94f) },
        new Node("Pages", page1, page2).At(0, -0.35f),
        DebugCell.Row(new(2, "Page 1", Click_Page1), new(2, "Page 2", Click_Page2), new(2, "Close (F12)", Switch)).At(-3, 4.55f)));

    public void Switch()
    {
        if (panelObject.state != PopUpState.Hidden)
            panelObject.Hide(1);
        else if (ProfileManager.currProfile is { } profile)
        {
            Click_Page1();
            SetProfile(profile);
            panelObject.Show(1);
        }
    }

    public void SetProfile(Profile profile)
    {
        var flows = (Constants.isCE ? Enum.GetValues<FlowType>() : [FlowType.Standard]).Select(profile.FlowByType).ToList();
        Fill(page1,
            [.. ProfileDebugBasics.Rows(profile), .. ProfileDebugAwards.Rows(profile.awards),
                .. ProfileDebugBasics.ResourceRows(profile.res)],
            ProfileDebugStats.Rows(profile),
            flows.SelectMany(flow => ProfileDebugCastles.Rows(profile.CastleFlowByFlow(flow.flowType))));
        Fill(page2, flows.SelectMany(DebugFlow.Rows), flows.SelectMany(DebugFlow.LevelRows), flows.SelectMany(ProfileDebugContent.Rows));
    }

    public void Click_Page1() => (page1.Active, page2.Active) = (true, false);

    public void Click_Page2() => (page1.Active, page2.Active) = (false, true);

    protected override void Tick()
    {
        if (Constants.CheatsOn && Keys.WentDown(Key.F12) && !Global.isScreenChanging)
            Switch();
        if (Constants.CheatsOn && Keys.WentDown(Key.F11))
            ProfileManager.currProfile?.DropAsFile(ProfileManager.GetCurrProfileIndex());
    }

    static void Fill(Node page, params IEnumerable<Node>[] columns)
    {
        page.DestroyChildren();
        page.AddAll(columns.Select((rows, i) => DebugColumn.Of(rows).At((i - 1) * 4.4f - 0.15f, 0)));
    }
}

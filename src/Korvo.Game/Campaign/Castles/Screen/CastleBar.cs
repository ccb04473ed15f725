/*
 * Works out which build phase the player is in and offers a button for each object of it still to
 * buy. Init sets up the first row and needs a castleHandle that is already initialised. After
 * that, each purchase ends in RemoveButton, which closes the gap or, once the row is empty, moves
 * on to the next phase or finishes the castle.
 */
using Profiles;

namespace Castles;

/// <summary>The row of buttons for what is left to build in the current phase.</summary>
public sealed class CastleBar : Component
{
    const float Spacing = 2;
    const float EntryGap = 0.15f;

    /// <summary>The seconds for which no purchase is taken.</summary>
    public static float buyTimeDelayer { get; set; }

    public required CastleHandle castleHandle { get; init; }

    /// <summary>The first phase that is not complete; past the last one when all are.</summary>
    public int currLayer { get; private set; }

    public List<CastleButton> buttons { get; } = [];

    Castle currCastle => castleHandle.currCastle;

    ProfileCastle profileCastle => castleHandle.profileCastle;

    public void Init()
    {
        FindCurrLayer();
        BuildButtons();
    }

    public void UpdatePricesColors() => buttons.ForEach(button => button.UpdatePriceColor());

    public CastleButton? FindAffordableButton() => buttons.Find(button => button.canPlayerAfford);

    /// <summary>
    /// The purchase must already be in the profile: after the last button, the search for the next
    /// phase would otherwise find this one unfinished.
    /// </summary>
    public void RemoveButton(CastleButton button)
    {
        buttons.Remove(button);
        if (buttons.Count > 0)
            SetTargets();
        else
            StartNextPhase();
    }

    public void CastleFullyBuild()
    {
        CastleEffectsManager.instance.OnCastleBuilt();
        CastleSounds.CastleFullyBuild();
        castleHandle.CheckCompletion();
        profileCastle.isBuildInfoShowed = true;
        ProfileManager.Save();
    }

    protected override void Tick() => buyTimeDelayer = Motion.Toward(buyTimeDelayer, 0, rate: 1);

    void StartNextPhase()
    {
        FindCurrLayer();
        BuildButtons();
        if (buttons.Count == 0)
        {
            CastleFullyBuild();
            return;
        }

        foreach (var (i, button) in buttons.Index())
            button.OnStartNewPhase(delay: i * EntryGap);
        CastleSounds.PhaseFinished();
    }

    void FindCurrLayer()
    {
        // With phases 1 and 2 built, 3 without objects and 4 unfinished, the search stops at 4;
        // with all 14 done it ends at 15.
        currLayer = 1;
        while (currLayer <= CastleObject.LastLayer && currCastle.isCastleLayerBuild(profileCastle, currLayer))
            currLayer++;
    }

    /// <summary>
    /// Adds to the list without clearing it, so the list must be empty on entry.
    /// </summary>
    void BuildButtons()
    {
        foreach (var thing in currCastle.objects)
        {
            if (thing.layer == currLayer && !profileCastle.isCastleObjectBuild(thing.objectId))
                buttons.Add(Node.Add(new CastleButton(this, thing)));
        }

        SetTargets();
        buttons.ForEach(button => button.Node.X = button.targetX);
    }

    void SetTargets()
    {
        // Centres the row on 0: three buttons stand at -2, 0 and 2, four at -3, -1, 1 and 3.
        foreach (var (i, button) in buttons.Index())
            button.targetX = (i - (buttons.Count - 1) / 2f) * Spacing;
    }
}

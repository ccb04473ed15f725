using Awards;
using Castles;
using FrontEnd;
using Game;
using GameFramework;
using KorvoSolitaire;
using KorvoSolitaire.Tutorial;
using Widgets;

namespace Korvo.Playtest;

/// <summary>
/// Looks at every frame for what stands in a player's way: two tips at once, a lesson's tip over the tray, the counters, what
/// it points at or a face on the table, a tip or its arrow over the rank in a face's corner, close to the window's side or
/// shrunk past reading, and an award window that opens while
/// something is still on the move. It also tells of the moments worth a picture.
/// </summary>
public sealed class ClutterWatch
{
    // A tip's text in design pixels, as drawn with the tip's own scale, below which it no longer reads at a glance.
    const float SmallestReadable = 18;

    readonly HashSet<string> tipsSeen = [];

    // Whether a lesson's tip had a place clear of the faces on the table, found once while it shows.
    readonly Dictionary<TutorialLesson, bool> freeRoom = [];

    // The lessons whose tip has been looked at for the ranks it hides, once it stood still.
    readonly HashSet<TutorialLesson> indicesSeen = [];
    PopUpState lastAwardState;
    int buildingBefore;

    public List<string> Faults { get; } = [];

    /// <summary>A tip has come up fully, an award window has settled, or a castle object has been bought.</summary>
    public Action<string>? Moment { get; set; }

    public int Purchases { get; private set; }

    static string Where => Scene.Name == "MainGame" ? $"level {MainGame.instance.currTarget.levelNumber}" : Scene.Name;

    public void Look()
    {
        if (Global.isScreenChanging)
            return;
        LookAtTips();
        LookAtAwards();
        LookAtCastle();
    }

    void LookAtTips()
    {
        var lesson = Scene.Name == "MainGame" ? Sole<TutorialManager>.OrNull : null;
        var tips = Scene.FindAll<UniversalTutorial>().FindAll(static tip => tip.IsLive && tip.isVisible);
        int shown = tips.Count + Scene.FindAll<ShopTutorial>(activeOnly: true).Count
            + (lesson?.tip.Node is { Active: true, Opacity: > 0 } ? 1 : 0);
        if (shown > 1)
            Fault($"{shown} tips at once");

        foreach (var tip in tips.Where(tip => tip.isShown && tipsSeen.Add($"{Scene.Name}/{tip.Node.Name}")))
            Moment?.Invoke($"tip-{tip.Node.Name}");

        if (lesson is not { currLesson: { } current, tip: { Node.Opacity: 1 } bar })
            return;
        foreach (var keptClear in lesson.keepClear)
        {
            if (bar.box.Overlaps(TipPlacement.BoundsOf(keptClear)))
                Fault($"{current.textTag} lies over {keptClear.Name}");
        }
        if (current.TargetBoxes().Find(bar.box.Overlaps) is { Size.X: > 0 } covered)
            Fault($"{current.textTag} lies over what it points at, {covered} under {bar.box}");
        if (TipRoom.FaceUnder(bar.box) is { } face && (freeRoom.TryGetValue(current, out bool wasFree)
            ? wasFree : freeRoom[current] = TipRoom.WasFree(lesson, current)))
            Fault($"{current.textTag} lies over {face}, with room to spare");
        if (indicesSeen.Add(current))
            TipRoom.IndexFaults(lesson, current).ForEach(Fault);
        if (bar.box.Min.X < View.Bounds.Min.X + TipRoom.EdgeMargin || bar.box.Max.X > View.Bounds.Max.X - TipRoom.EdgeMargin)
            Fault($"{current.textTag} runs to the edge of the window, {bar.box}");
        if (bar.text.FittedFontSize * bar.Node.WorldScale.Y < SmallestReadable)
            Fault($"{current.textTag} is drawn at {bar.text.FittedFontSize * bar.Node.WorldScale.Y:0.#} pixels, too small to read");
        if (tipsSeen.Add($"{Where}/{current.textTag}"))
            Moment?.Invoke($"{current.textTag["Lesson_".Length..].ToLowerInvariant()}");
    }

    void LookAtAwards()
    {
        if (Scene.Find<AwardWatcher>() is not { } watcher)
            return;

        var state = watcher.awardPopUp.popUp.state;
        if (lastAwardState == PopUpState.Hidden && state == PopUpState.Showing && WhatMoves() is { } moving)
            Fault($"an award window opened over {moving}");
        if (lastAwardState == PopUpState.Showing && state == PopUpState.Normal)
            Moment?.Invoke($"award-{watcher.awardPopUp.awardLabel.Text}");
        lastAwardState = state;
    }

    void LookAtCastle()
    {
        if (Scene.Name != "CastleScreen")
        {
            buildingBefore = 0;
            return;
        }

        int building = CastleScreen.instance.castleHandle.currCastle.objects.Count(static item => item.isBeingBuilt);
        if (building > buildingBefore)
            Moment?.Invoke($"purchase-{++Purchases}");
        else if (building < buildingBefore)
            Moment?.Invoke($"built-{Purchases}");
        buildingBefore = building;
    }

    static string? WhatMoves()
    {
        if (CaptionLetter.flyingCount > 0)
            return "a caption";
        if (Scene.Name == "CastleScreen" && CastleScreen.instance.castleHandle.currCastle.objects.Exists(static item => item.isBeingBuilt))
            return "a castle object on its way";
        if (Scene.Name != "MainGame" || GameLogic.isGameFinished)
            return null;
        if (!Sole<LevelInitiator>.Instance.hasStarted)
            return "the fly-in";
        if (FlyingCards.flyingCards.Count + CardFlyingToDeck.existingList.Count + FlyingCombo.flyingCombos.Count > 0)
            return "a flight";
        return TutorialManager.isShowingTutorialLesson ? "a tip" : null;
    }

    void Fault(string what)
    {
        string fault = $"{Where}: {what}";
        if (Faults.Count < 50 && !Faults.Contains(fault))
            Faults.Add(fault);
    }
}

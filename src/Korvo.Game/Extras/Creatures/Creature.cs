/*
 * Drives one creature through passes and pauses, and fades it when its switch changes. Each tick
 * compares the switch with the state last seen, moves the fade on, and then either counts down the
 * pause or checks whether the pass is over. The movement itself belongs to the kind, which this
 * class starts and stops by enabling and disabling it.
 */
namespace Creatures;

/// <summary>The life of one creature: a pass across the screen, a pause, the next pass; and a fade when it is switched.</summary>
public sealed class Creature : Component
{
    public readonly CreatureType myType;
    public readonly CreatureRenderer myRenderer;
    public float waitTime;

    /// <summary>
    /// The opacity now and the one it is heading for, both from 0 to 1.
    /// </summary>
    float showPer = 1;
    float dShowPer = 1;
    bool lastOn;

    public Creature(CreatureType kind, CreatureRenderer renderer)
    {
        (myType, myRenderer) = (kind, renderer);
        this.With(kind, renderer, renderer.handle);
    }

    public CreatureData creatureData { get; private set; } = null!;

    public CreatureLayer layer { get; private set; } = null!;

    /// <summary>A still copy, which neither moves nor follows its switch.</summary>
    public bool isFantom { get; private set; }

    /// <summary>
    /// The pass ends as soon as one test fails: the creature is more than 3 + 1.5 = 4.5 units
    /// outside the view, or its kind reports the end.
    /// </summary>
    public bool isOnScreen => CreatureManager.isCreatureOnScreen(this) && myType.isSpecificOnScreen;

    public float layerSpeed => layer.speed;

    public float alpha { get => Node.Opacity; set => Node.Opacity = value; }

    public void Init(CreatureData data)
    {
        creatureData = data;
        myType.Init(this);
    }

    public void SetLayer(CreatureLayer home)
    {
        layer = home;
        this.Scaled(home.scale).OnLayer(home.mySortingLayer);
    }

    public void ResetLifeAtStart()
    {
        myType.ResetBehaviourAtStart();
        showPer = dShowPer = 1;
        lastOn = creatureData.isOn;
        if (!lastOn)
            TurnOff(now: true);
    }

    public void TurnOn()
    {
        (myType.Enabled, dShowPer) = (true, 1);
        myRenderer.OnTurnOn();
        myType.OnTurnOn();
    }

    public void TurnOff(bool now)
    {
        dShowPer = 0;
        if (!now)
            return;
        // Set by hand because UpdateShow acts only while the fade has some way to go; with both
        // values at 0 it would neither hide the creature nor call OnTurnOff.
        alpha = showPer = 0;
        OnTurnOff();
    }

    public void SetAsFantom()
    {
        (isFantom, myType.Enabled) = (true, false);
        this.At(0, 0, 0).OnLayer(Layers.PopUps);
    }

    protected override void Tick()
    {
        if (isFantom)
            return;
        UpdateExistence();
        UpdateShow();
        // MoveToward is true while the wait still shrinks, and the step that reaches 0 wakes the
        // kind. The test for leaving the screen therefore starts a frame later.
        if (Motion.MoveToward(ref waitTime, 0, rate: 1))
            myType.Enabled |= waitTime == 0;
        else if (!isOnScreen && waitTime == 0)
            OnFinishMove();
    }

    void UpdateExistence()
    {
        // The switch is a plain flag in the profile that announces nothing, so it is polled here.
        if (creatureData.isOn == lastOn)
            return;
        lastOn = !lastOn;
        if (lastOn)
            TurnOn();
        else
            TurnOff(now: false);
    }

    void UpdateShow()
    {
        if (!Motion.MoveToward(ref showPer, dShowPer, rate: 1))
            return;
        alpha = showPer;
        if (showPer == 0)
            OnTurnOff();
    }

    void OnTurnOff()
    {
        myType.Enabled = false;
        myRenderer.OnTurnOff();
        myType.OnTurnOff();
    }

    void OnFinishMove()
    {
        // Goes to the new start before the pause, so that the creature is not still out of bounds
        // when the wait ends, which would finish the new pass at once.
        myType.ResetBehaviour();
        myType.Enabled = false;
        waitTime = Whim.Between(2, 4);
        myType.OnMoveFinished();
    }
}

namespace Creatures;

/// <summary>A kind of creature: where a pass starts and how it goes. It is disabled while the creature rests.</summary>
public abstract class CreatureType : Component
{
    protected Creature creature { get; private set; } = null!;

    /// <summary>False ends the pass, wherever the creature is.</summary>
    public virtual bool isSpecificOnScreen => true;

    protected static Rect screen => CreatureManager.screen;

    /// <summary>The child that carries the picture.</summary>
    protected Node handle => creature.myRenderer.handle;

    public virtual void Init(Creature owner) => creature = owner;

    /// <summary>Goes to the start of a new pass.</summary>
    public virtual void ResetBehaviour() { }

    /// <summary>Goes to somewhere along a pass, so that a scene opens with its sky already alive.</summary>
    public virtual void ResetBehaviourAtStart() { }

    public virtual void OnMoveFinished() { }

    public virtual void OnTurnOn() { }

    public virtual void OnTurnOff() { }

    /// <summary>Mirrors the picture when the sign is negative.</summary>
    protected void SetSide(float sign) => handle.Scale = new(sign, 1);
}

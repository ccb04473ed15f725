using Korvo.Storage;

/// <summary>A part of a profile.</summary>
[Stored]
public abstract class ProfileElementAbstract
{
    public virtual void Free() { }

    public virtual void OnStartNewGame() { }

    /// <summary>Repairs what a file of an older version lacks.</summary>
    public virtual void OnLoaded() { }
}

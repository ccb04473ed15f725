namespace GameFramework.GameSettings;

/// <summary>A page of the settings window.</summary>
public abstract class Page : Component
{
    /// <summary>Shows the settings as they now are.</summary>
    public abstract void OnShow();
}

namespace KorvoSolitaire.Undo;

/// <summary>An addon whose state other cards' moves change.</summary>
public interface IAddonUndoSensitive
{
    AddonUndo GetUndoData();

    void PutUndoData(AddonUndo snapshot);
}

/// <summary>An addon's state before a move.</summary>
public abstract record AddonUndo(IAddonUndoSensitive addon);

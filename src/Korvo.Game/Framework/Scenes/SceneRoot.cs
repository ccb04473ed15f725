/*
 * Builds a scene's root node and gives static access to its edge points. Build attaches the lock,
 * the button blocker, the points, the caller's parts, two windows and the window manager.
 * SceneStatics.Init later finds the active root, stores it as the instance and calls OnInit, which
 * looks up the components and initialises the window manager. Until then the three component
 * properties are null.
 */
namespace GameFramework;

/// <summary>The one root of a scene, with its lock, its window manager and eight points that follow the edges of the view.</summary>
public class SceneRoot : SceneStatics
{
    readonly Node topLeftDim = EdgePoint(-1, 1), topDim = EdgePoint(0, 1), topRightDim = EdgePoint(1, 1);
    readonly Node leftDim = EdgePoint(-1, 0), rightDim = EdgePoint(1, 0);
    readonly Node bottomLeftDim = EdgePoint(-1, -1), bottomDim = EdgePoint(0, -1), bottomRightDim = EdgePoint(1, -1);

    public static Node topLeftPoint => Current.topLeftDim;

    public static Node topPoint => Current.topDim;

    public static Node topRightPoint => Current.topRightDim;

    public static Node leftPoint => Current.leftDim;

    public static Node rightPoint => Current.rightDim;

    public static Node bottomLeftPoint => Current.bottomLeftDim;

    public static Node bottomPoint => Current.bottomDim;

    public static Node bottomRightPoint => Current.bottomRightDim;

    public PopUpsManager? popUpsManager { get; private set; }

    public ButtonBlocker? buttonBlocker { get; private set; }

    public ActionLock? actionLock { get; private set; }

    /// <summary>
    /// While no instance is set, as before SceneStatics.Init, the edge points are reached through
    /// the sole root.
    /// </summary>
    static SceneRoot Current => instance ?? Sole<SceneRoot>.Instance;

    /// <summary>A scene made of the given parts and of what every scene has.</summary>
    public static Node Build(params IEnumerable<INodePart?> parts) => Build(new SceneRoot(), parts);

    /// <inheritdoc cref="Build(IEnumerable{INodePart})"/>
    public static Node Build(SceneRoot root, params IEnumerable<INodePart?> parts) =>
        new Node("SceneRoot", root, new ActionLock(), new ButtonBlocker())
            .With(root.topLeftDim, root.topDim, root.topRightDim, root.leftDim, root.rightDim)
            .With(root.bottomLeftDim, root.bottomDim, root.bottomRightDim)
            .With(parts)
            .With(new InfoPopUp(), new QuitPopUp(), PopUpsManager.Build());

    /// <summary>
    /// The button blocker on this node asks here, so a shown window also switches off the scene's
    /// buttons.
    /// </summary>
    public override bool isCurrentlyLocked() => isLocked;

    public void OnInit()
    {
        buttonBlocker = Node.Get<ButtonBlocker>();
        actionLock = Node.Get<ActionLock>();
        // Without a lock the scene goes on, and isLocked then depends on shown windows alone.
        if (actionLock is null)
            Log.Error($"No ActionLock component found in SceneRoot object! {Node}");
        // Build puts the manager on a child node, so it is searched for in the scene, not on this
        // node.
        popUpsManager = Scene.Find<PopUpsManager>();
        popUpsManager?.Init();
    }

    static Node EdgePoint(float x, float y) => ViewAnchor.At(x, y);
}

namespace Maps;

/// <summary>A level's game on a disc: grey while it is locked, blue when open, green and ticked once passed.</summary>
public sealed class LevelBadge : Component
{
    readonly Sprite disc;
    readonly Sprite icon;
    readonly Sprite tick;

    public LevelBadge(float size) => this.With(
        disc = new Sprite(null, size, size),
        icon = new Sprite(null, size * 0.62f, size * 0.62f).At(0, size * 0.02f),
        tick = new Sprite("map/nodes/passed").At(size * 0.38f, size * 0.32f));

    public MapLevelState State { get; private set; }

    public void Show(LevelType type, MapLevelState state)
    {
        State = state;
        (disc.Picture, icon.Picture) = state switch
        {
            MapLevelState.Locked => ("ui/round-grey", "ui/icon-lock"),
            MapLevelState.Passed => ("ui/round-primary", ContentKind.IconOf(type)),
            _ => ("ui/round-secondary", ContentKind.IconOf(type)),
        };
        tick.Node.Active = state == MapLevelState.Passed;
    }
}

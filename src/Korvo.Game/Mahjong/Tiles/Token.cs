namespace Mahjong;

/// <summary>A tile on its slot.</summary>
public sealed class Token : Component
{
    /// <summary>The top of a tile. Its picture is larger, for it also shows the left and the lower side.</summary>
    public static readonly Vector2 Size = new Vector2(88, 120) / 108;

    public readonly SerialToken slot;
    public readonly Sprite image = new();
    public readonly ClickArea boxCollider = new(Size.X, Size.Y);
    public readonly TokenHover tokenHover;

    public Token(SerialToken slot, Face face)
    {
        (this.slot, this.face) = (slot, face);
        tokenHover = new TokenHover(boxCollider);
        this.With(image, boxCollider, tokenHover, Shadow()).At(slot.x, slot.y, slot.z);
    }

    public Face face
    {
        get;
        set
        {
            field = value;
            OnTokenSetChanged();
        }
    }

    public int tokenId => face.tokenId;

    public bool isPlayable { get; private set; }

    public bool isHover => tokenHover.isHover;

    /// <summary>Half a layer down, so that it falls on the tiles below and never on those beside.</summary>
    public static Sprite Shadow() => new Sprite("mahjong/shadow").At(0, 0, 0.5f);

    public void SetPlayable(bool isFree)
    {
        isPlayable = boxCollider.Enabled = isFree;
        UpdatePlayableView();
    }

    public void UpdatePlayableView() => image.Color = Color.Grey(isPlayable || !Settings.isShowingTokens ? 1 : 0.7f);

    public void ShowToken() => Run(Motion.Animate(rate: 3, p => Node.Opacity = p));

    public void OnTokenSetChanged() => image.Picture = MahjongAssets.GetSpriteByIndex(face.spriteIndex);
}

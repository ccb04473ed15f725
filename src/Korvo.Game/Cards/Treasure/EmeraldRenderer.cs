namespace KorvoSolitaire.Cards;

/// <summary>Turns the gem, in the colour that the player has chosen.</summary>
public sealed class EmeraldRenderer : CardRenderer
{
    const float speed = 15;

    float frame;

    protected override Picture CurrentPicture() => NoAtlasAssets.GetGemImage((int)frame);

    protected override void Tick()
    {
        frame += Frame.Delta * speed;
        if (frame > 29)
            frame = 0;
        GetImage();
        Frame.WakeIn((MathF.Floor(frame) + 1 - frame) / speed);
    }
}

/*
 * Builds the text styles as a small family, in which a style copies an earlier one and changes
 * only what differs. Small and Strong come from Body; Button comes from Light, Number from Button,
 * and Title and Caption from Number. Static fields are set from top to bottom, so a style must
 * stand below the one it copies.
 */
namespace Widgets;

/// <summary>The game's lettering. The dark styles are for parchment, the light ones for pictures, plates and buttons.</summary>
public static class Styles
{
    public static readonly TextStyle Body = new() { FontSize = 30, Color = Palette.Ink };

    public static readonly TextStyle Small = Body with { FontSize = 24, Color = Palette.FadedInk };

    public static readonly TextStyle Strong = Body with { Weight = FontWeight.Bold };

    public static readonly TextStyle Heading = new()
    {
        FontSize = 36,
        Weight = FontWeight.ExtraBold,
        Color = Palette.Sea,
        BottomColor = Color.Hex(0x16405e),
        Shadow = 0.05f,
        ShadowColor = Color.White,
    };

    public static readonly TextStyle Light = new()
    {
        FontSize = 28,
        Weight = FontWeight.Bold,
        Color = Palette.Parchment,
        Outline = 0.09f,
        OutlineColor = Palette.Night,
        Shadow = 0.06f,
    };

    /// <summary>
    /// Keeps the night-coloured outline and the 0.06 shadow of Light; a change there reaches this
    /// style and those copied from it.
    /// </summary>
    public static readonly TextStyle Button = Light with
    {
        FontSize = 32,
        Weight = FontWeight.ExtraBold,
        Color = Color.White,
        BottomColor = Palette.PaleGold,
        Outline = 0.07f,
        LineHeight = 1.1f,
    };

    public static readonly TextStyle Number = Button with { FontSize = 36, BottomColor = Color.Hex(0xf9d870) };

    /// <summary>On a window's red ribbon.</summary>
    public static readonly TextStyle Title = Number with { FontSize = 42, OutlineColor = Color.Hex(0x4d0d14) };

    /// <summary>Large golden words across the screen.</summary>
    public static readonly TextStyle Caption = Number with
    {
        FontSize = 84,
        Color = Color.Hex(0xfffbe0),
        BottomColor = Color.Hex(0xeeb02f),
        OutlineColor = Color.Hex(0x3c2708),
        Shadow = 0.08f,
    };
}

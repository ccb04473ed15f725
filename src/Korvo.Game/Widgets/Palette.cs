/*
 * Gives names to fixed colours, each built anew from a six-digit hex number at every read, so
 * nothing is stored here; Styles reads several of them once, while its static fields are being
 * set.
 */
namespace Widgets;

/// <summary>The game's colours, the same as in the pictures.</summary>
public static class Palette
{
    public static Color Night => Color.Hex(0x14213d);
    public static Color Sea => Color.Hex(0x1f6f8b);
    public static Color Mist => Color.Hex(0xa9d6e5);
    public static Color Dusk => Color.Hex(0xf4a261);
    public static Color Gold => Color.Hex(0xe9b949);
    public static Color PaleGold => Color.Hex(0xfff2b8);
    public static Color DarkGold => Color.Hex(0xa8741a);
    public static Color Parchment => Color.Hex(0xfbf3df);
    public static Color Ink => Color.Hex(0x2b2118);
    public static Color FadedInk => Color.Hex(0x6b5233);
    public static Color Red => Color.Hex(0xc1272d);
    public static Color Emerald => Color.Hex(0x2bb673);
}

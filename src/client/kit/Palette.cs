/*
 * Holds the shared colours as fields built once from hex values; Dim alone takes a second
 * argument, 0.72, and is what Kit.Dimmer spreads over the screen behind dialogs.
 */
namespace Talvoro.Client;

/// <summary>Text colours that read well on the kit's dark surfaces.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1a0630);
    public static readonly Color Lilac = Color.Hex(0xd9c2ff);
    public static readonly Color Gold = Color.Hex(0xffd75e);
    public static readonly Color Green = Color.Hex(0x9dff6a);
    public static readonly Color Red = Color.Hex(0xff7a78);
    public static readonly Color Blue = Color.Hex(0x8fe3ff);
    public static readonly Color Dim = Color.Hex(0x06010f, 0.72f);
}

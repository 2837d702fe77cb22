namespace Talvoro.Runtime;

/// <summary>What the player does in this frame.</summary>
public static class Input
{
    /// <summary>In design pixels.</summary>
    public static Vector2 PointerPosition => Queue.Pointer.Position;

    public static bool PointerHeld => Queue.Pointer.IsDown;

    /// <summary>The pointer went down in this frame, on anything or on nothing.</summary>
    public static bool PointerPressed => Queue.PointerPressed;

    public static bool PointerReleased => Queue.PointerReleased;

    /// <summary>The collider under the pointer.</summary>
    public static Collider? Hovered => Queue.Pointer.Hovered;

    /// <summary>The text field or system dialog that takes the keyboard, if any.</summary>
    public static ITextTarget? Focus
    {
        get => Queue.Focus;
        set => Queue.Focus = value;
    }

    /// <summary>The host's clipboard, or one that stays inside this game.</summary>
    public static IClipboard Clipboard => Game.FindService<IClipboard>() ?? Game.Shared<PrivateClipboard>();

    static InputQueue Queue => Game.Current.Input;

    /// <summary>The key went down in this frame, and no text field took it.</summary>
    public static bool KeyPressed(Key key) => Queue.WasPressed(key);

    /// <summary>The collider that a tap on that point would reach: the one drawn last, unless it is clipped away.</summary>
    public static Collider? HitTest(Vector2 point) => HitSearch.Topmost(Game.Current.Stage, point);

    sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

namespace Talvoro.Client;

/// <summary>Turns a popup component and its content into a template's root.</summary>
public static class PopupKit
{
    /// <summary>Puts the popup on a kit dialog or overlay, which springs open and shrinks away.</summary>
    public static Node In(this PopupBase popup, Node dialog)
    {
        popup.openSound ??= CommonSound.SFX_POPUP_OPEN_NORMAL;
        popup.closeSound ??= CommonSound.SFX_POPUP_CLOSE;
        return dialog.With(popup).With(Motion.PopIn(popup.OnShowAnimationComplete, popup.OnCloseAnimationComplete));
    }

    /// <summary>Puts the popup on a titled dialog, with its close button on the corner.</summary>
    public static Node InDialog(this PopupBase popup, string title, float width, float height, params ReadOnlySpan<Node> content)
    {
        popup.closeBtn = Kit.CloseButton(width, height);
        return popup.In(Kit.Dialog(title, width, height, [.. content, popup.closeBtn]));
    }
}

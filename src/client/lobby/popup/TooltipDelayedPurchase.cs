namespace Talvoro.Client;

/// <summary>Tells the player that a purchase which came late waits in the inbox. A tap dismisses it.</summary>
public sealed class TooltipDelayedPurchase : Component
{
    public const string Path = "popup/TooltipDelayedPurchase";

    public static void Show() => Templates.Find(Path)?.Instantiate();

    public void OnClick() => Node.Destroy();
}

namespace Talvoro.Client;

/// <summary>Switches that are fixed for a platform.</summary>
public sealed class PlatformSetting
{
    public static PlatformSetting Instance => Game.Shared<PlatformSetting>();

    public bool UseShopMileage => true;

    public bool AllowResizePopup => false;
}

namespace Talvoro.Client;

/// <summary>Adds sets of adjustments by platform. This platform's apply on any screen; the owner may apply others by number.</summary>
public sealed class UIAdjustItemPlatform : UIAdjustItem
{
    public AdjustPlatformBlock[] adjustPlatformBlocks = [];

    public enum Platform
    {
        Android = 0,
        Ios = 1,
        Web = 2,
        UserDefined = 3,
    }

    public void RunAdjustValue(int entry) => RunAdjustValue(adjustPlatformBlocks.ElementAtOrDefault(entry)?.block ?? []);

    protected override void OnWake()
    {
        base.OnWake();
        SetDefaultValue([.. adjustPlatformBlocks.SelectMany(entry => entry.block)]);
    }

    protected override void OnStart()
    {
        RunAdjustValue([.. adjustPlatformBlocks.Where(entry => entry.platform == Platform.Android).SelectMany(entry => entry.block)]);
        base.OnStart();
    }

    public sealed record AdjustPlatformBlock(Platform platform, params AdjustBlock[] block);
}

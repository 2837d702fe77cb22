/*
 * Adapts a layout to the screen's shape. OnWake records each block's designed value, and OnStart
 * applies the blocks if the screen is narrow enough. The static methods do the same for blocks
 * that a caller supplies, and there too SetDefaultValue must come first, since the blend starts
 * from the recorded value.
 */
namespace Talvoro.Client;

/// <summary>On screens narrower than 16:9, moves widgets from their designed values towards the values for 4:3.</summary>
public class UIAdjustItem : Component
{
    public const float MaxScreenRate = 1.78f;
    public const float MinScreenRate = 1.333333f;

    /// <summary>The adjustment runs below this ratio.</summary>
    public float triggerRate = 1.75f;
    public AdjustBlock[] adjustBlocks = [];

    public enum AdjustType
    {
        PosX = 0,
        Width = 1,
        Height = 2,
        PosXAdd = 4,
        WidthAdd = 5,
        WidthAddFromNow = 6,
    }

    public static void SetDefaultValue(params AdjustBlock[] blocks)
    {
        foreach (var block in blocks)
        {
            var widget = block.obj.Get<Widget>();
            // Without a widget the small value stands in as the default, so a blend has no effect.
            block.defaultValue = block.type switch
            {
                AdjustType.PosX or AdjustType.PosXAdd => block.obj.X,
                AdjustType.Height => widget?.Height ?? block.smallValue,
                _ => widget?.Width ?? block.smallValue,
            };
        }
    }

    public static void RunAdjustValue(params AdjustBlock[] blocks)
    {
        // 0 at 1.78 and 1 at 4:3. A ratio of 1.6 gives about 0.4, so a width of 1000 with a small
        // value of 800 becomes 919. It is not clamped, so ratios outside that range go past either
        // end.
        var narrowness = (MaxScreenRate - Settings.ScreenRatio) / (MaxScreenRate - MinScreenRate);
        foreach (var block in blocks)
        {
            var widget = block.obj.Get<Widget>();
            var blended = float.Lerp(block.defaultValue, block.smallValue, narrowness);
            switch (block.type)
            {
                case AdjustType.PosX: block.obj.X = blended; break;
                // PosXAdd and WidthAddFromNow build on the current value, so each run adds again.
                // The other types start from the default and can be repeated.
                case AdjustType.PosXAdd: block.obj.X += block.smallValue; break;
                case AdjustType.Width: widget?.Width = (int)blended; break;
                case AdjustType.Height: widget?.Height = (int)blended; break;
                case AdjustType.WidthAdd: widget?.Width = (int)(block.defaultValue + block.smallValue); break;
                case AdjustType.WidthAddFromNow: widget?.Width = (int)(widget.Width + block.smallValue); break;
            }
        }
    }

    /// <summary>
    /// Recorded on waking, before OnStart moves anything; later, an adjusted value would be taken
    /// for the designed one.
    /// </summary>
    protected override void OnWake() => SetDefaultValue(adjustBlocks);

    protected override void OnStart()
    {
        if (Settings.ScreenRatio < triggerRate)
            RunAdjustValue(adjustBlocks);
    }

    /// <param name="smallValue">The value at 4:3, or the amount to add.</param>
    public sealed record AdjustBlock(Node obj, AdjustType type, float smallValue)
    {
        public float defaultValue;
    }
}

/*
 * Applies a stored preset: SetItemBlocks walks the blocks in list order, so a later block for the
 * same node overwrites what an earlier one set.
 */
namespace Talvoro.Client;

/// <summary>A layout preset: stored properties that are applied to their objects on demand.</summary>
public sealed class UISetItem : Component
{
    public List<ItemBlock> blocks = [];

    public void SetItemBlocks() => blocks.ForEach(SetItemBlock);

    public static void SetItemBlock(ItemBlock block)
    {
        // A node without a widget still takes the other values; only width and height are skipped.
        var (node, widget) = (block.obj, block.obj.Get<Widget>());
        node.SetActive(block.Active ?? node.Active);
        node.Position = block.Position ?? node.Position;
        node.Rotation = block.Rotation ?? node.Rotation;
        node.Scale = block.Scale ?? node.Scale;
        // Sizes become whole numbers, with halves going to the even neighbour: 10.5 gives 10, 11.5
        // gives 12.
        if (block.Width is { } width)
            widget?.Width = MathF.Round(width);
        if (block.Height is { } height)
            widget?.Height = MathF.Round(height);
        if (block.Text is { } text)
            CommonUtil.SetText(node.Get<Label>(), text);
    }

    /// <summary>What is left null stays as it is.</summary>
    public sealed record ItemBlock(
        Node obj,
        bool? Active = null,
        Vector2? Position = null,
        float? Rotation = null,
        Vector2? Scale = null,
        float? Width = null,
        float? Height = null,
        string? Text = null);
}

namespace Talvoro.Client;

/// <summary>What the kit's engine helpers give, in the early layer's kinds.</summary>
public static class EarlyKit
{
    /// <summary>Makes a node an early effect: pooled, found by its name, and shown with a sound.</summary>
    public static Node AsEarlyEffect(this Node node, string sound = "", string name = "") =>
        node.With(new EarlySymbolEffect { showSound = sound, effectName = name });

    /// <summary>The template of an early reel's symbol object.</summary>
    public static Node EarlySymbol() => SlotKit.Symbol(new EarlySymbolItem());
}

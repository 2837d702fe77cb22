namespace Talvoro.Client;

/// <summary>The engine's use of the scene's <see cref="ObjectPoolController"/>: only effects that allow it are reused.</summary>
public static class HObjectPoolManager
{
    /// <summary>An active copy under the parent: an idle one if there is any. No template, no copy.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public static Node? InstantiateObj(Template? template, Node? parent) => ObjectPoolController.InstantiateObj(template, parent);

    /// <summary>Returns a copy to the pool. One that has been destroyed is passed over.</summary>
    public static void DestroyObj(Node? copy) => ObjectPoolController.DestroyObj(copy);

    /// <summary>Makes copies of a symbol table's effects over the next frames.</summary>
    public static void StartPreLoading(SymbolDataItemDictionary effects, int defaultCount)
    {
        ObjectPoolController.Instance.ApplySymbolDataItemDictionary(effects, defaultCount);
        ObjectPoolController.StartPreLoading();
    }

    /// <summary>A copy under the parent that stays hidden, so that none of its motions has begun.</summary>
    internal static Node TakeHidden(Template template, Node parent)
    {
        var copy = ObjectPoolController.Instance.GetEffectObjectFromPool(template) ?? template.Build().Hidden();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Pools an effect that allows it, and destroys any other.</summary>
    internal static void Release(Node copy)
    {
        if (copy.IsDoomed)
            return;

        var effect = copy.Get<HSlotSymbolEffect>();
        effect?.HideSymbol(rewind: true);
        if (effect is { objectPoolManagement: true })
            DestroyObj(copy);
        else
            copy.Hidden().Destroy();
    }
}

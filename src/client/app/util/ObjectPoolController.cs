namespace Talvoro.Client;

/// <summary>A scene's idle copies of effects, kept by their template and filled a few at a time in the background.</summary>
public sealed class ObjectPoolController : SceneSingleton<ObjectPoolController>
{
    public bool useObjectPool = true;

    /// <summary>The parent of idle copies, if not this node.</summary>
    public Node? poolReturnPosition;

    /// <summary>A returned copy keeps its parent.</summary>
    public bool remainToTargetPosition;
    public PreLoadingData[] preLoadingSets = [];
    public int loadPerFrame = 3;

    readonly Dictionary<Template, List<Node>> effectObjectPool = [];
    readonly List<PreLoadingData> preLoadingDatas = [];

    public bool IsUsing => useObjectPool;

    /// <summary>An active copy under the parent: an idle one if there is any. No template, no copy.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public static Node? InstantiateObj(Template? template, Node? parent)
    {
        if (template is null)
            return null;

        var copy = Instance.GetEffectObjectFromPool(template) ?? template.Build();
        copy.SetParent(parent);
        copy.SetActive(true);
        return copy;
    }

    public static void DestroyObj(Node? copy)
    {
        if (copy.IsAlive())
            Instance.PutEffectObjectToPool(copy);
    }

    public static void StartPreLoading()
    {
        if (Instance.IsUsing)
            Instance.StartSequence(Instance.PreLoad());
    }

    /// <summary>What came from no template cannot be asked for again, and is destroyed. Returning a copy twice is harmless.</summary>
    public void PutEffectObjectToPool(Node copy)
    {
        if (!useObjectPool || copy.Origin is null)
        {
            copy.Destroy();
            return;
        }

        copy.SetActive(false);
        if (!remainToTargetPosition)
            copy.SetParent(poolReturnPosition ?? Node);

        var idle = PoolOf(copy.Origin);
        if (!idle.Contains(copy))
            idle.Add(copy);
    }

    public Node? GetEffectObjectFromPool(Template template)
    {
        var idle = PoolOf(template);
        idle.RemoveAll(static copy => copy.IsDoomed);
        if (idle is not [.., var last])
            return null;

        idle.RemoveAt(idle.Count - 1);
        return last;
    }

    /// <summary>Lists every effect of a symbol table for the pre-filling.</summary>
    public void ApplySymbolDataItemDictionary(SymbolDataItemDictionary dictionary, int defaultCount)
    {
        var effects = dictionary.Values.SelectMany(item => new[] { item.on, item.show, item.sticky }).OfType<Template>();
        preLoadingDatas.AddRange(effects.Select(effect => new PreLoadingData(effect, defaultCount)));
    }

    protected override void Init() => preLoadingDatas.AddRange(preLoadingSets);

    List<Node> PoolOf(Template template) =>
        effectObjectPool.TryGetValue(template, out var idle) ? idle : effectObjectPool[template] = [];

    Steps PreLoad()
    {
        var made = 0;
        for (var i = 0; i < preLoadingDatas.Count; i++)
        {
            var (template, count) = preLoadingDatas[i];
            while (PoolOf(template).Count < count)
            {
                PutEffectObjectToPool(template.Build());
                if (++made % Math.Max(1, loadPerFrame) == 0)
                    yield return Wait.EndOfFrame;
            }
        }
    }

    public sealed record PreLoadingData(Template obj, int count);
}

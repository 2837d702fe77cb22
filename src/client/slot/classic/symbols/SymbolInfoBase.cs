namespace Talvoro.Client;

/// <summary>A title's symbol table: sprite names from its code, effect templates from its scene.</summary>
public abstract class SymbolInfoBase : Component
{
    public SymbolDataItemDictionary itemDatas = [];

    protected Dictionary<int, SymbolData>? symbolNames;
    protected Dictionary<int, SymbolSettingValue>? symbolSizeDic;

    public static SymbolInfoBase Instance
    {
        get
        {
            var cache = Game.Shared<Cache>();
            return cache._inst = cache._inst.IfAlive() ?? Scenes.Find<SymbolInfoBase>()
                ?? throw new InvalidOperationException("The scene has no symbol table.");
        }
    }

    public SymbolDataItemDictionary ItemDatas => itemDatas;

    /// <summary>Every record. A scene builder may ask before the table has woken.</summary>
    public IEnumerable<SymbolData> Symbols
    {
        get
        {
            InitOnce();
            return Records.Values;
        }
    }

    Dictionary<int, SymbolData> Records => symbolNames ?? throw new InvalidOperationException("SymbolInfo is not inited");

    public virtual SymbolData GetSymbolData(int type) => Records[type];

    public virtual string GetSymbolName(int type) => symbolNames?[type].normalSpr ?? "";

    public SymbolSettingValue GetSymbolSize(int type) =>
        (symbolSizeDic ?? throw new InvalidOperationException("symbolSizeDic is not inited"))[type];

    public virtual Template? GetOn(int type) => itemDatas.GetValueOrDefault(type)?.on;

    public virtual Template? GetShow(int type) => itemDatas.GetValueOrDefault(type)?.show;

    public Template? GetSticky(int type) => itemDatas.GetValueOrDefault(type)?.sticky;

    /// <summary>Fills <see cref="symbolNames"/>, most simply through <see cref="Add"/>.</summary>
    protected abstract void Init();

    protected void Add(int id, string normal, bool special = false, string on = "", string show = "", string sticky = "") =>
        (symbolNames ??= []).Add(id, new SymbolData(id, special, normal, on, show, sticky));

    protected override void OnWake() => InitOnce();

    void InitOnce()
    {
        if (symbolNames is null)
            Init();
    }

    /// <summary>The effects of one symbol: as it wins, as it lands, and while it is held.</summary>
    public sealed record SymbolDataItem(Template? on = null, Template? show = null, Template? sticky = null);

    sealed class Cache
    {
        public SymbolInfoBase? _inst;
    }
}

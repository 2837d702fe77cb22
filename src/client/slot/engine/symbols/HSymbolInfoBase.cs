namespace Talvoro.Client;

/// <summary>An engine title's symbol table: the classic one, with a size, an offset and a depth for every symbol.</summary>
public abstract class HSymbolInfoBase : SymbolInfoBase
{
    public enum SymbolState
    {
        On,
        Show,
        Sticky,
    }

    public static new HSymbolInfoBase Instance => (HSymbolInfoBase)SymbolInfoBase.Instance;

    public override SymbolData GetSymbolData(int type) => symbolNames is not null && symbolNames.TryGetValue(type, out var data)
        ? data
        : throw new ArgumentOutOfRangeException(nameof(type), $"SymbolInfo is not inited : {type}");

    public override string GetSymbolName(int type) => symbolNames?.GetValueOrDefault(type).normalSpr ?? "";

    /// <summary>A symbol that was given no size is drawn as its art is.</summary>
    public SymbolSettingValue GetSymbolSettingValue(int id) => symbolSizeDic?.GetValueOrDefault(id) ?? default;

    public Template? GetEffect(int id, SymbolState state) => state switch
    {
        SymbolState.On => GetOn(id),
        SymbolState.Show => GetShow(id),
        SymbolState.Sticky => GetSticky(id),
        _ => null,
    };

    /// <summary>Adds a symbol with a layout of its own; a size of 0 by 0 is that of its art.</summary>
    protected void Add(int id, string normal, SymbolSettingValue setting)
    {
        Add(id, normal);
        (symbolSizeDic ??= [])[id] = setting;
    }
}

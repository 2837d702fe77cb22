namespace Talvoro.Client;

/// <summary>Effect templates by symbol id.</summary>
public sealed class SymbolDataItemDictionary : Dictionary<int, SymbolInfoBase.SymbolDataItem>;

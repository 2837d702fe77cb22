namespace Talvoro.Client;

/// <summary>The sprite size and base depth of a symbol.</summary>
public readonly record struct SymbolSettingValue(int width, int height, int depth);

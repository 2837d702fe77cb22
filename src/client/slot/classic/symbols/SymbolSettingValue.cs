namespace Talvoro.Client;

/// <summary>The sprite size and base depth of a symbol and, on engine reels, its offset in the cell.</summary>
public readonly record struct SymbolSettingValue(int width, int height, int depth, float marginX = 0, float marginY = 0);

namespace Talvoro.Client;

/// <summary>A symbol in a cell; row 0 is the top one.</summary>
public readonly record struct SymbolPosData(int reelIndex, int rowIndex, int symbolId);

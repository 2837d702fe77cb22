namespace Talvoro.Server;

/// <summary>A place on the screen; reels count from the left and rows from the top, both from 0.</summary>
public readonly record struct Cell(int Reel, int Row);

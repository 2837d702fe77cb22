namespace Talvoro.Titles.Shared;

/// <summary>The size and motion of the bonus grid's cells, in the reel's units and in seconds.</summary>
public sealed record LockCellMotion(int Width = 251, int Height = 214, float Speed = 2400, int Overshoot = 5, float BounceTime = 0.2f);

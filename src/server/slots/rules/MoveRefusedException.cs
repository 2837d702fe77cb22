namespace Talvoro.Server;

/// <summary>A spin or side request that the rules do not allow in the game's present state.</summary>
public sealed class MoveRefusedException(string message) : Exception(message);

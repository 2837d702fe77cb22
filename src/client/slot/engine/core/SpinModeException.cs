namespace Talvoro.Client;

/// <summary>A pair of spin modes that a title has no presentation for. A value without a name is written as its number.</summary>
public sealed class SpinModeException(Enum mode, Enum nextMode) : InvalidOperationException($"SPIN MODE ERROR : {mode} -> {nextMode}");

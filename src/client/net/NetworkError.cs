namespace Talvoro.Client;

/// <summary>A failed transfer: its HTTP status, 0 if there was none, and the reply's body or an error text.</summary>
public sealed record NetworkError(int errorCode, string errorMessage);

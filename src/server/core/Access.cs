namespace Talvoro.Server;

/// <summary>What a request must present.</summary>
[Flags]
public enum Access
{
    ClientKey = 1,
    Token = 2,
    Player = ClientKey | Token,
}

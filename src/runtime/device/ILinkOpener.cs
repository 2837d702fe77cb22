namespace Talvoro.Runtime;

/// <summary>Opens a link outside the game. The caller has checked its scheme.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}

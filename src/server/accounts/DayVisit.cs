namespace Talvoro.Server;

/// <summary>The day's first visit lasts until the sign-in after it has reached the lobby, since one launch may sign in twice.</summary>
public enum DayVisit
{
    FirstStarting,
    FirstInLobby,
    Later,
}

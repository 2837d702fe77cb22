namespace com.talvoro.protocal.tournament;

/// <summary>Worked out by the client from a tournament's times.</summary>
public enum TournamentState
{
    NOTEXIST = -1,
    EXPECTED = 0,
    COMINGSOON = 1,
    JOINTO = 2,
    PROCESSING = 3,
    WAIT_EXPIRE = 4,
}

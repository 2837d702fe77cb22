namespace com.talvoro.protocal.lobby.social;

/// <summary>What an <see cref="InviteList"/> does with its players.</summary>
public enum InviteActionType
{
    /// <summary>Sends them a friend request.</summary>
    None,
    Accept,
    Decline,
}

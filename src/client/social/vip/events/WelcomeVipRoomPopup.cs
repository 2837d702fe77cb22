namespace Talvoro.Client;

/// <summary>The greeting on entering the VIP room, which is all in its template.</summary>
public sealed class WelcomeVipRoomPopup : PopupBase;

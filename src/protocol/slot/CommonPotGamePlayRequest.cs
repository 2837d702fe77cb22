/*
 * Inherits its whole body from SideGameRequest, as a distinct type.
 */
namespace com.talvoro.protocal.slot;

public class CommonPotGamePlayRequest : SideGameRequest;

/*
 * Takes slot, choice, line bet and sync key from SideGameRequest.
 */
namespace com.talvoro.protocal.slot;

public class CommonDoubleUpRequest : SideGameRequest;

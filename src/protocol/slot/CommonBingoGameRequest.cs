/*
 * Adds no fields to SideGameRequest; only the type differs.
 */
namespace com.talvoro.protocal.slot;

public class CommonBingoGameRequest : SideGameRequest;

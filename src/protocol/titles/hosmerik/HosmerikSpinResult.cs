namespace com.talvoro.protocal.slot;

/// <summary>Hosmerik's reply to a spin.</summary>
public class HosmerikSpinResult : ThreeReelSpinResult;

namespace com.talvoro.protocal.slot;

/// <summary>Zanderel's reply to a spin and to a restart request.</summary>
public class ZanderelSpinResult : LockSpinResult
{
    /// <summary>The spin starts the pick. The start flag of the feature that the pick yields is set with it.</summary>
    public bool isStartBonusGame;

    /// <summary>One of the <c>BONUS_RESULT</c> values of <see cref="ZanderelTables"/>.</summary>
    public int bonusGameResult;

    public override void Reset()
    {
        base.Reset();
        isStartBonusGame = false;
        bonusGameResult = 0;
    }
}

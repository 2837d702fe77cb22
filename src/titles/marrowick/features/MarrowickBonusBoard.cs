using com.talvoro.protocal.slot;

namespace Talvoro.Titles.Marrowick;

/// <summary>
/// The vault's arrow, which swings like a pendulum across the wild zone, one zone a second, and comes to rest in the server's
/// zone after at least eight moves. Each swing starts where the last one stopped.
/// </summary>
public sealed class MarrowickBonusBoard : Component
{
    public const string ArrowIdle = "board_bonusgame_arrow_idle", ArrowStopped = "board_bonusgame_arrow";
    public const string BonusSpinIdle = "board_machine_idle", BonusSpinLit = "board_machine";
    public const string WildIdle = "board_wild_idle", WildLit = "board_wild";
    public const string JackpotIdle = "board_jackpot_idle", JackpotLit = "board_jackpot";

    const int MAX_MOVE_COUNT = 8;
    const float MoveTime = 1;

    public required Node arrowForSpin;
    public required Node effectDuringArrowTween;
    public required Animator arrowEffect;
    public required Animator resultBonusSpinEffect;
    public required Animator resultWildEffect;
    public required Animator resultJackpotEffect;

    /// <summary>Each zone's angles in degrees, the upper bound first.</summary>
    readonly Dictionary<MarrowickType, (float Upper, float Lower)> resultAngleDic = new()
    {
        [MarrowickType.VAULT_RESULT_BONUSSPIN] = (168, 145),
        [MarrowickType.VAULT_RESULT_WILD] = (125, 55),
        [MarrowickType.VAULT_RESULT_JACKPOT] = (32, 12),
    };

    MarrowickType resultType;
    bool bSpinComplete;
    MarrowickType currentType = MarrowickType.VAULT_RESULT_WILD;
    float currentAngle = 90;
    int moveCount;

    /// <summary>+1: the jackpot zone comes after the wild zone; -1: the bonus-spin zone.</summary>
    int direction = 1;

    public MarrowickType CurrentType => currentType;

    public float CurrentAngle => currentAngle;

    public static bool IsZone(MarrowickType type) => type is >= MarrowickType.VAULT_RESULT_WILD and <= MarrowickType.VAULT_RESULT_BONUSSPIN;

    /// <summary>A result that names no zone would never stop the arrow, so it does not swing for one.</summary>
    public Steps StartSpin(MarrowickType result)
    {
        if (!IsZone(result))
            yield break;

        resultType = result;
        Init();
        Move();
        yield return Wait.Until(() => bSpinComplete);

        effectDuringArrowTween.SetActive(false);
        ZoneEffect(result).animator.Play(ZoneEffect(result).lit);
    }

    public void Init()
    {
        (bSpinComplete, moveCount) = (false, 0);
        arrowEffect.Play(ArrowIdle);
        effectDuringArrowTween.SetActive(true);
        resultBonusSpinEffect.Play(BonusSpinIdle);
        resultWildEffect.Play(WildIdle);
        resultJackpotEffect.Play(JackpotIdle);
    }

    /// <summary>A stop angle inside the zone, its ends included.</summary>
    public float GetRandomAngleFromResultType(MarrowickType type)
    {
        var (upper, lower) = resultAngleDic[type];
        return lower + (upper - lower) * Rand.Value;
    }

    void Move()
    {
        MarrowickType next;
        if (currentType == MarrowickType.VAULT_RESULT_BONUSSPIN)
            (direction, next) = (1, MarrowickType.VAULT_RESULT_WILD);
        else if (currentType == MarrowickType.VAULT_RESULT_JACKPOT)
            (direction, next) = (-1, MarrowickType.VAULT_RESULT_WILD);
        else
            next = direction > 0 ? MarrowickType.VAULT_RESULT_JACKPOT : MarrowickType.VAULT_RESULT_BONUSSPIN;

        var target = GetRandomAngleFromResultType(next);
        currentType = next;
        Tween.Value(currentAngle, target, MoveTime, OnSpinTweenUpdate).Eased(Ease.OutCirc).Of(this).Then(() => OnSpinTweenComplete(next));
    }

    void OnSpinTweenUpdate(float value)
    {
        currentAngle = value;
        arrowForSpin.Rotation = value;
    }

    void OnSpinTweenComplete(MarrowickType stoppedType)
    {
        moveCount++;
        if (moveCount < MAX_MOVE_COUNT || stoppedType != resultType)
        {
            Move();
            return;
        }

        bSpinComplete = true;
        arrowEffect.Play(ArrowStopped);
    }

    (Animator animator, string lit) ZoneEffect(MarrowickType type) => type switch
    {
        MarrowickType.VAULT_RESULT_WILD => (resultWildEffect, WildLit),
        MarrowickType.VAULT_RESULT_JACKPOT => (resultJackpotEffect, JackpotLit),
        _ => (resultBonusSpinEffect, BonusSpinLit),
    };
}

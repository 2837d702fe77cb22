using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

/// <summary>
/// Twelve segments of multipliers, segment i at i × 30°. Coins raise or double a colour's segments; the last spin lands on
/// one of the segments that hold the server's multiplier.
/// </summary>
public sealed class DoubleCorvathGameWheel : Component
{
    public const string BoostBlueState = "coin_boost_blue", BoostRedState = "coin_boost_red", BoostAllState = "coin_boost_all";

    const float SegmentDegrees = 30;
    const float WindBackTime = 1, WindBackDegrees = -30;
    const float SpinTime = 6, SpinTurns = 6;
    const float AddTime = 0.1f;

    public required Label[] labels;
    public required Animator wheelAnimator;
    public required Node disc;

    /// <summary>The pin over the wheel, which comes out only as the wheel spins.</summary>
    public required Node wheelArrow;
    public required Sprite wheelDim;
    public required Label multiplyLabel;

    public int[] resultMultiplyArray = [.. WheelInitMultiply];
    public float targetAngle;

    public void Init()
    {
        resultMultiplyArray = [.. WheelInitMultiply];
        foreach (var (segment, label) in labels.Index())
            label.SetNumber(WheelInitMultiply[segment], "D");
        disc.Rotation = 0;
        wheelArrow.SetActive(false);
        wheelDim.SetActive(false);
        multiplyLabel.SetActive(false);
    }

    /// <summary>A boost raises its segments by one and a corvath doubles them; each label follows its own segment.</summary>
    public Steps AddWheelMultiply(int coin)
    {
        var corvath = coin >= COIN_CORVATH_BLUE;
        foreach (var segment in SegmentsOf(coin))
        {
            resultMultiplyArray[segment] = corvath ? resultMultiplyArray[segment] * 2 : resultMultiplyArray[segment] + 1;
            labels[segment].SetNumber(resultMultiplyArray[segment], "D");
        }

        wheelAnimator.CrossFade(StateOf(coin));
        yield return Wait.Seconds(AddTime);
    }

    /// <summary>
    /// Winds back, then turns six times and more onto a segment of the total. With no segment of that value the wheel
    /// cannot show it: it stays still, and the game goes on to its result.
    /// </summary>
    public Steps SpinStart(int totalMultiply, Action callback)
    {
        List<int> candidates = [.. resultMultiplyArray.Index().Where(segment => segment.Item == totalMultiply).Select(segment => segment.Index)];
        if (candidates.Count == 0)
        {
            callback();
            yield break;
        }

        targetAngle = Rand.Pick(candidates) * SegmentDegrees;
        wheelArrow.SetActive(true);
        yield return Tween.Value(0, WindBackDegrees, WindBackTime, angle => disc.Rotation = angle).Of(disc).End;
        var end = targetAngle + 360 * SpinTurns;
        yield return Tween.Value(WindBackDegrees, end, SpinTime, angle => disc.Rotation = angle).Eased(Ease.OutCirc).Of(disc).End;

        wheelDim.SetActive(true);
        multiplyLabel.SetNumber(totalMultiply, "D");
        multiplyLabel.SetActive(true);
        callback();
    }

    static string StateOf(int coin) => coin switch
    {
        COIN_BOOST_BLUE or COIN_CORVATH_BLUE => BoostBlueState,
        COIN_BOOST_RED or COIN_CORVATH_RED => BoostRedState,
        _ => BoostAllState,
    };
}

using System.Globalization;
using static Talvoro.Titles.Brevantis.BrevantisSounds;

namespace Talvoro.Titles.Brevantis;

/// <summary>The thunder over an anticipating reel, and the coin bonus's multipliers with the header that adds them up.</summary>
public sealed class BrevantisEffect : Component
{
    public const string ScatterThunder = "yellow", CoinThunder = "blue";
    public const string CoinRevealed = "symbol_BONUS_on";
    public const string FirstTotal = "gold_top_first", LaterTotal = "gold_top_second";

    const float RollDelay = 1;
    const float RollTime = 0.5f;
    const float RollStep = 0.1f;

    public required Node topCoinEffect;
    public required Node thunderEffect;

    /// <summary>One coin's multiplier: its animator has <see cref="CoinRevealed"/>, and it holds a label.</summary>
    public required Template coinSymbolEffect;
    public required Node coinSymbolRoot;
    public required Label topLabel;
    public required Particles topThunder;
    public required BrevantisSounds sounds;

    readonly List<Node> coinEffList = [];
    Animator thunderAnim = null!;
    Animator topAnim = null!;

    /// <summary>The multipliers on show, for the pilot and tests.</summary>
    public IReadOnlyList<Node> CoinEffects => coinEffList;

    /// <summary>Over the reel whose middle, in the cabinet's space, is at <paramref name="x"/>.</summary>
    public void ShowReelEffectForScatter(float x) => ShowThunder(x, ScatterThunder);

    public void ShowReelEffectForJackpot(float x) => ShowThunder(x, CoinThunder);

    public void HideReelEffect() => thunderEffect.SetActive(false);

    public void ShowCoinSymbolEff(Vector2 worldPosition, int multiply)
    {
        var coin = ObjectPoolController.InstantiateObj(coinSymbolEffect, coinSymbolRoot);
        coin.WorldPosition = worldPosition;
        var label = coin.Find<Label>()!;
        label.Text = "";
        coinEffList.Add(coin);
        StartSequence(ShowCoinAfter(coin, label, multiply));
    }

    public void ShowTopEffect(int total, bool first)
    {
        topCoinEffect.SetActive(true);
        topThunder.Play();
        sounds.PlaySound(TOP_SCORVEL);
        topAnim.Play(first ? FirstTotal : LaterTotal);
        sounds.PlaySound(TOP_MULTIPLY_SHOW);
        SetCoinEffectMultiplyNum(total, delay: !first);
    }

    public void HideTopEffect()
    {
        StopAllSequences();
        topLabel.SetNumber(0);
        topCoinEffect.SetActive(false);
        coinEffList.ForEach(ObjectPoolController.DestroyObj);
        coinEffList.Clear();
    }

    protected override void OnWake()
    {
        thunderAnim = thunderEffect.Require<Animator>();
        topAnim = topCoinEffect.Require<Animator>();
        thunderEffect.SetActive(false);
        topLabel.SetNumber(0);
    }

    void ShowThunder(float x, string state)
    {
        thunderEffect.X = x;
        thunderEffect.SetActive(true);
        thunderAnim.Play(state);
    }

    /// <summary>A frame later, once the copy has started, so that it plays from the beginning.</summary>
    static Steps ShowCoinAfter(Node coin, Label label, int multiply)
    {
        yield return Wait.Frame;
        coin.Get<Animator>()?.Play(CoinRevealed);
        label.SetNumber(multiply, "D");
    }

    void SetCoinEffectMultiplyNum(int value, bool delay)
    {
        if (!delay)
        {
            topLabel.SetNumber(value, "D");
            return;
        }

        StartSequence(RollAfterDelay(value));
    }

    Steps RollAfterDelay(int value)
    {
        yield return Wait.Seconds(RollDelay);
        if (!topLabel.IsAlive())
            yield break;

        // Shown as plain digits or grouped: either reads back in the invariant culture.
        var from = int.TryParse(topLabel.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
        RollingInt.StartRolling2(this, RollStep, from, value, RollTime, number => topLabel.Text = NumberConverter.GetNumberFormatString(number));
    }
}

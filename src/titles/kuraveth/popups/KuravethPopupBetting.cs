using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

/// <summary>The choice of a play type. A highlight runs through those that are open, showing what each pays, until one is tapped.</summary>
public sealed class KuravethPopupBetting : HSlotPopup
{
    /// <summary>One for each play type, Geisha first.</summary>
    public required Row[] rows;

    /// <summary>One for each of <see cref="PaySymbols"/>.</summary>
    public required Label[] sidePayLabels;

    const string PayValueString = "[5AF1FF]5 [-]-[FFFD5A] {0}[-]\n[5AF1FF]4 [-]-[FFFD5A] {1}[-]\n[5AF1FF]3 [-]-[FFFD5A] {2}[-]";
    const string NotEnoughBalance = "Not enough balance";
    const string Level13 = "LEVEL 12";
    const float barWaitTime = 2;
    const float closeShowTime = 2;

    KuravethGame game = null!;
    bool selected = true;
    Sequence? selectBarCoroutine;

    /// <summary>The highest play type that the player may choose.</summary>
    PlayType showMaxType = PlayType.Type_Geisha;

    PlayType showType = PlayType.Type_Coin;

    public static int[] PaySymbols => [Scatter, .. Pictures, A, Q, N10];

    static HCoroutineRunnerBehaviour Host => HCoroutineRunnerBehaviour.Instance;

    public static string SideSprite(int picture, bool gold) =>
        $"betting_{KuravethSymbolInfo.NameOf(gold ? GetGoldType(picture, PlayType.Type_Geisha) : picture)}";

    public void Show(KuravethGame owner)
    {
        (game, selected, showMaxType) = (owner, false, PlayType.Type_Geisha);
        foreach (var row in rows)
            SetUp(row);
        ShowSelectBar(showMaxType);
        showType = PlayType.Type_Coin;
        HideAllEffect();
        StartSelectCoroutine();
        Show();
    }

    public void OnClickPlay(PlayType playType)
    {
        if (selected || !game.IsValidLevel(playType))
            return;

        selectBarCoroutine?.Stop();
        (selected, showType) = (true, playType);
        HideAllEffect();
        Host.DelayedNextFrameCall(ShowAndHide);
    }

    void SetUp(Row row)
    {
        var minBet = game.MinBetSelect(row.Type);
        row.BetValue.Text = minBet?.ToString("#,##0") ?? "-";
        var obstacle = row.Type == PlayType.Type_Coin ? null
            : !game.IsValidLevel(row.Type) ? Level13
            : UserInfoBase.Instance.ownChip < minBet ? NotEnoughBalance
            : null;
        row.Cover.SetActive(obstacle is not null);
        row.Button.Collider.Enabled = obstacle is null;
        if (obstacle is not null)
            (row.CoverText.Text, showMaxType) = (obstacle, row.Type + 1);
    }

    /// <summary>The lights and symbols follow <see cref="showType"/>, and the pays that play type's lowest bet.</summary>
    void ShowSelectBar(PlayType payType)
    {
        foreach (var row in rows)
        {
            row.BarLight.SetActive(row.Type == showType);
            row.SideLight.SetActive(row.Type >= showType);
            row.SideSymbol.SpriteName = SideSprite((int)row.Type, gold: row.Type >= showType);
        }

        SetPayValues((game.MinBetSelect(payType) ?? 0) / game.payLineCount);
    }

    void SetPayValues(double lineBet)
    {
        foreach (var (symbol, label) in PaySymbols.Zip(sidePayLabels))
        {
            var pays = game.payTableMultiplyDataDic![symbol];
            string Pay(int count) => NumberConverter.GetDoubleToStr(pays.ElementAtOrDefault(count - 1) * lineBet);
            label.Text = string.Format(PayValueString, Pay(5), Pay(4), Pay(3));
        }
    }

    void HideAllEffect()
    {
        foreach (var row in rows)
        {
            row.BarLight.SetActive(false);
            row.SideLight.SetActive(false);
        }
    }

    void StartSelectCoroutine()
    {
        selectBarCoroutine?.Stop();
        selectBarCoroutine = Host.StartSequence(CycleHighlight());
    }

    Steps CycleHighlight()
    {
        while (true)
        {
            yield return Wait.Seconds(barWaitTime);
            showType = showType == PlayType.Type_Coin ? showMaxType : showType + 1;
            ShowSelectBar(showType);
        }
    }

    void ShowAndHide()
    {
        HSoundController.Instance.PlaySound(KuravethSound.BETTING_CHOICE);
        if (game.SetPlayType(showType, betPriceChange: true))
        {
            ShowSelectBar(showType);
            Host.DelayedCall(closeShowTime, Hide);
            return;
        }

        selected = false;
        StartSelectCoroutine();
    }

    /// <summary>A play type's button, and its symbol on the pay side.</summary>
    public sealed record Row(
        PlayType Type, Button Button, Label BetValue, Node BarLight, Node Cover, Label CoverText, Sprite SideSymbol, Node SideLight);
}

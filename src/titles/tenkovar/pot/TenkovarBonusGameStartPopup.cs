using static com.talvoro.protocal.slot.TenkovarTables;
using static Talvoro.Titles.Tenkovar.TenkovarSound;

namespace Talvoro.Titles.Tenkovar;

/// <summary>The pot's carousel: eight multipliers circle on an ellipse, and stop with the server's in front.</summary>
public sealed class TenkovarBonusGameStartPopup : Component
{
    public const int ROTATION_SYMBOL_MAX_COUNT = 8;
    public const string TextState = "bonus_text_on", WinState = "bonus_on", WinMoveState = "bonus_on_move";
    public const float TextTime = 5, WinMoveTime = 0.7f;

    const int DEFAULT_ROTATION_COUNT = 4;
    const float RotationTime = 12;

    static readonly Vector2 Center = new(0, 20), HalfAxes = new(400, 150);

    public required TenkovarSound sound;
    public required BonusGameSymbolItem[] symbolArray;

    /// <summary>Takes the place of the symbol that stops in front.</summary>
    public required BonusGameSymbolItem symbolWinEffect;
    public required Node arrow;
    public required Label potChipLabel;
    public required Animator animator;

    /// <summary>The carousel's headline, which gives way to the result's own while the carousel stays on behind it.</summary>
    public Node? title;

    int resultSymbolIndex;

    public static bool CanStopOn(int multiplier) => PotMultipliers.Contains(multiplier);

    public void Show(double potChip, int resultValue)
    {
        potChipLabel.SetNumber(potChip);
        SetActive(true);
        Init();
        sound.PlaySound(POT_GAME_SYMBOL_CHANGE);
        sound.PlaySound(POT_GAME_SYMBOL_SPIN, 1, isLoop: true);
        resultSymbolIndex = Rand.Pick([.. Enumerable.Range(0, ROTATION_SYMBOL_MAX_COUNT).Where(position => PotMultipliers[position] == resultValue)]);
    }

    public Steps StartGame()
    {
        animator.Play(TextState);
        yield return Wait.Seconds(TextTime);
        sound.StopLoopSound(POT_GAME_SYMBOL_SPIN);
        arrow.SetActive(true);
        yield return Wait.For(Rotate());
        ShowWinner();
        yield return Wait.Seconds(1);
        sound.StopSound(POT_GAME_SYMBOL_ARROW);
        yield return Wait.Seconds(3.5f);
        symbolWinEffect.animator.Play(WinMoveState);
        yield return Wait.Seconds(WinMoveTime);
    }

    public void Close() => SetActive(false);

    /// <summary>Stays on behind the result, without its headline, so the pot's name is shown once.</summary>
    public void Recede() => title?.SetActive(false);

    void Init()
    {
        arrow.SetActive(false);
        title?.SetActive(true);
        symbolWinEffect.SetActive(false);
        Place(turns: 0);
        foreach (var (symbol, multiplier) in symbolArray.Zip(PotMultipliers))
        {
            symbol.SetActive(true);
            symbol.PlayRotationEffect();
            symbol.SetInfo(multiplier);
        }
    }

    /// <summary>The sound's pitch rises from 1 to 3 at half-way, and falls again.</summary>
    Steps Rotate()
    {
        var total = DEFAULT_ROTATION_COUNT + (float)resultSymbolIndex / ROTATION_SYMBOL_MAX_COUNT;
        void Step(float turns)
        {
            sound.UpdatePitch(POT_GAME_SYMBOL_ROTATION, 1 + 4 * Math.Min(turns, total - turns) / total);
            Place(turns);
        }

        sound.PlaySound(POT_GAME_SYMBOL_ROTATION, 1, isLoop: true);
        yield return Tween.Value(0, total, RotationTime, Step).Eased(Ease.InOutSine).Of(this).End;
        sound.StopLoopSound(POT_GAME_SYMBOL_ROTATION);
    }

    /// <summary>The angle runs clockwise from the back, and position 0 starts in front.</summary>
    void Place(float turns)
    {
        for (var position = 0; position < symbolArray.Length; position++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (0.5f - (float)position / ROTATION_SYMBOL_MAX_COUNT + turns));
            var node = symbolArray[position].Node;
            node.Position = Center + HalfAxes * new Vector2(sin, cos);
            node.Z = node.Y;
            node.Scale = new Vector2(0.85f - 0.35f * cos);
        }
    }

    void ShowWinner()
    {
        Array.ForEach(symbolArray, symbol => symbol.PlayIdle());
        symbolArray[resultSymbolIndex].SetActive(false);
        symbolWinEffect.SetInfo(PotMultipliers[resultSymbolIndex]);
        symbolWinEffect.SetActive(true);
        symbolWinEffect.animator.Play(WinState);
        sound.PlaySound(POT_GAME_SYMBOL_ARROW);
        sound.PlaySound(POT_GAME_WIN_SYMBOL);
    }
}

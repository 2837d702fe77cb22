using System.Text;

namespace Talvoro.Client;

/// <summary>A slot's pay pages: flips through them, and writes what each symbol pays into its label. The back key closes them.</summary>
public class PayTableController : BackKeyPanel
{
    const int MostOfAKind = 5;

    public Button? btnLeft;
    public Button? btnRight;
    public Button? btnClose;
    public Button? btnBackToGame;
    public Node[] payTablePages = [];

    /// <summary>One for each paying symbol, in the order of the slot's pay table.</summary>
    public Label[] payLabels = [];
    public Color symbolCountColor = Color.White;
    public Color chipTextColor = Color.White;

    protected int currentPageIndex;

    /// <summary>From a fixed table of line-bet multiples, lowest count first.</summary>
    public virtual void SetInfo(uint[][]? payTableMultiplyDatas, double currentBet)
    {
        var (countColor, chipColor) = (Hex(symbolCountColor), Hex(chipTextColor));
        foreach (var (label, pays) in payLabels.Zip(payTableMultiplyDatas ?? []))
        {
            label.Text = string.Join("\n", Enumerable.Reverse(pays).Select((pay, i) =>
                $"[{countColor}]{MostOfAKind - i} - [-][{chipColor}]{NumberConverter.GetDoubleToStr(pay * currentBet)}[-]"));
        }
    }

    /// <summary>
    /// From the server's pays, whose first entry is for one of a kind. A line break comes before every lower count that
    /// pays, even with nothing above it: a label whose highest count pays nothing starts a line down, level with the rest.
    /// </summary>
    public virtual void SetInfo(Dictionary<int, List<int>>? payTableMultiplyDataDic)
    {
        foreach (var (label, entry) in payLabels.Zip(payTableMultiplyDataDic ?? []))
            label.Text = Describe(entry.Value);
    }

    public void TogglePayTableVisible()
    {
        if (Node.Active)
        {
            HidePayTable();
            return;
        }

        ShowPage(0);
        SetActive(true);
    }

    public void HidePayTable() => SetActive(false);

    protected static string Hex(Color color) => $"{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    protected virtual void AppendPayInfoString(StringBuilder sb, int prefix, int value, string strSymbolCountColor, string strChipTextColor) =>
        sb.Append($"[{strSymbolCountColor}]{prefix} - [-][{strChipTextColor}]{NumberConverter.GetNumberFormatCustomString(value)}[-]");

    /// <summary>A count whose row is written whatever it pays, as a jackpot's; none in the standard table.</summary>
    protected virtual bool IsFixedRow(int count) => false;

    protected string Describe(List<int> pays)
    {
        var text = new StringBuilder();
        for (var idx = pays.Count - 1; idx >= 0; idx--)
        {
            if (pays[idx] > 0 || IsFixedRow(idx + 1))
                AppendPayInfoString(text, idx + 1, pays[idx], Hex(symbolCountColor), Hex(chipTextColor));
            if (idx > 0 && pays[idx - 1] > 0)
                text.Append('\n');
        }

        return text.ToString();
    }

    protected override void OnStart() => Init();

    protected void Init()
    {
        btnLeft?.Clicked += () => ShowPage(currentPageIndex - 1);
        btnRight?.Clicked += () => ShowPage(currentPageIndex + 1);
        btnClose?.Clicked += HidePayTable;
        btnBackToGame?.Clicked += HidePayTable;
        ShowPage(0);
    }

    static int Channel(float value) => (int)MathF.Round(value * 255);

    void ShowPage(int index)
    {
        currentPageIndex = (index + payTablePages.Length) % Math.Max(1, payTablePages.Length);
        foreach (var (i, page) in payTablePages.Index())
            page.SetActive(i == currentPageIndex);
    }
}

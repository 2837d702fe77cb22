namespace com.talvoro.protocal.slot;

/// <summary>A cell of the bingo board, or a row of its pay table.</summary>
public class BoardInfo
{
    /// <summary>The cell's number, or the row's number of lines.</summary>
    public int order;

    /// <summary>The cell's bonus, or the row's pay.</summary>
    public double chip;

    /// <summary>The ball that marks the cell.</summary>
    public int value;

    /// <summary>The cell is marked.</summary>
    public bool status;
}

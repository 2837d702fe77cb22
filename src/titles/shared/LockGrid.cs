namespace Talvoro.Titles.Shared;

/// <summary>
/// A hold-and-spin grid, whatever its cells are made of: the cells are numbered down each reel from the top, and a respin turns
/// those that are not held. It ends once its result is in and every turning cell is at rest, which with every cell held is as
/// soon as the result is in.
/// </summary>
public sealed class LockGrid(int rows)
{
    int turning;
    bool resultIn;
    Action? atRest;

    public int IndexOf(int reel, int row) => reel * rows + row;

    public (int Reel, int Row) CellOf(int index) => (index / rows, index % rows);

    /// <summary>The symbol that the columns of a reply give a cell.</summary>
    public int SymbolOf(int index, List<SpinResultReel> columns)
    {
        var (reel, row) = CellOf(index);
        return columns[reel].symbolIndexArray[row];
    }

    /// <summary>Begins a respin of that many cells, each of which reports <see cref="CellAtRest"/> once.</summary>
    public void StartRespin(int turningCells, Action onAllAtRest) => (turning, resultIn, atRest) = (turningCells, false, onAllAtRest);

    public void ResultIn()
    {
        resultIn = true;
        EndIfAllAtRest();
    }

    public void CellAtRest()
    {
        turning--;
        EndIfAllAtRest();
    }

    void EndIfAllAtRest()
    {
        if (!resultIn || turning > 0 || atRest is not { } end)
            return;

        atRest = null;
        end();
    }
}

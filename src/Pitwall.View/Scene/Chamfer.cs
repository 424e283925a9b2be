namespace Pitwall.View.Scene;

/// <summary>Lets the values of a grid creep outwards, changing by a fixed step for each cell that they cross.</summary>
public static class Chamfer
{
    /// <summary>A little under the root of two, which shares the error fairly between the headings.</summary>
    private const float DIAGONAL = 1.36f;

    /// <summary>A rising step spreads the low values, as distances do; a falling one the high values, as a heap of sand does.</summary>
    public static void Spread(float[] inCells, int inColumns, float inStep)
    {
        int rows = inCells.Length / inColumns;
        float Choose(float inA, float inB) => inStep > 0f == inA < inB ? inA : inB;

        // A sweep each way, in which every cell learns from the four neighbours that the sweep has passed.
        foreach (int way in (ReadOnlySpan<int>)[1, -1])
        {
            for (int row = way > 0 ? 1 : rows - 2; row >= 0 && row < rows; row += way)
            {
                SafePoint.Pass();
                for (int column = way > 0 ? 0 : inColumns - 1; column >= 0 && column < inColumns; column += way)
                {
                    int here = row * inColumns + column;
                    int passed = here - way * inColumns;
                    int back = column - way >= 0 && column - way < inColumns ? way : 0;
                    int on = column + way >= 0 && column + way < inColumns ? way : 0;
                    float straight = Choose(inCells[here - back], inCells[passed]) + inStep;
                    float diagonal = Choose(inCells[passed - back], inCells[passed + on]) + DIAGONAL * inStep;
                    inCells[here] = Choose(inCells[here], Choose(straight, diagonal));
                }
            }
        }
    }
}

namespace Pitwall.Engine.Drawing;

/// <summary>
/// Where a premultiplied picture, such as the interface laid over a 3D scene, lets what is behind it show: the bounds of every pixel that
/// is not wholly opaque. It is kept row by row, so that only the rows drawn again need to be looked at.
/// </summary>
public sealed class SeeThrough
{
    private const uint LEAST_OPAQUE = 0xFF000000u;

    // For each row, the first and last pixel that is not opaque, or -1 for a row that hides all behind it.
    private readonly int[] mFirst;
    private readonly int[] mLast;

    /// <summary>Starts as a picture that hides nothing.</summary>
    public SeeThrough(int inWidth, int inHeight)
    {
        (width, height) = (inWidth, inHeight);
        mFirst = new int[inHeight];
        mLast = new int[inHeight];
        Array.Fill(mLast, inWidth - 1);
    }

    public int width { get; }
    public int height { get; }

    /// <summary>Looks at some rows again, from a picture held row after row, with its alpha in each pixel's highest byte.</summary>
    /// <param name="inPixels">The whole picture.</param>
    /// <param name="inTop">The first of the rows.</param>
    /// <param name="inBottom">The row after the last.</param>
    public void Look(ReadOnlySpan<uint> inPixels, int inTop, int inBottom)
    {
        for (int row = Math.Max(inTop, 0); row < Math.Min(inBottom, height); row++)
        {
            ReadOnlySpan<uint> pixels = inPixels.Slice(row * width, width);
            mFirst[row] = pixels.IndexOfAnyInRange(0u, LEAST_OPAQUE - 1);
            mLast[row] = mFirst[row] < 0 ? -1 : pixels.LastIndexOfAnyInRange(0u, LEAST_OPAQUE - 1);
        }
    }

    /// <summary>In pixels from the top left, or none where the picture hides everything behind it.</summary>
    public (int left, int top, int right, int bottom)? bounds
    {
        get
        {
            (int left, int top, int right, int bottom) = (width, -1, -1, -1);
            for (int row = 0; row < height; row++)
            {
                if (mFirst[row] < 0)
                    continue;
                top = top < 0 ? row : top;
                bottom = row + 1;
                left = Math.Min(left, mFirst[row]);
                right = Math.Max(right, mLast[row] + 1);
            }
            return top < 0 ? null : (left, top, right, bottom);
        }
    }
}

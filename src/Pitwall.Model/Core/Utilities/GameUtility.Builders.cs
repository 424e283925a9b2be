/*
 * Builds number texts in borrowed StringBuilders, so that frequent texts reuse their memory. A
 * caller takes a wrapper from the pool, fills its builder through Format or the Append methods,
 * copies the text out, and then disposes of the wrapper, which clears the builder and puts it
 * back. Format walks a template and hands each run of zeros to Append, or to AppendAsFractional
 * after a decimal separator.
 */
using System.Text;

namespace Pitwall.Model.Core.Utilities;

public static partial class GameUtility
{
    private const int MILLISECOND_DIGITS = 3;

    private static readonly Scoped<StringBuilderPool> sGlobalStringBuilderPoolSlot = new(() => new());

    public static StringBuilderPool GlobalStringBuilderPool => sGlobalStringBuilderPoolSlot.value;

    /// <summary>Lends out text builders, so that texts made every frame don't each need their own. Safe on any thread.</summary>
    public sealed class StringBuilderPool
    {
        private readonly Stack<StringBuilderWrapper> wrappers = new();

        public StringBuilderWrapper GetBuilderSafe()
        {
            // An empty pool makes a new wrapper instead of waiting, so the pool grows to the
            // largest number on loan at once.
            lock (wrappers)
                return wrappers.TryPop(out StringBuilderWrapper? wrapper) ? wrapper : new StringBuilderWrapper(this);
        }

        public void ReturnBuilderWrapper(StringBuilderWrapper inWrapper)
        {
            // Clearing comes before the push, while no other borrower can hold the builder. A
            // second return would put the same wrapper on the stack twice and let two borrowers
            // write into one builder.
            inWrapper.stringBuilder.Clear();
            lock (wrappers)
                wrappers.Push(inWrapper);
        }
    }

    /// <summary>A borrowed builder. Dispose of it exactly once.</summary>
    public sealed class StringBuilderWrapper(StringBuilderPool inPool) : IDisposable
    {
        private const int CAPACITY = 640;

        public StringBuilder stringBuilder { get; } = new(CAPACITY);

        public void Dispose() => inPool.ReturnBuilderWrapper(this);
    }

    public static void Append(StringBuilder inBuilder, int inValue, int inMinDigits = 1)
    {
        if (inValue < 0)
            inBuilder.Append(Signs.MINUS);
        // Widened to long first, because Math.Abs throws on int.MinValue.
        long magnitude = Math.Abs((long)inValue);
        if (magnitude == 0 && inMinDigits < 1)
            return;

        int digits = 1;
        for (long rest = magnitude; rest >= 10; rest /= 10)
            digits++;
        // Pads with zeros after the sign: 7 with three digits gives 007, and -7 gives -007.
        inBuilder.Append('0', Math.Max(inMinDigits - digits, 0)).Append(magnitude);
    }

    /// <summary>Writes the digits that follow a decimal separator. The rest are cut off, not rounded.</summary>
    public static void AppendAsFractional(StringBuilder inBuilder, int inValue, int inDigits, bool inIsMilliseconds)
    {
        int end = inBuilder.Length + inDigits;
        // Thousandths are padded to three digits before the cut, so 45 ms at one digit becomes 045
        // and then 0, not 4.
        Append(inBuilder, inValue, inIsMilliseconds ? Math.Max(inDigits, MILLISECOND_DIGITS) : inDigits);
        inBuilder.Length = end;
    }

    /// <summary>Fills a template such as "0:00", in which each run of zeros stands for a number.</summary>
    public static void Format(StringBuilder inBuilder, string inFormat, int inFirst, int inSecond, bool inIsMilliseconds) =>
        Format(inBuilder, inFormat, inFirst, inFirst, inSecond, inIsMilliseconds);

    public static void Format(StringBuilder inBuilder, string inFormat, int inFirst, int inSecond, int inThird, bool inIsMilliseconds)
    {
        int next = inFirst;
        for (int start = 0; start < inFormat.Length; )
        {
            if (inFormat[start] != '0')
            {
                inBuilder.Append(inFormat[start++]);
                continue;
            }

            int end = start;
            while (end < inFormat.Length && inFormat[end] == '0')
                end++;

            // The last run takes inThird, even if it is the only one. "0:00.000" with 1, 23 and 45
            // gives 1:23.045. The two-number overload passes inFirst twice, so "0.000" with 23 and
            // 45 gives 23.045.
            int number = end == inFormat.Length ? inThird : next;
            if (start > 0 && inFormat[start - 1] is '.' or ',')
                AppendAsFractional(inBuilder, number, end - start, inIsMilliseconds);
            else
                Append(inBuilder, number, end - start);
            next = inSecond;
            start = end;
        }
    }
}

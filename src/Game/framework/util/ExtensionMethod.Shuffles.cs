/*
 * Shuffles lists and arrays in place through SwapHalves, which takes one draw from Rng.Rules per
 * swap. The public methods differ in how many passes they ask for.
 */
namespace Quorvex.Util;

// These shuffles only trade items between the two halves of a list, and the last item of an odd-sized one never moves.
public static partial class ExtensionMethod
{
    private const int ShufflePasses = 5;

    public static void ShuffleStringList(this IList<string> list) => SwapHalves(list, ShufflePasses);

    public static void ShuffleIntList(this List<int> list) => SwapHalves(list, ShufflePasses);

    public static void ShuffleIntArray(this int[] array) => SwapHalves(array, array.Length < 4 ? 1 : ShufflePasses);

    /// <summary>
    /// The passes grow with the length: ten items get 5 passes of 5 swaps, and fewer than two items
    /// get none.
    /// </summary>
    public static void ShffleTArray<T>(this T[]? array)
    {
        if (array is not null) SwapHalves(array, array.Length / 2);
    }

    public static void ShuffleTList<T>(this List<T>? list)
    {
        if (list is not null) SwapHalves(list, list.Count / 2);
    }

    private static void SwapHalves<T>(IList<T> items, int passes)
    {
        // Rounds down, so five items give a half of 2 and index 4 is out of reach.
        int half = items.Count / 2;
        for (int pass = 0; pass < passes; pass++)
        {
            for (int front = 0; front < half; front++)
            {
                int back = half + Rng.Rules.Range(0, half);
                (items[front], items[back]) = (items[back], items[front]);
            }
        }
    }
}

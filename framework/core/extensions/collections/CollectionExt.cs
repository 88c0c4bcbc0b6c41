/*
 * Changes collections in place: fills, shifts and shuffles write into the one passed in. Overloads
 * without a random source draw from the shared Randomness.Game. Index checks go through the
 * integer InRange, whose upper bound is excluded.
 */
namespace Morvane.Extensions;

/// <summary>Random picks, shuffles, shifts and iteration over arrays and lists.</summary>
public static class CollectionExt
{
    public static bool InRange<T>(this T[] array, int index) => index.InRange(0, array.Length);

    public static bool InRange<T>(this T[,] array, int x, int y) =>
        x.InRange(0, array.GetLength(0)) && y.InRange(0, array.GetLength(1));

    public static bool InRange<T>(this T[,,] array, int x, int y, int z) =>
        x.InRange(0, array.GetLength(0)) && y.InRange(0, array.GetLength(1)) && z.InRange(0, array.GetLength(2));

    /// <summary>A random element, or the default when there is none.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) => list.GetRandom(Randomness.Game);

    /// <summary>
    /// An empty list returns before any draw; otherwise the excluded upper bound keeps the index at
    /// Count - 1 or below.
    /// </summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list, RandomSource randomSource) =>
        list.Count == 0 ? default : list[randomSource.Range(0, list.Count)];

    public static void FillDefault<T>(this T[] array) where T : new()
    {
        for (var i = 0; i < array.Length; i++)
            array[i] = new T();
    }

    public static void FillDefault<T>(this T[,] array) where T : new()
    {
        for (var x = 0; x < array.GetLength(0); x++)
        {
            for (var y = 0; y < array.GetLength(1); y++)
                array[x, y] = new T();
        }
    }

    public static void FillDefault<T>(this T[,,] array) where T : new()
    {
        for (var x = 0; x < array.GetLength(0); x++)
        {
            for (var y = 0; y < array.GetLength(1); y++)
            {
                for (var z = 0; z < array.GetLength(2); z++)
                    array[x, y, z] = new T();
            }
        }
    }

    /// <summary>Appends <paramref name="count"/> new elements.</summary>
    public static void FillDefault<T>(this List<T> list, int count) where T : new()
    {
        for (var i = 0; i < count; i++)
            list.Add(new T());
    }

    public static IList<T> ShiftLeft<T>(this IList<T> list, int by)
    {
        // Runs upwards, so each element is read before it is overwritten: [1, 2, 3, 4] by 1
        // becomes [2, 3, 4, 4], and the next loop clears the last slot.
        for (var i = by; i < list.Count; i++)
            list[i - by] = list[i];
        // A shift above Count makes this index start below zero, so the indexer throws.
        for (var i = list.Count - by; i < list.Count; i++)
            list[i] = default!;
        return list;
    }

    public static IList<T> ShiftRight<T>(this IList<T> list, int by)
    {
        // Runs downwards, because going up would overwrite elements not yet moved: [1, 2, 3, 4] by
        // 1 becomes [1, 1, 2, 3], then [0, 1, 2, 3].
        for (var i = list.Count - by - 1; i >= 0; i--)
            list[i + by] = list[i];
        for (var i = 0; i < by; i++)
            list[i] = default!;
        return list;
    }

    public static void ShiftLeft<T>(this T[] array, int by)
    {
        // Array.Copy handles the overlap as if through a temporary array; the shift must lie from
        // 0 to Length.
        Array.Copy(array, by, array, 0, array.Length - by);
        Array.Clear(array, array.Length - by, by);
    }

    public static void ShiftRight<T>(this T[] array, int by)
    {
        Array.Copy(array, 0, array, by, array.Length - by);
        Array.Clear(array, 0, by);
    }

    public static void ForEach<T>(this T[] array, Action<T> action)
    {
        foreach (var element in array)
            action(element);
    }

    public static void ForEachReversed<T>(this T[] array, Action<T> action)
    {
        for (var i = array.Length - 1; i >= 0; i--)
            action(array[i]);
    }

    public static void Shuffle<T>(this T[] array) => array.Shuffle(Randomness.Game);

    public static void Shuffle<T>(this T[] array, RandomSource seed)
    {
        // A Fisher-Yates shuffle: swaps the last of the first n elements with one drawn from those
        // n, then leaves it fixed. The draw may pick that last element itself, without which some
        // orders could not occur.
        for (var n = array.Length; n >= 2; n--)
        {
            var k = seed.Range(0, n);
            (array[n - 1], array[k]) = (array[k], array[n - 1]);
        }
    }

    public static OptionalEnumerator<T> GetOptionalEnumerator<T>(this IEnumerable<Optional<T>> source) => new(source);
}

using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Shared static helpers: list shuffles and fresh passes, three of six positions, the digits of packed student
/// values, debug listing, and the process-wide state of hide and seek.
/// </summary>
public sealed class FuncionesStatics : Component
{
    public static int teacherHiddenPosition { get => RunState.Current.HideAndSeek.teacherHiddenPosition; set => RunState.Current.HideAndSeek.teacherHiddenPosition = value; }
    public static bool isTeacherHidden { get => RunState.Current.HideAndSeek.isTeacherHidden; set => RunState.Current.HideAndSeek.isTeacherHidden = value; }
    public static int teacherCaughtHideAndSeek { get => RunState.Current.HideAndSeek.teacherCaughtHideAndSeek; set => RunState.Current.HideAndSeek.teacherCaughtHideAndSeek = value; }
    public static int teacherHiddenHideAndSeek { get => RunState.Current.HideAndSeek.teacherHiddenHideAndSeek; set => RunState.Current.HideAndSeek.teacherHiddenHideAndSeek = value; }
    public static bool isTeacherHiddenInPosition { get => RunState.Current.HideAndSeek.isTeacherHiddenInPosition; set => RunState.Current.HideAndSeek.isTeacherHiddenInPosition = value; }

    /// <summary>
    /// In-place shuffle: each position i, first to last, swaps with a position drawn from i to the
    /// last. Every order is equally likely.
    /// </summary>
    public static List<T> Shuffle<T>(List<T> alpha) => Shuffle(alpha, RunState.Current.Engine.Random);

    /// <summary>The same shuffle with a component's own random numbers.</summary>
    public static List<T> Shuffle<T>(List<T> alpha, GameRandom random)
    {
        for (var i = 0; i < alpha.Count; i++)
        {
            var j = random.Range(i, alpha.Count);
            (alpha[i], alpha[j]) = (alpha[j], alpha[i]);
        }
        return alpha;
    }

    /// <summary>
    /// A fresh shuffled pass over the same items, for a list that is asked through and then asked
    /// again: the item the last pass ended with does not open the new one (when there are two or
    /// more), so it is never asked twice in a row.
    /// </summary>
    public static List<T> FreshPass<T>(IEnumerable<T> items, IReadOnlyList<T> lastPass)
    {
        var fresh = Shuffle(new List<T>(items));
        if (lastPass.Count > 0 && fresh.Count > 1 && EqualityComparer<T>.Default.Equals(fresh[0], lastPass[^1]))
            (fresh[0], fresh[^1]) = (fresh[^1], fresh[0]);
        return fresh;
    }

    public static List<int> ShuffleList(List<int> alpha) => Shuffle(alpha);
    public static List<string> ShuffleListString(List<string> alpha) => Shuffle(alpha);

    /// <summary>Three distinct numbers of 0..5 in random order.</summary>
    public static List<int> elije3PositionsOutOF6()
    {
        var all = ShuffleList(new List<int> { 0, 1, 2, 3, 4, 5 });
        return new List<int> { all[0], all[1], all[2] };
    }

    public static void PrintList(List<int> lista)
    {
        foreach (var x in lista) RunState.Current.Engine.Log.Info(x.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public static void PrintList(List<string> lista)
    {
        foreach (var x in lista) RunState.Current.Engine.Log.Info(x);
    }

    /// <summary>The decimal digits of num, most significant first; empty for 0 or less.</summary>
    public static int[] GetIntArray(int num)
    {
        var digits = new List<int>();
        while (num > 0)
        {
            digits.Add(num % 10);
            num /= 10;
        }
        digits.Reverse();
        return digits.ToArray();
    }

    /// <summary>How many digits <see cref="GetIntArray"/> gives for num.</summary>
    public static int DigitCount(int num)
    {
        var count = 0;
        for (; num > 0; num /= 10) count++;
        return count;
    }

    /// <summary>The digit of num at that place of <see cref="GetIntArray"/>, read without spelling the digits out.</summary>
    public static int DigitAt(int num, int index)
    {
        for (var i = DigitCount(num) - 1; i > index; i--) num /= 10;
        return num % 10;
    }

    public static int ArrayToInt(int[] arr)
    {
        var value = 0;
        foreach (var d in arr) value = value * 10 + d;
        return value;
    }
}

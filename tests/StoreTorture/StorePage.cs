namespace StoreTorture;

/// <summary>The text saved beside each counter; the test rebuilds it to check both came from one save.</summary>
public static class StorePage
{
    public static string For(int counter) => string.Concat(Enumerable.Repeat($"line {counter};", 2000));
}

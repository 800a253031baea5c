/*
 * Keeps countries and capitals in one private table and splits it once, when the type initializes,
 * into two public arrays that share an index.
 */
namespace Schoolday.Game;

/// <summary>The geography lessons' countries, each with its capital city (entry i of one goes with entry i of the other).</summary>
public static class CapitalCities
{
    /// <summary>
    /// Must stay declared above the two arrays: static fields initialize in textual order, so below
    /// them it would still be null when they read it.
    /// </summary>
    private static readonly (string Country, string City)[] Pairs =
    {
        ("France", "Paris"), ("Spain", "Madrid"), ("Italy", "Rome"), ("Germany", "Berlin"),
        ("Portugal", "Lisbon"), ("Ireland", "Dublin"), ("Greece", "Athens"), ("Poland", "Warsaw"),
        ("Austria", "Vienna"), ("Hungary", "Budapest"), ("Sweden", "Stockholm"), ("Norway", "Oslo"),
        ("Finland", "Helsinki"), ("Denmark", "Copenhagen"), ("Netherlands", "Amsterdam"), ("Belgium", "Brussels"),
        ("Czechia", "Prague"), ("Russia", "Moscow"), ("Egypt", "Cairo"), ("Kenya", "Nairobi"),
        ("Morocco", "Rabat"), ("Japan", "Tokyo"), ("China", "Beijing"), ("India", "New Delhi"),
        ("Thailand", "Bangkok"), ("Canada", "Ottawa"), ("Mexico", "Mexico City"), ("Peru", "Lima"),
        ("Argentina", "Buenos Aires"), ("Chile", "Santiago"), ("Colombia", "Bogota"), ("Australia", "Canberra"),
        ("Turkey", "Ankara"), ("Cuba", "Havana"),
    };

    /// <summary>
    /// Select keeps the table's order, so index 1 is Spain here and Madrid in Cities.
    /// </summary>
    public static readonly string[] Countries = Pairs.Select(p => p.Country).ToArray();
    /// <summary>
    /// Sorting or shuffling this array in place would break the match with Countries; readonly
    /// protects only the reference.
    /// </summary>
    public static readonly string[] Cities = Pairs.Select(p => p.City).ToArray();
}

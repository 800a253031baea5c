/*
 * Checks how the geography and English boards choose their questions and wrong answers from short,
 * known lists. BoardScene builds a scene with only the board in it, and the first question is
 * already set when it returns; ImprimirTexto then moves on to the next. The current question is
 * held in static fields of the board classes, so it has to be read before the next call replaces
 * it.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

/// <summary>The word and country boards on lists of a chosen length, in a scene holding the board alone.</summary>
public class WordAndCountryListTests
{
    /// <summary>
    /// The lists are filled while the scene is built, before the frame in which the board starts
    /// and uses them. The fixed seed keeps the shuffle the same on each run.
    /// </summary>
    private static TestHost BoardScene(Action<Scene> build)
    {
        var scenes = new SceneRegistry();
        scenes.Add("board", scene => build(scene));
        return LessonHost.Create(scenes, seed: 3).Load(0).Frames(1);
    }

    [Fact]
    public void Geography_takes_wrong_cities_from_behind_at_the_end_of_the_list_and_then_starts_afresh()
    {
        WhiteboardGeography? board = null;
        var host = BoardScene(scene =>
        {
            board = scene.CreateObject("Whiteboard").AddComponent<WhiteboardGeography>();
            board.Countries = Enumerable.Range(0, 10).Select(i => $"Country{i}").ToList();
            board.Cities = Enumerable.Range(0, 10).Select(i => $"City{i}").ToList();
        });
        // OrdenacionRandom holds shuffled positions into the lists, so City(0) is the city of the
        // first country asked, not City0. It is copied here because the board makes a new order
        // later.
        var order = board!.OrdenacionRandom.ToList();
        string City(int position) => $"City{order[position]}";

        for (var count = 0; count < 10; count++)
        {
            // Question 0 was set when the scene started, so only the later ones need a call.
            if (count > 0) board.ImprimirTexto();
            Assert.Equal($"Country{order[count]}", WhiteboardGeography.country);
            Assert.Equal(City(count), WhiteboardGeography.ciudadRight);
            // The wrong cities are the next three in the order while they fit: question 6 uses 7,
            // 8 and 9. Question 7 would need 10, so it turns back to 6, 5 and 4.
            var step = count <= 6 ? 1 : -1;
            Assert.Equal(new[] { City(count + step), City(count + 2 * step), City(count + 3 * step) },
                new[] { WhiteboardGeography.ciudadWrong1, WhiteboardGeography.ciudadWrong2, WhiteboardGeography.ciudadWrong3 });
        }

        var last = WhiteboardGeography.country;
        board.ImprimirTexto();
        // The eleventh question begins a new round, with one question asked. Its country must
        // differ from the one just shown, and the new order still holds ten different positions.
        Assert.Equal(1, board.count);
        Assert.NotEqual(last, WhiteboardGeography.country);
        Assert.Equal(10, board.OrdenacionRandom.Distinct().Count());
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void The_word_board_asks_whole_pairs_only_and_goes_round_again()
    {
        WhiteboardEnglish? board = null;
        var host = BoardScene(scene =>
        {
            board = scene.CreateObject("Whiteboard").AddComponent<WhiteboardEnglish>();
            // Words go in pairs, the right spelling first. The seventh has no partner, so it must
            // not be asked.
            board.Palabras = new List<string> { "one", "won", "two", "tow", "three", "thre", "four" };
        });
        var asked = new List<string> { WhiteboardEnglish.palabraRight };
        // One question from the start and eight more make nine, which is three rounds of three
        // pairs.
        for (var i = 0; i < 8; i++)
        {
            board!.ImprimirTexto();
            asked.Add(WhiteboardEnglish.palabraRight);
            Assert.Equal(WhiteboardEnglish.palabraRight switch { "one" => "won", "two" => "tow", _ => "thre" }, WhiteboardEnglish.palabraWrong);
        }

        // Sorting removes the shuffle, so this checks that a round asks each pair once, in
        // whatever order.
        Assert.Equal(new[] { "one", "three", "two" }, asked.Take(3).Order());
        Assert.Equal(new[] { "one", "three", "two" }, asked.Skip(3).Take(3).Order());
        Assert.DoesNotContain("four", asked);
        // Neighbours must differ across the joins between rounds as well.
        Assert.All(asked.Zip(asked.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>A board with too short or uneven lists says so and asks what it can, without failing.</summary>
    [Theory]
    [InlineData(10, 8, 8)]
    [InlineData(5, 5, 5)]
    public void A_malformed_country_list_is_reported(int countries, int cities, int inOrder)
    {
        WhiteboardGeography? board = null;
        var host = BoardScene(scene =>
        {
            board = scene.CreateObject("Whiteboard").AddComponent<WhiteboardGeography>();
            board.Countries = Enumerable.Range(0, countries).Select(i => $"Country{i}").ToList();
            board.Cities = Enumerable.Range(0, cities).Select(i => $"City{i}").ToList();
        });
        // Ten countries with eight cities leave eight whole pairs. Five of each are even but too
        // few: from position 2 there are only two others on either side, not three. Twelve calls
        // run past the end of both lists.
        for (var i = 0; i < 12; i++) board!.ImprimirTexto();

        Assert.NotEmpty(host.Log.Errors);
        Assert.Equal(inOrder, board!.OrdenacionRandom.Count);
    }
}

/*
 * Plays the lessons listed in WeekPlan from start to finish, first in a planned way and then at
 * random. The planned test answers six questions, replies to one asking student and lets the clock
 * run out, then checks the scene that WeekCycle names. The random test draws its taps from
 * Targets, which offers only what a tap would really hit. Both use fixed seeds, so a failure can
 * be repeated.
 */
using System.Globalization;
using System.Numerics;
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

public class WeekOfLessonsTests
{
    public static TheoryData<string> Lessons()
    {
        var data = new TheoryData<string>();
        // Passing the scene's name makes each lesson a test case of its own, so a failure names
        // its lesson.
        foreach (var plan in WeekPlan.Scenes.Where(p => p.Kind == PeriodKind.Lesson)) data.Add(plan.Name);
        return data;
    }

    /// <summary>Each lesson of the week, played as a player would, from its day panel to the next scene.</summary>
    [Theory]
    [MemberData(nameof(Lessons))]
    public void Every_lesson_plays_from_its_day_panel_to_the_next_scene(string lesson)
    {
        // The name's length gives a seed that is the same on every run; names of equal length
        // share one.
        var host = LessonHost.Create(seed: lesson.Length);
        host.Lesson(lesson);
        var index = host.Engine.ActiveSceneIndex;
        Assert.Equal(lesson.Contains("maths") ? "Maths" : lesson.Contains("english") ? "English" : lesson.Contains("foreign") ? "  Foreign Language" : "Geography",
            host.TextOf("Subject"));
        host.Begin();

        for (var question = 0; question < 6; question++)
        {
            // A scene with a pizarra takes typed answers; the others are answered by tapping a
            // board.
            if (host.Engine.FindObjectOfType<pizarra>() is { } typed)
            {
                // Questions 0 and 3 are answered wrongly, which gives the 4 right and 2 wrong
                // expected below.
                var answer = question % 3 == 0 ? typed.resultado + 1 : typed.resultado;
                host.Engine.Input.TypeText(answer.ToString(CultureInfo.InvariantCulture) + "\n");
                host.Frames(2);
            }
            else host.Tap(question % 3 == 0 ? host.WrongBoard() : host.RightBoard());
            host.Seconds(1f);
        }
        Assert.Equal(4f, Classroom.aciertos);
        Assert.Equal(2f, Classroom.errores);

        // Students ask in their own time, so the test waits up to 20 seconds for a speech bubble
        // from one of the six.
        host.Until(() => Enumerable.Range(1, 6).Any(s => host.Student(s).isBocataActive), 20);
        var asking = Enumerable.Range(1, 6).Select(host.Student).First(s => s.isBocataActive);
        // The first tap opens the replies, so ReplyBubble2 can only be tapped after it.
        host.Tap(asking.GameObject).Tap("ReplyBubble2");
        Assert.False(asking.isBocataActive);

        host.Coast(() => host.Engine.ActiveSceneIndex != index, DayframeAnimations.LessonSeconds);
        Assert.Equal(WeekCycle.After(index), host.Engine.ActiveSceneIndex);
        // Finishing the lesson must also store the next scene as unlocked, not merely load it.
        Assert.Equal(WeekCycle.After(index), host.Store.GetInt("levelUnlocked"));
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>Random taps on whatever can be tapped, with the odd key, through every lesson of the week.</summary>
    [Fact]
    public void A_monkey_plays_the_lessons_of_a_week_without_an_error()
    {
        var host = LessonHost.Create(seed: 11);
        // The moves have their own generator, apart from the one seeded inside the host.
        var rng = new GameRandom(5);
        foreach (var plan in WeekPlan.Scenes.Where(p => p.Kind == PeriodKind.Lesson))
        {
            host.Load(plan.BuildIndex);
            // The limit of 20,000 moves ends a lesson that is stuck; the check after the loop then
            // fails.
            for (var moves = 0; host.Engine.ActiveSceneIndex == plan.BuildIndex && moves < 20_000; moves++)
            {
                var roll = rng.Range(0, 100);
                // Of 100 rolls, 15 tap, 1 presses Escape, 3 type, 1 presses Enter and 80 let 0.05
                // seconds pass. A tapping roll that finds no target falls through to typing.
                if (roll < 15 && Targets(host).ToList() is { Count: > 0 } targets) host.TapWorld(targets[rng.Range(0, targets.Count)]);
                else if (roll == 15) host.Press(Key.Escape);
                else if (roll < 19) host.Engine.Input.TypeText(rng.Range(-9, 82).ToString(CultureInfo.InvariantCulture) + (rng.Range(0, 2) == 0 ? "\n" : ""));
                else if (roll == 19) host.Press(Key.Enter);
                else host.Engine.Step(0.05f);
            }
            Assert.Equal(WeekCycle.After(plan.BuildIndex), host.Engine.ActiveSceneIndex);
        }
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// The middles of the colliders and widgets a player could tap now (where each is the one on
    /// top), leaving out the ways out of the lesson.
    /// </summary>
    private static IEnumerable<Vector2> Targets(TestHost host)
    {
        // The list is copied because the caller takes the points one by one while the scene's own
        // list could change.
        foreach (var o in host.Engine.AllObjects().ToList())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
            {
                if (!c.Enabled || c.IsDestroyed) continue;
                Vector2? at = c switch
                {
                    Collider2D col => col.WorldCenter,
                    UiElement { ReceivesTaps: true } ui => ui.WorldRect.Center,
                    _ => null,
                };
                // A widget covered by another at its middle is left out, since the tap would land
                // on the one above.
                if (at is not { } point || host.Engine.TapTargetAt(point) != c) continue;
                // Quitting or going to the main menu would end the lesson early and fail the check
                // on the next scene.
                if (c is UiButton { QuitsApplication: true } || o.Name == "MainMenuButton") continue;
                yield return point;
            }
        }
    }
}

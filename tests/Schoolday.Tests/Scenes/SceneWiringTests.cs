/*
 * Loads the planned scenes one after another in a single host, lists by reflection the public
 * reference fields that are null on the game's components, and holds that list against Unset. The
 * check works both ways: a null field with no entry for that kind of scene is a problem, and so is
 * an entry that no scene needed, which keeps the list from going stale. Problems are gathered over
 * all scenes and reported together.
 */
using System.Reflection;
using Schoolday.Game;
using Xunit;

namespace Schoolday.Tests.Scenes;

/// <summary>
/// Every scene of the registry, loaded and played for two frames, has each public reference field
/// of its game components set, unless the field is on the list below for that kind of scene. A
/// slip in the names a builder and a component share shows here rather than as missing behaviour.
/// </summary>
public class SceneWiringTests
{
    private static bool Any(PlannedScene p) => true;
    /// <summary>
    /// An inspection counts as a lesson here, so entries under Lessons excuse fields in both.
    /// </summary>
    private static bool Lessons(PlannedScene p) => p.Kind is PeriodKind.Lesson or PeriodKind.Inspection;
    private static bool Playgrounds(PlannedScene p) => p.Kind == PeriodKind.Playground;

    /// <summary>The fields rightly left unset: where, and why.</summary>
    private static readonly (string Field, Func<PlannedScene, bool> Where, string Why)[] Unset =
    {
        ("LevelManager.inspection", p => p.Kind != PeriodKind.Inspection, "only an inspection has one"),
        ("Pause.classRoom", p => !Lessons(p), "only a lesson has a classroom"),
        ("Classroom.dayPanel", p => p.Kind == PeriodKind.Inspection, "an inspection opens with its own panel instead"),
        ("reloj._audioSource", p => p.Kind == PeriodKind.Homework, "a homework period has no classroom; its bell rings on the clock's own source"),
        ("reloj.bocatasTeacher", p => p.Kind == PeriodKind.Homework, "the teacher has no speech bubbles at her desk"),
        ("teacherBubble.responses", Lessons, "found by the bubble's start step, which runs when the bubble is first shown"),
        ("teacherBubble.studentAnim", Lessons, "the student who got the last reply; there is none before the first"),
        ("IncidentDocument.student1", Playgrounds, "the duo of the incident shown; there is none before the first quarrel"),
        ("IncidentDocument.student2", Playgrounds, "the duo of the incident shown; there is none before the first quarrel"),
        ("IncidentOptions.student1", Playgrounds, "copied from the document when the option is chosen"),
        ("IncidentOptions.student2", Playgrounds, "copied from the document when the option is chosen"),
        ("IncidentOptions.anim1", Playgrounds, "the floats of the duo, taken when the option is chosen"),
        ("IncidentOptions.anim2", Playgrounds, "the floats of the duo, taken when the option is chosen"),
        ("IncidentOptions.anim3", Playgrounds, "the floats of the duo, taken when the option is chosen"),
        ("IncidentOptions.anim4", Playgrounds, "the floats of the duo, taken when the option is chosen"),
        ("GradeDisplayed.clase", p => Playgrounds(p) || p.Kind == PeriodKind.HideAndSeek, "the class grade shown where there is no classroom"),
        // Declared by the game and never read.
        ("DayPanel.bocataTeacher", Any, "never read"),
        ("GradeDisplayed.pizarra_", Any, "never read"),
        ("GradeDisplayed.musicaTranki", Any, "never read"),
        ("reloj.sonidoActual", Any, "never read"),
        ("StudentFichasParent._anim", Any, "never read (the cards have no animation)"),
    };

    [Fact]
    public void Every_scene_wires_every_reference_its_components_expect()
    {
        var host = TestHost.ForGame().WithNewCareer();
        // The loop follows the plan, so equal counts guard against a registered scene that the
        // plan lacks and the loop would pass over.
        Assert.Equal(WeekPlan.Scenes.Count, host.Engine.Scenes.Count);

        var problems = new List<string>();
        var used = new HashSet<string>();
        foreach (var plan in WeekPlan.Scenes)
        {
            // Two frames let the components' start steps run, as some references are only found
            // there.
            host.Load(plan.BuildIndex).Frames(2);
            foreach (var field in UnsetFields(host))
            {
                // With no match this is the default tuple, whose Field is null, which the next
                // line tests. Pause.classRoom being null is excused in a homework scene and noted
                // as used; in a lesson its Where is false and it becomes a problem.
                var allowed = Unset.FirstOrDefault(u => u.Field == field && u.Where(plan));
                if (allowed.Field is null) problems.Add($"{plan.Name}: {field} is not set");
                else used.Add(field);
            }
        }
        // One excused scene is enough to keep an entry. A field that is null only in scenes its
        // entry does not cover is reported twice: above as not set, and here as an entry to
        // remove.
        problems.AddRange(Unset.Where(u => !used.Contains(u.Field)).Select(u => $"{u.Field} is set everywhere now; take it off the list"));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Comparing assemblies with LevelManager's leaves out components defined elsewhere. Value
    /// types are skipped, nullable ones included, and private fields and properties are not looked
    /// at. Inherited public fields are listed under the concrete type's name, which is the name
    /// Unset must use. One instance with a null is enough to list a field, and Distinct folds
    /// repeats from several objects.
    /// </summary>
    private static IEnumerable<string> UnsetFields(TestHost host) =>
        host.Engine.AllObjects()
            .SelectMany(o => o.Components)
            .Where(c => c.GetType().Assembly == typeof(LevelManager).Assembly)
            .SelectMany(c => c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => !f.FieldType.IsValueType && f.GetValue(c) is null)
                .Select(f => $"{c.GetType().Name}.{f.Name}"))
            .Distinct();
}

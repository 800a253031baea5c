/*
 * Changes a scene while it runs and checks that type searches, the active state of a hierarchy and
 * trigger contacts keep up. The search and contact cases first ask or step once, because a list
 * that has not been made yet could not be out of date, and then add, hide, move or destroy
 * objects.
 */
using System.Numerics;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

/// <summary>
/// The engine answers look-ups, activity and contacts from lists it keeps as objects come, go and
/// move; these cases change the scene after the lists were first made and check the answers follow.
/// </summary>
public sealed class KeptIndexTests
{
    private class Marker : Component;
    /// <summary>
    /// Derives from Marker so that a search for the base type must also return it.
    /// </summary>
    private sealed class SpecialMarker : Marker;

    private sealed class ContactLog : Component
    {
        public List<string> Heard { get; } = new();
        protected override void OnTriggerEnter2D(Collider2D other) => Heard.Add($"enter {other.GameObject.Name}");
        protected override void OnTriggerExit2D(Collider2D other) => Heard.Add($"exit {other.GameObject.Name}");
    }

    [Fact]
    public void Searches_by_type_see_objects_made_destroyed_and_hidden_after_the_first_search()
    {
        var host = TestScenes.Play(s => s.CreateObject("First").AddComponent<Marker>());
        Assert.Equal(["First"], host.Engine.FindObjectsOfType<Marker>().Select(m => m.GameObject.Name));

        var later = host.Scene.CreateObject("Later");
        later.AddComponent<SpecialMarker>();
        Assert.Equal(["First", "Later"], host.Engine.FindObjectsOfType<Marker>().Select(m => m.GameObject.Name));
        Assert.Equal("Later", host.Engine.FindObjectOfType<SpecialMarker>()!.GameObject.Name);

        host.Engine.Destroy(host.Object("First"));
        // Destroy takes effect at the end of a frame, so one has to run before First is gone;
        // SetActive works at once.
        host.Frames(1);
        later.SetActive(false);
        Assert.Empty(host.Engine.FindObjectsOfType<Marker>());
        // Searching for the base class Component covers whatever is left in the scene: Later is
        // hidden, so nothing is found.
        Assert.Null(host.Engine.FindObjectOfType<Component>());

        later.SetActive(true);
        Assert.Same(later, host.Engine.FindObjectOfType<Marker>()!.GameObject);
    }

    [Fact]
    public void An_object_moved_under_a_hidden_parent_is_hidden_with_its_children_and_shown_again_when_moved_out()
    {
        var host = TestScenes.Play(s =>
        {
            s.CreateObject("Hidden").SetActive(false);
            var shown = s.CreateObject("Shown");
            s.CreateObject("Child", shown);
        });
        var shown = host.Object("Shown");
        var child = shown.GetChild(0);
        var hidden = host.Engine.FindIncludingInactive("Hidden")!;

        shown.SetParent(hidden);
        Assert.False(shown.ActiveInHierarchy);
        Assert.False(child.ActiveInHierarchy);
        // Hiding a parent leaves the child's own switch on, which is why showing the parent again
        // brings the child back.
        Assert.True(child.ActiveSelf);

        hidden.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        hidden.SetActive(false);
        shown.SetParent(null);
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void Contacts_follow_colliders_added_hidden_and_moved_after_the_first_steps()
    {
        var host = TestScenes.Play(s =>
        {
            var pupil = TestScenes.CreateAt(s, "Pupil", 0, 0);
            pupil.AddComponent<Rigidbody2D>();
            pupil.AddComponent<CircleCollider2D>();
            pupil.AddComponent<ContactLog>();
        });
        host.Frames(3);
        var log = host.Object("Pupil").GetComponent<ContactLog>()!;
        Assert.Empty(log.Heard);

        var door = TestScenes.CreateAt(host.Scene, "Door", 0.2f, 0);
        // The door overlaps the pupil, 0.2 from its centre. Hiding it counts as an exit and
        // showing it as a new enter, so the log holds each change once, and three frames of
        // lasting contact add nothing.
        door.AddComponent<BoxCollider2D>().IsTrigger = true;
        host.Frames(3);
        door.SetActive(false);
        host.Frames(3);
        door.SetActive(true);
        host.Frames(3);
        // Moved under a far-away parent: the door's world position leaves the pupil behind.
        var far = TestScenes.CreateAt(host.Scene, "Far", 50, 0);
        door.SetParent(far);
        host.Frames(3);

        Assert.Equal(["enter Door", "exit Door", "enter Door", "exit Door"], log.Heard);
    }
}

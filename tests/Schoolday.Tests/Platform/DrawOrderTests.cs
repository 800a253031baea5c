/*
 * Checks that the engine's ordered object list takes in an object added mid-scene, matches the
 * scene's own walk, and is rebuilt without new memory.
 */
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class DrawOrderTests
{
    [Fact]
    public void An_object_thrown_in_mid_scene_is_ordered_as_the_scene_walks_without_allocating()
    {
        var engine = new GameEngine(new SceneRegistry().Add("Empty", _ => { }), new MemoryKeyValueStore(), 1, new GameLog { Echo = false });
        engine.LoadSceneNow(0);
        var scene = engine.ActiveScene!;
        var top = scene.CreateObject("Top");
        for (var i = 0; i < 6; i++)
        {
            var row = scene.CreateObject($"Row{i}", top);
            scene.CreateObject($"Seat{i}", row).AddComponent<UiText>();
        }
        scene.CreateObject("Other");
        // Orders the scene once before anything is added, so the later calls have to update an
        // existing order.
        engine.ObjectsInOrder();

        // The first throw may still grow the engine's lists; a later one finds them large enough.
        scene.CreateObject("First", top.GetChild(2));
        engine.ObjectsInOrder();
        // Row3 lies in the middle of the tree, so the newcomer cannot simply be put at the end of
        // the list.
        scene.CreateObject("Newspaper", top.GetChild(3));
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Only this call stands between the two memory readings; the comparisons below allocate
        // and must come later.
        var ordered = engine.ObjectsInOrder();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(engine.AllObjects().Select(o => o.Name), ordered.Select(o => o.Name));
        Assert.Contains("Newspaper", ordered.Select(o => o.Name));
    }
}

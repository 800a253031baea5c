/*
 * Pins down the order in which components are created, told of a scene load, started, updated and
 * destroyed, and what a scene change does to them. Small private components act from inside those
 * steps (spawning, destroying, loading), while Probe writes the steps to a list shared by the case
 * and counts its updates. A case builds its scenes, runs frames through the host and compares the
 * list or the counts. The order that emerges is Awake, scene loaded, Start, then Update, with
 * Destroy taking effect at the end of the frame.
 */
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class LifecycleTests
{
    /// <summary>Writes each lifecycle step it receives, as "Object Step", into a shared list.</summary>
    private sealed class Probe : Component
    {
        /// <summary>
        /// Replaced by the case's shared list right after AddComponent, which works because Awake
        /// waits until the scene or template has been built.
        /// </summary>
        public List<string> Calls { get; set; } = new();
        public bool KeepMe { get; set; }
        public int Updates { get; private set; }

        private void Note(string step) => Calls.Add($"{GameObject.Name} {step}");

        protected override void Awake()
        {
            Note("Awake");
            // KeepMe has to be set while the scene is being built, as it is read here once.
            if (KeepMe) Engine.KeepAcrossScenes(GameObject);
        }

        protected override void Start() => Note("Start");
        protected override void Update() => Updates++;
        protected override void OnSceneLoaded(Scene scene) => Note($"Loaded {scene.Name}");
        protected override void OnDestroy() => Note("Destroy");
    }

    /// <summary>A probe whose start step others rely on, so it starts before them.</summary>
    private sealed class EarlyProbe : Component
    {
        public List<string> Calls { get; set; } = new();
        protected internal override int StartOrder => -1;
        protected override void Start() => Calls.Add($"{GameObject.Name} Start");
    }

    /// <summary>Adds a helper of its own in its creation step, as components that fetch-or-add do.</summary>
    private sealed class AddsHelper : Component
    {
        /// <summary>
        /// Adds to the object's components while the engine is still creating them, which is what
        /// the case on creation steps puts to the test.
        /// </summary>
        protected override void Awake() => GameObject.AddComponent<Probe>();
    }

    private sealed class Spawner : Component
    {
        public Template? Copy { get; set; }
        public GameObject? Made { get; private set; }

        protected override void Update()
        {
            if (Made is null && Copy is not null) Made = Instantiate(Copy);
        }
    }

    /// <summary>Destroys its target, or asks for a scene, in its first Update.</summary>
    private sealed class Actor : Component
    {
        public GameObject? Victim { get; set; }
        public string? LoadScene { get; set; }

        protected override void Update()
        {
            if (Victim is not null) { Destroy(Victim); Victim = null; }
            if (LoadScene is not null) { Engine.LoadScene(LoadScene); LoadScene = null; }
        }
    }

    /// <summary>Loads another scene at once from inside its first Update, while the frame's pass is still walking.</summary>
    private sealed class InstantLoader : Component
    {
        public string? Next { get; set; }

        protected override void Update()
        {
            if (Next is not { } scene) return;
            // Cleared before the load, because LoadSceneNow swaps the scenes inside the call, with
            // this component still in its Update.
            Next = null;
            Engine.LoadSceneNow(Engine.Scenes.IndexOf(scene));
        }
    }

    /// <summary>Writes which scene is active when it updates.</summary>
    private sealed class SceneWitness : Component
    {
        public List<string> Seen { get; } = new();
        protected override void Update() => Seen.Add(Engine.ActiveSceneName);
    }

    /// <summary>The one music player: kept across scenes; a copy that comes with a later load removes itself.</summary>
    private sealed class MusicBox : Component
    {
        public List<string> Calls { get; set; } = new();

        protected override void Awake()
        {
            // The search counts this component too, so more than 1 means that a kept player is
            // already there. The copy then leaves without being kept.
            if (FindObjectsOfType<MusicBox>().Count > 1) Destroy(GameObject);
            else Engine.KeepAcrossScenes(GameObject);
        }

        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
    }

    private static Probe AddProbe(Scene s, string name, List<string> calls, GameObject? parent = null)
    {
        var p = s.CreateObject(name, parent).AddComponent<Probe>();
        p.Calls = calls;
        return p;
    }

    [Fact]
    public void Every_scene_object_is_created_before_any_starts()
    {
        var calls = new List<string>();
        var host = TestScenes.Play(s =>
        {
            var a = AddProbe(s, "A", calls).GameObject;
            AddProbe(s, "B", calls, a);
            AddProbe(s, "C", calls);
        });
        Assert.Equal(["A Awake", "B Awake", "C Awake", "A Loaded Main", "B Loaded Main", "C Loaded Main"], calls);

        host.Frames(1);
        // The first six entries are the Awake and Loaded ones checked above; starting waits for
        // the first frame.
        Assert.Equal(["A Start", "B Start", "C Start"], calls.Skip(6));
    }

    [Fact]
    public void A_lower_start_order_starts_first_whenever_it_was_created()
    {
        var calls = new List<string>();
        TestScenes.Play(s =>
        {
            AddProbe(s, "A", calls);
            s.CreateObject("Early").AddComponent<EarlyProbe>().Calls = calls;
            AddProbe(s, "B", calls);
        }).Frames(1);
        // Early was made second yet starts first; A and B, of equal order, keep the order they
        // were made in.
        Assert.Equal(["Early Start", "A Start", "B Start"], calls.Where(c => c.EndsWith("Start")));
    }

    [Fact]
    public void A_copy_made_in_play_is_created_at_once_and_starts_on_the_next_frame()
    {
        var calls = new List<string>();
        var copy = new Template("Copy", (scene, parent) => AddProbe(scene, "Copy", calls, parent).GameObject);
        var host = TestScenes.Play(s => s.CreateObject("Spawner").AddComponent<Spawner>().Copy = copy);

        // The spawner makes the copy in this frame's Update: Awake runs at once, but Start and
        // Update wait for the next frame, hence 0 updates.
        host.Frames(1);
        var made = host.Get<Spawner>().Made!.GetComponent<Probe>()!;
        Assert.Equal(["Copy Awake"], calls);
        Assert.Equal(0, made.Updates);

        host.Frames(1);
        Assert.Equal(["Copy Awake", "Copy Start"], calls);
        Assert.Equal(1, made.Updates);
    }

    [Fact]
    public void An_object_inactive_at_scene_start_is_created_and_started_when_first_activated()
    {
        var calls = new List<string>();
        var host = TestScenes.Play(s =>
        {
            var hidden = AddProbe(s, "Hidden", calls).GameObject;
            AddProbe(s, "Child", calls, hidden);
            // Hidden while the scene is still being built, before any Awake, so neither the parent
            // nor its child takes its creation step with the load.
            hidden.SetActive(false);
        });
        host.Frames(3);
        Assert.Empty(calls);

        host.Object("Hidden").SetActive(true);
        Assert.Equal(["Hidden Awake", "Child Awake"], calls);

        host.Frames(1);
        // Going off and on again must bring no second Awake or Start, so the list ends with the
        // four entries from the first time.
        host.Object("Hidden").SetActive(false);
        host.Frames(1);
        host.Object("Hidden").SetActive(true);
        host.Frames(1);
        Assert.Equal(["Hidden Awake", "Child Awake", "Hidden Start", "Child Start"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_creation_step_may_add_components_to_its_own_object(bool byActivation)
    {
        var copy = new Template("Copy", (scene, parent) =>
        {
            var o = scene.CreateObject("Copy", parent);
            o.AddComponent<AddsHelper>();
            return o;
        });
        GameObject? dormant = null;
        var host = TestScenes.Play(s =>
        {
            dormant = s.CreateObject("Dormant");
            dormant.AddComponent<AddsHelper>();
            dormant.SetActive(false);
        });

        // Two ways for Awake to run in play: waking an object that was inactive since the load, or
        // copying a template.
        var o = byActivation ? dormant! : host.Engine.Instantiate(copy);
        if (byActivation) o.SetActive(true);
        host.Frames(2);

        // Two frames, two updates: the helper added during Awake joins from the first frame and is
        // not updated twice in one.
        Assert.Equal(2, o.GetComponent<Probe>()!.Updates);
    }

    [Fact]
    public void Only_active_and_enabled_components_update()
    {
        var calls = new List<string>();
        Probe plain = null!, disabled = null!, inactive = null!, underInactive = null!;
        var host = TestScenes.Play(s =>
        {
            plain = AddProbe(s, "Plain", calls);
            disabled = AddProbe(s, "Disabled", calls);
            disabled.Enabled = false;
            inactive = AddProbe(s, "Inactive", calls);
            inactive.GameObject.SetActive(false);
            var parent = s.CreateObject("Parent");
            underInactive = AddProbe(s, "UnderInactive", calls, parent);
            parent.SetActive(false);
        });
        host.Frames(3);
        Assert.Equal([3, 0, 0, 0], new[] { plain.Updates, disabled.Updates, inactive.Updates, underInactive.Updates });

        disabled.Enabled = true;
        host.Frames(2);
        Assert.Equal(2, disabled.Updates);
        Assert.Single(calls, "Disabled Start");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_tells_the_whole_hierarchy()
    {
        var calls = new List<string>();
        Probe victim = null!;
        var host = TestScenes.Play(s =>
        {
            var actor = s.CreateObject("Actor").AddComponent<Actor>();
            victim = AddProbe(s, "Victim", calls);
            AddProbe(s, "VictimChild", calls, victim.GameObject);
            actor.Victim = victim.GameObject;
        });
        calls.Clear();

        // Actor was made first, so it asks for the destruction before the victim's own Update; the
        // victim still updates once, and its child hears Destroy after it.
        host.Frames(1);
        Assert.Equal(1, victim.Updates); // still took part in the frame that destroyed it
        Assert.Equal(["Victim Start", "VictimChild Start", "Victim Destroy", "VictimChild Destroy"], calls);
        Assert.Null(host.Engine.FindIncludingInactive("VictimChild"));

        host.Frames(2);
        // The C# object can still be read after its destruction, which shows that its count has
        // stopped.
        Assert.Equal(1, victim.Updates);
    }

    [Fact]
    public void A_kept_object_survives_a_scene_load_and_hears_of_it()
    {
        var calls = new List<string>();
        var scenes = new SceneRegistry()
            .Add("First", s =>
            {
                AddProbe(s, "Music", calls).KeepMe = true;
                AddProbe(s, "Desk", calls);
            })
            .Add("Second", s => AddProbe(s, "Board", calls));
        var host = new TestHost(scenes).Load(0).Frames(1);
        var music = host.Object("Music").GetComponent<Probe>()!;
        calls.Clear();

        host.Load("Second").Frames(1);

        // The old scene's Desk goes first, then the new object is created, then both hear of the
        // load, Music before Board. Music has no second Awake or Start.
        Assert.Equal(["Desk Destroy", "Board Awake", "Music Loaded Second", "Board Loaded Second", "Board Start"], calls);
        Assert.Same(music.GameObject, host.Engine.Find("Music"));
        Assert.Equal(2, music.Updates);
    }

    [Fact]
    public void A_copy_that_removes_itself_while_its_scene_loads_never_starts()
    {
        var calls = new List<string>();
        var scenes = new SceneRegistry()
            .Add("Menu", s => s.CreateObject("Music").AddComponent<MusicBox>().Calls = calls)
            .Add("Lesson", _ => { });
        var host = new TestHost(scenes).Load(0).Frames(1);
        var first = host.Get<MusicBox>();

        host.Load("Lesson").Frames(1);
        // Asked for, not done at once: the load comes at the end of the first of these two frames,
        // where the copy's Awake finds the kept player.
        host.Engine.LoadScene("Menu");
        host.Frames(2);

        var boxes = host.Engine.AllObjects().SelectMany(o => o.GetComponents<MusicBox>()).ToArray();
        Assert.Same(first, Assert.Single(boxes));
        // Both players would write to this list, so a single Start shows that the copy did not
        // begin. The updates are the first player's: 1 in Menu, 1 in Lesson and 2 after.
        Assert.Equal(["Start", "Update", "Update", "Update", "Update"], calls);
    }

    [Fact]
    public void A_scene_load_asked_for_in_a_frame_happens_at_its_end_and_starts_before_it_is_drawn()
    {
        var calls = new List<string>();
        var scenes = new SceneRegistry()
            .Add("First", s =>
            {
                s.CreateObject("Actor").AddComponent<Actor>().LoadScene = "Second";
                s.CreateObject("Witness").AddComponent<SceneWitness>();
            })
            .Add("Second", s => AddProbe(s, "Menu", calls));
        var host = new TestHost(scenes).Load(0);
        var witness = host.Get<SceneWitness>();

        host.Frames(1);

        Assert.Equal(["First"], witness.Seen); // the rest of the frame still ran in the first scene
        Assert.Equal("Second", host.Engine.ActiveSceneName);
        Assert.False(host.Engine.IsSceneLoadPending);
        // The frame is drawn next: what the new scene's start steps hide must already be hidden.
        Assert.Equal(["Menu Awake", "Menu Start"], calls.Where(c => !c.Contains("Loaded")));
        // Started but not updated: Update waits for the next frame, and Start does not come again
        // there.
        Assert.Equal(0, host.Get<Probe>().Updates);
        host.Frames(1);
        Assert.Equal(["Menu Awake", "Menu Start"], calls.Where(c => !c.Contains("Loaded")));
        Assert.Equal(1, host.Get<Probe>().Updates);
    }

    [Fact]
    public void A_scene_loaded_inside_a_pass_leaves_the_pass_to_update_each_kept_component_once()
    {
        var calls = new List<string>();
        var scenes = new SceneRegistry()
            .Add("First", s =>
            {
                s.CreateObject("Loader").AddComponent<InstantLoader>();
                // Desk and Chair come before Music, so dropping them in mid-pass would shift Music
                // forward in a list walked by position and could make the pass miss it.
                AddProbe(s, "Desk", calls);
                AddProbe(s, "Chair", calls);
                AddProbe(s, "Music", calls).KeepMe = true;
            })
            .Add("Second", s => AddProbe(s, "Board", calls));
        var host = new TestHost(scenes).Load(0).Frames(1);
        var music = host.Object("Music").GetComponent<Probe>()!;
        var desk = host.Object("Desk").GetComponent<Probe>()!;
        // Set after one normal frame, so the probes enter the loading frame with a count of 1.
        host.Get<InstantLoader>().Next = "Second";

        host.Frames(1);

        // The old scene's components, destroyed mid-pass, are skipped; the kept one still has its turn.
        Assert.Equal([1, 2], new[] { desk.Updates, music.Updates });
        Assert.Equal("Second", host.Engine.ActiveSceneName);
        // Board took no part in the pass it was loaded in, so it has 1 update here against Music's
        // 3.
        host.Frames(1);
        Assert.Equal([3, 1], new[] { music.Updates, host.Object("Board").GetComponent<Probe>()!.Updates });
    }

    /// <summary>
    /// Two scenes are registered, so 7 and -1 lie outside the indexes 0 and 1; "first" fails
    /// because names are matched by case. Each row sets exactly one of index and name, which the
    /// null-forgiving name! below relies on.
    /// </summary>
    [Theory]
    [InlineData(7, null)]
    [InlineData(-1, null)]
    [InlineData(null, "Nowhere")]
    [InlineData(null, "first")]
    public void An_unknown_scene_is_logged_and_ignored(int? index, string? name)
    {
        var host = new TestHost(new SceneRegistry().Add("First", s => s.CreateObject("Desk")).Add("Second", _ => { })).Load(0);

        if (index is { } i) host.Engine.LoadScene(i);
        else host.Engine.LoadScene(name!);
        host.Frames(1);

        Assert.Single(host.Log.Errors);
        Assert.Equal("First", host.Engine.ActiveSceneName);
        Assert.NotNull(host.Engine.Find("Desk"));
    }
}

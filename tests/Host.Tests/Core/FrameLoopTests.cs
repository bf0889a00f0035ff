/*
 * Pins down the order of work within a frame: a pending scene load is finished first, then new
 * components start, then they update. The tests make a TestWorld, create objects that land in it
 * without being told so, and drive it with Host.Frame, Frames or Tap. Small components count or
 * log their calls, and the expected numbers follow from how many frames each one lived through.
 * The world therefore has to exist before the first GameObject is made.
 */
using System.Collections;

namespace Host.Tests.Core;

public class FrameLoopTests
{
    sealed class Counter : Component
    {
        public int Starts, Updates;
        protected override void Start() => Starts++;
        protected override void Update() => Updates++;
    }

    /// <summary>
    /// Records the frame number with each touch edge, so a test can tell a begin and an end in one
    /// frame from those in two.
    /// </summary>
    sealed class TouchLog : Component
    {
        public readonly List<string> Events = new();
        protected override void Update()
        {
            var t = World.Touch;
            if (t.Began) Events.Add($"began@{Time.FrameCount}");
            if (t.Ended) Events.Add($"ended@{Time.FrameCount}");
        }
    }

    [Fact]
    public void A_quick_click_begins_in_one_frame_and_ends_in_the_next()
    {
        using var w = new TestWorld();
        w.MainCamera();
        var log = new GameObject("log").AddComponent<TouchLog>();
        // Lets the log start and settles the frame count before the tap.
        w.Host.Frame();
        long f = w.World.Time.FrameCount;
        // Tap runs the frames itself: with f = 1 the touch begins in frame 2 and ends in frame 3,
        // so a component polling once a frame sees both.
        w.Host.Tap(Vector2.Zero);
        Assert.Equal(new[] { $"began@{f + 1}", $"ended@{f + 2}" }, log.Events);
    }

    /// <summary>
    /// An iterator, so nothing is built until it is stepped; the yield marks where one part ends.
    /// Each load calls the registered function again and gets a fresh run from the top.
    /// </summary>
    static IEnumerable InParts(List<string> built)
    {
        new GameObject("first part").AddComponent<Counter>();
        built.Add("first");
        yield return null;
        new GameObject("second part").AddComponent<Counter>();
        built.Add("second");
    }

    [Fact]
    public void A_scene_built_in_parts_is_built_part_by_part_by_a_window_and_whole_by_a_frame_that_finds_it_pending()
    {
        using var w = new TestWorld();
        var built = new List<string>();
        var loaded = new List<string>();
        w.World.Scenes.Register("a", () => new GameObject("a-thing"));
        w.World.Scenes.Register("parts", () => InParts(built));
        w.World.Scenes.Loaded += loaded.Add;
        w.World.Scenes.LoadNow("a");
        var old = w.World.FindByName("a-thing");
        Assert.NotNull(old);

        w.World.Scenes.Load("parts");
        // True means that parts remain. The first part already destroys the old scene and switches
        // Current, but the load stays pending and Loaded is not raised until the last part is
        // built.
        Assert.True(w.World.Scenes.BuildPart());
        Assert.Equal(new[] { "first" }, built);
        Assert.True(old.Destroyed);
        Assert.Equal("parts", w.World.Scenes.Current);
        Assert.True(w.World.Scenes.LoadPending);
        Assert.Equal(new[] { "a" }, loaded);
        Assert.False(w.World.Scenes.BuildPart());
        Assert.Equal(new[] { "first", "second" }, built);
        Assert.False(w.World.Scenes.LoadPending);
        Assert.Equal(new[] { "a", "parts" }, loaded);

        // Half built when a frame comes: the frame finishes it before any update, then both parts' objects start.
        w.World.Scenes.Load("parts");
        // Leaves the second part for the frame. The parts built so far are kept, so the list grows
        // from two entries to four and not to five.
        Assert.True(w.World.Scenes.BuildPart());
        w.Host.Frame();
        Assert.Equal(new[] { "first", "second", "first", "second" }, built);
        Assert.False(w.World.Scenes.LoadPending);
        // One update each, though the first part existed before the frame and the second was built
        // within it.
        Assert.Equal(1, w.World.FindByName("first part")?.GetComponent<Counter>()?.Updates);
        Assert.Equal(1, w.World.FindByName("second part")?.GetComponent<Counter>()?.Updates);
        Assert.Equal(new[] { "a", "parts", "parts" }, loaded);

        w.World.Scenes.Load("a");
        w.Host.Frame();
        Assert.Equal("a", w.World.Scenes.Current);
        // Loading another scene must not resume or repeat the parts.
        Assert.Equal(4, built.Count);
    }

    [Fact]
    public void A_scene_load_takes_effect_before_the_next_frames_updates_and_keeps_persistent_objects()
    {
        using var w = new TestWorld();
        // Keeps hold of the component after its scene is gone, so its count can still be read.
        Counter? inScene = null;
        w.World.Scenes.Register("a", () => inScene = new GameObject("a-thing").AddComponent<Counter>());
        w.World.Scenes.Register("b", () => new GameObject("b-thing").AddComponent<Counter>());
        w.World.Scenes.LoadNow("a");
        var keeper = new GameObject("keeper");
        var kept = keeper.AddComponent<Counter>();
        GameObject.DontDestroyOnLoad(keeper);
        w.Host.Frame();
        w.World.Scenes.Load("b");
        // Load only asks for the change; the current scene stays until the next frame begins.
        Assert.Equal("a", w.World.Scenes.Current);
        w.Host.Frame();
        Assert.Equal("b", w.World.Scenes.Current);
        // Scenes are numbered from zero in the order they were registered.
        Assert.Equal(1, w.World.Scenes.CurrentIndex);
        Assert.NotNull(inScene);
        Assert.True(inScene.GameObject.Destroyed);
        // Two frames ran. Scene a was replaced before the second one's updates, so its counter
        // stops at 1, the kept object reaches 2 and the new scene's object has 1.
        Assert.Equal(1, inScene.Updates);
        Assert.False(keeper.Destroyed);
        Assert.Equal(2, kept.Updates);
        var b = w.World.FindByName("b-thing")?.GetComponent<Counter>();
        Assert.NotNull(b);
        Assert.Equal(1, b.Updates);
        Assert.Contains("Scene loaded: \"b\"", w.World.Log.Lines);
    }

    [Fact]
    public void Start_runs_once_before_the_first_update_and_hidden_objects_get_no_calls()
    {
        using var w = new TestWorld();
        var c = new GameObject("c").AddComponent<Counter>();
        // Hidden before any frame has run, so Start is still owed. It comes once the object is
        // shown, and the three later frames give one start and three updates.
        c.GameObject.SetActive(false);
        w.Host.Frames(3);
        Assert.Equal(0, c.Starts + c.Updates);
        c.GameObject.SetActive(true);
        w.Host.Frames(3);
        Assert.Equal((1, 3), (c.Starts, c.Updates));
    }

    [Fact]
    public void A_copied_template_points_at_its_own_parts()
    {
        using var w = new TestWorld();
        var template = new GameObject("wagon");
        var wheel = new GameObject("wheel", template.Transform);
        var link = template.AddComponent<Linker>();
        link.Part = wheel.Transform;
        link.Parts.Add(wheel);
        // References inside the copied tree must lead to the copy's own wheel, both in a plain
        // field and within a list.
        var copy = GameObject.Instantiate(template);
        var copied = copy.GetComponent<Linker>();
        Assert.NotNull(copied);
        Assert.NotSame(link, copied);
        var copiedWheel = copy.Find("wheel");
        Assert.NotNull(copiedWheel);
        Assert.Same(copiedWheel.Transform, copied.Part);
        Assert.Same(copiedWheel, copied.Parts[0]);
        // The template's list still holds its own wheel, so the copy was given a list of its own.
        Assert.Same(wheel, link.Parts[0]);
    }

    /// <summary>
    /// Holds one reference as a component and one as an object in a list, the two shapes the copy
    /// has to redirect.
    /// </summary>
    sealed class Linker : Component
    {
        public Transform? Part;
        public List<GameObject> Parts = new();
    }

    /// <summary>
    /// One zero side is enough for a size to be ignored: 800 by 0 leaves 1280 by 720, the size in
    /// force before, and does not take over the 800.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(0, 0, 1280, 720)]
    [InlineData(800, 0, 1280, 720)]
    [InlineData(1024, 768, 1024, 768)]
    public void A_zero_sized_window_keeps_the_last_valid_size(int w0, int h0, int expectW, int expectH)
    {
        using var w = new TestWorld();
        w.Host.Platform.Resize(w0, h0);
        Assert.Equal(new Vector2(expectW, expectH), w.World.Platform.ScreenSize);
        Assert.Equal(expectW, w.World.Device.ScreenWidth);
    }
}

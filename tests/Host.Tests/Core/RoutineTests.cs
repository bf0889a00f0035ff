/*
 * Drives a component's routines, delayed calls and calls by name through a TestWorld, and checks
 * what ran and when. A test makes the world first, since a new one becomes World.Current, then
 * adds a Probe whose methods write to its Trace. Nothing waiting moves on until the test advances
 * the world's Host by frames or seconds, so the Trace shows the exact order in which steps ran.
 */
using System.Collections;

namespace Host.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// Public because the public Unresolved data names it in its type. The tests reach its methods
    /// through strings such as "Steps" and "Later", so a rename here compiles but breaks them.
    /// </summary>
    public sealed class Probe : Component
    {
        public readonly List<string> Trace = new();
        public int Updates;

        protected override void Update() => Updates++;

        /// <summary>
        /// Two different waits, one frame and then half a second, so the last entry in Trace tells
        /// how far a routine has come.
        /// </summary>
        public IEnumerator Steps(string tag)
        {
            Trace.Add(tag + ":a");
            yield return null;
            Trace.Add(tag + ":b");
            yield return new WaitForSeconds(0.5f);
            Trace.Add(tag + ":c");
        }

        public void Ping(object arg) => Trace.Add("ping:" + arg);
        public void Later() => Trace.Add("later");
    }

    [Fact]
    public void A_started_routine_runs_at_once_to_its_first_yield_then_once_a_frame_and_after_its_wait()
    {
        using var w = new TestWorld();
        var p = new GameObject("p").AddComponent<Probe>();
        p.StartCoroutine("Steps", "x");
        Assert.Equal(new[] { "x:a" }, p.Trace);
        w.Host.Frame();
        Assert.Equal(new[] { "x:a", "x:b" }, p.Trace);
        // 0.45 s falls short of the half-second wait, so no third entry may appear; the 0.1 s
        // after it makes 0.55 s and passes it.
        w.Host.Seconds(0.45);
        Assert.Equal(2, p.Trace.Count);
        w.Host.Seconds(0.1);
        Assert.Equal("x:c", p.Trace[^1]);
    }

    [Fact]
    public void Stopping_by_name_stops_every_routine_of_that_name_on_that_component_only()
    {
        using var w = new TestWorld();
        var p = new GameObject("p").AddComponent<Probe>();
        var other = new GameObject("o").AddComponent<Probe>();
        p.StartCoroutine("Steps", "1");
        p.StartCoroutine("Steps", "2");
        other.StartCoroutine("Steps", "3");
        p.StopCoroutine("Steps");
        // Two frames carry the other component's routine past its one-frame wait, which shows that
        // the stop did not reach it.
        w.Host.Frames(2);
        Assert.Equal(new[] { "1:a", "2:a" }, p.Trace);
        Assert.Equal(new[] { "3:a", "3:b" }, other.Trace);
        Assert.False(p.IsRunning("Steps"));
    }

    [Fact]
    public void Hiding_an_object_stops_its_routines_delayed_calls_and_updates_and_its_childrens()
    {
        using var w = new TestWorld();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform).AddComponent<Probe>();
        child.StartCoroutine("Steps", "c");
        child.Invoke("Later", 0.1f);
        w.Host.Frame();
        // Counted after a frame in which the child was still shown, so any later rise comes from
        // an update made while hidden or after showing again.
        int updates = child.Updates;
        parent.SetActive(false);
        // A second outlasts both the 0.5 s wait and the 0.1 s delay, so a routine or call still
        // alive would have left "c:c" or "later".
        w.Host.Seconds(1);
        Assert.Equal(updates, child.Updates);
        Assert.Equal(new[] { "c:a", "c:b" }, child.Trace);
        // Showing the parent again brings the updates back, but not the routine or the delayed
        // call that hiding dropped.
        parent.SetActive(true);
        w.Host.Seconds(1);
        Assert.Equal(new[] { "c:a", "c:b" }, child.Trace);
        Assert.True(child.Updates > updates);
    }

    [Fact]
    public void Calls_by_name_reach_existing_methods_and_ignore_missing_ones()
    {
        using var w = new TestWorld();
        var go = new GameObject("p");
        var p = go.AddComponent<Probe>();
        go.SendMessage("Ping", 5);
        go.SendMessage("NoSuchMethod", 5);
        Assert.Null(p.StartCoroutine("NoSuchRoutine"));
        p.Invoke("NoSuchMethod", 0);
        p.Invoke("Later", 0.2f);
        w.Host.Seconds(0.1);
        Assert.Equal(new[] { "ping:5" }, p.Trace);
        w.Host.Seconds(0.2);
        Assert.Equal(new[] { "ping:5", "later" }, p.Trace);
    }

    /// <summary>
    /// Ways for a name to fail. "Steps" does exist, but takes a string and is given a number, so
    /// the argument's type counts in the search as well as the name.
    /// </summary>
    public static TheoryData<string, Action<Probe>> Unresolved => new()
    {
        { "a routine that does not exist", p => p.StartCoroutine("NoSuchRoutine") },
        { "a routine given an argument it does not take", p => p.StartCoroutine("Steps", 5) },
        { "a delayed call that does not exist", p => p.Invoke("NoSuchMethod", 0.1f) },
        { "a callback no component of the object has", p => MethodCaller.CallExpected(p.GameObject, "NoSuchMethod", 5) },
    };

    [Theory]
    [MemberData(nameof(Unresolved))]
    public void A_name_that_resolves_to_nothing_is_logged_and_throws_out_of_a_strict_run(string what, Action<Probe> call)
    {
        using (var w = new TestWorld())
        {
            var p = new GameObject("p").AddComponent<Probe>();
            call(p);
            // Outlasts the 0.1 s delay, so the delayed call's name has been looked up by now,
            // whether that happens when it is asked for or when it falls due.
            w.Host.Seconds(0.3);
            Assert.Contains(w.World.Log.Lines, l => l.StartsWith("no method \"", StringComparison.Ordinal));
            Assert.Empty(p.Trace);
        }
        using (var w = new TestWorld(strictNames: true))
        {
            var p = new GameObject("p").AddComponent<Probe>();
            // The time passes inside the lambda too, so a throw counts whether it comes from the
            // call itself or from a later frame.
            Assert.Throws<MissingMethodException>(() => { call(p); w.Host.Seconds(0.3); });
            Assert.True(p.Trace.Count == 0, what);
        }
    }

    [Fact]
    public void A_strict_run_still_lets_messages_find_no_receiver_and_calls_the_names_it_finds()
    {
        using var w = new TestWorld(strictNames: true);
        var go = new GameObject("p");
        var p = go.AddComponent<Probe>();
        go.SendMessage("NoSuchMethod", 5);
        MethodCaller.CallExpected(go, "Ping", 1);
        p.Invoke("Later", 0.1f);
        p.StartCoroutine("Steps", "s");
        w.Host.Seconds(0.2);
        // "s:a" stands before "later" though Invoke came first, because a routine runs to its
        // first yield inside StartCoroutine. 0.2 s is too short for "s:c".
        Assert.Equal(new[] { "ping:1", "s:a", "s:b", "later" }, p.Trace);
        Assert.DoesNotContain(w.World.Log.Lines, l => l.Contains("no method", StringComparison.Ordinal));
    }

    [Fact]
    public void A_component_runs_its_routines_and_delayed_calls_in_its_own_world_whichever_is_current()
    {
        using var own = new TestWorld();
        // Made last, so this world is the current one, and the probe has to be put into the first
        // world by name.
        using var other = new TestWorld();
        var p = new GameObject("p", null, own.World).AddComponent<Probe>();
        Assert.Same(own.World, p.World);
        Assert.Same(other.World, World.Current);
        p.StartCoroutine("Steps", "x");
        p.Invoke("Later", 0.1f);
        other.Host.Seconds(0.2);
        Assert.Equal(new[] { "x:a" }, p.Trace);
        own.Host.Seconds(0.2);
        Assert.Equal(new[] { "x:a", "x:b", "later" }, p.Trace);
    }

    [Fact]
    public void A_routine_waiting_on_another_resumes_after_it_ends()
    {
        using var w = new TestWorld();
        var p = new GameObject("p").AddComponent<Probe>();
        IEnumerator Outer()
        {
            // Steps writes "in:a" while being started; yielding what StartCoroutine returns then
            // holds Outer until Steps has run to its end.
            yield return p.StartCoroutine(p.Steps("in"));
            p.Trace.Add("outer done");
        }
        p.StartCoroutine(Outer());
        w.Host.Seconds(1);
        Assert.Equal(new[] { "in:a", "in:b", "in:c", "outer done" }, p.Trace);
    }
}

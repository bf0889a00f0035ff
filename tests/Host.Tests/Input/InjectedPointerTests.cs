/*
 * Checks how synthetic touches are merged with polls of the real pointer. Each Merge call stands
 * for one poll: with no synthetic touch it hands the real poll through, and during one it reports
 * the synthetic position and events instead.
 */
namespace Host.Tests.Input;

public class InjectedPointerTests
{
    static readonly Vector2 Mouse = new(10, 10), A = new(100, 200), B = new(300, 250);

    static PointerPoll Real(params PointerEvent[] events) => new(Mouse, events);

    [Fact]
    public void Without_synthetic_touches_the_real_pointer_passes_through_unchanged()
    {
        var p = new InjectedPointer();
        var real = Real(new PointerEvent(true, Mouse));
        Assert.Equal(real, p.Merge(real));
    }

    [Fact]
    public void A_synthetic_drag_takes_the_real_pointers_place_until_it_is_let_go_and_its_release_read()
    {
        var p = new InjectedPointer();
        p.PointerDown(A);
        var first = p.Merge(Real());
        Assert.Equal(A, first.Position);
        Assert.Equal(new[] { new PointerEvent(true, A) }, first.Events);

        p.PointerMove(B);
        // A real click during the drag is dropped, and a move changes the position without
        // creating an event.
        var moved = p.Merge(Real(new PointerEvent(true, Mouse), new PointerEvent(false, Mouse)));
        Assert.Equal(B, moved.Position);
        Assert.Empty(moved.Events);

        var held = p.Merge(Real());
        Assert.Equal(B, held.Position);

        p.PointerUp(B);
        // The release is still owed to the reader, so this poll stays synthetic; the real pointer
        // returns with the next one.
        var up = p.Merge(Real());
        Assert.Equal(new[] { new PointerEvent(false, B) }, up.Events);

        var after = Real(new PointerEvent(true, Mouse));
        Assert.Equal(after, p.Merge(after));
    }
}

namespace Host.Tests.Core;

public class HierarchyTests
{
    /// <summary>
    /// A chain of three, each one unit to the right of the one above: the lowest stands at (3, 0). Its world place
    /// is read first, then the top of the chain or the middle one changes, and the lowest follows at once.
    /// </summary>
    [Theory]
    [InlineData("moved", 2f, 2f)]
    [InlineData("turned a quarter", 1f, 2f)]
    [InlineData("scaled twice", 5f, 0f)]
    [InlineData("given a new parent", 2f, -1f)]
    [InlineData("taken off its parent", 2f, 0f)]
    [InlineData("middle moved in the world", 4f, 1f)]
    public void The_lowest_of_a_chain_follows_every_change_above_it_after_its_place_was_read(string change, float x, float y)
    {
        using var w = new TestWorld();
        var top = new GameObject("top");
        top.Transform.LocalPosition = new Vector3(1, 0, 0);
        var middle = new GameObject("middle", top.Transform);
        middle.Transform.LocalPosition = new Vector3(1, 0, 0);
        var lowest = new GameObject("lowest", middle.Transform);
        lowest.Transform.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector2(3, 0), Flat(lowest.Transform.Position));
        Assert.Equal(new Vector2(3, 0), lowest.Transform.TransformPoint(Vector2.Zero));

        switch (change)
        {
            case "moved": top.Transform.LocalPosition = new Vector3(0, 2, 0); break;
            case "turned a quarter": top.Transform.LocalRotation = 90; break;
            case "scaled twice": top.Transform.LocalScale = new Vector3(2, 2, 1); break;
            case "given a new parent":
                var other = new GameObject("other");
                other.Transform.LocalPosition = new Vector3(0, -1, 0);
                middle.Transform.SetParent(other.Transform, keepWorld: false);
                break;
            case "taken off its parent": middle.Transform.SetParent(null, keepWorld: false); break;
            case "middle moved in the world": middle.Transform.Position = new Vector3(3, 1, 0); break;
        }

        var expected = new Vector2(x, y);
        Assert.True(Vector2.Distance(expected, Flat(lowest.Transform.Position)) < 1e-5f, $"{change}: {lowest.Transform.Position}");
        Assert.True(Vector2.Distance(expected, lowest.Transform.TransformPoint(Vector2.Zero)) < 1e-5f, $"{change}: {lowest.Transform.TransformPoint(Vector2.Zero)}");
    }

    /// <summary>
    /// A chain of three, all shown: the lowest is asked first whether it is shown, then an object above it is hidden,
    /// shown, given another parent or destroyed, and the lowest answers for the change at once.
    /// </summary>
    [Theory]
    [InlineData("top hidden", false)]
    [InlineData("middle hidden", false)]
    [InlineData("top hidden and shown again", true)]
    [InlineData("middle put under a hidden object", false)]
    [InlineData("middle taken off a hidden top", true)]
    [InlineData("middle destroyed", false)]
    public void The_lowest_of_a_chain_is_shown_or_hidden_with_every_change_above_it_after_it_was_asked(string change, bool shown)
    {
        using var w = new TestWorld();
        var top = new GameObject("top");
        var middle = new GameObject("middle", top.Transform);
        var lowest = new GameObject("lowest", middle.Transform);
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        Assert.True(lowest.ActiveInHierarchy);

        switch (change)
        {
            case "top hidden": top.SetActive(false); break;
            case "middle hidden": middle.SetActive(false); break;
            case "top hidden and shown again":
                top.SetActive(false);
                Assert.False(lowest.ActiveInHierarchy);
                top.SetActive(true);
                break;
            case "middle put under a hidden object": middle.Transform.SetParent(hidden.Transform); break;
            case "middle taken off a hidden top":
                top.SetActive(false);
                Assert.False(lowest.ActiveInHierarchy);
                middle.Transform.SetParent(null);
                break;
            case "middle destroyed": w.World.Destroy(middle); break;
        }

        Assert.Equal(shown, lowest.ActiveInHierarchy);
    }

}

/*
 * Serves five animals in a row at several window shapes and checks, by comparing world bounds,
 * that nothing hides the clues. For each animal it first examines the bubble, before the map
 * opens, then answers the map and examines the ticket while it waits for a tap. Paying the price
 * brings on the next animal, so the steps in the loop must keep their order.
 */
using Game.Core;
using Game.Station;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.StationSteps;

namespace Game.Tests.Station;

/// <summary>What an arriving animal shows the child stays in full view: the bubble with its destination and the ticket.</summary>
public class PlatformCluesTests
{
    /// <summary>
    /// Finds a picture by its object's name and throws when the animal has none, so renaming
    /// "Bubble" or "Head" breaks the test here.
    /// </summary>
    static SpriteRenderer Part(C_Animal animal, string name) =>
        animal.GameObject.GetComponentsInChildren<SpriteRenderer>().First(r => r.GameObject.Name == name);

    /// <summary>Every picture drawn over the given one (a higher order on the same layer) that covers part of it.</summary>
    static IEnumerable<string> DrawnOver(GameRun run, SpriteRenderer picture, params SpriteRenderer[] allowed)
    {
        // Hidden, spriteless and fully transparent pictures cover nothing and are skipped, as are
        // the tapping hint hand and the pictures passed as allowed. The query is lazy, so it
        // should be enumerated before another frame runs, while these bounds still hold.
        var b = picture.WorldBounds;
        return run.World.FindComponents<SpriteRenderer>()
            .Where(r => r != picture && !allowed.Contains(r) && r.GameObject.ActiveInHierarchy && r.Sprite != null && r.Color.A > 0
                        && r.GameObject.Layer == picture.GameObject.Layer && r.SortingOrder > picture.SortingOrder
                        && r.GameObject.Name != "Hint Hand Picture" && r.WorldBounds.Overlaps(b))
            .Select(r => r.GameObject.Name);
    }

    [Theory]
    [InlineData(2, 1280, 720)]
    [InlineData(5, 1280, 720)]
    [InlineData(2, 960, 720)]
    [InlineData(5, 1512, 720)]
    public void Every_bubble_and_ticket_stays_in_full_view_and_the_ticket_leaves_the_head_free(int seed, int width, int height)
    {
        using var run = new GameRun(seed: seed, width: width, height: height);
        run.ToPlatformOpening();
        var seen = new List<C_Enums.Animals>();
        for (int k = 0; k < 5; k++)
        {
            // The map must be closed as well, and the pattern copes with there being no active
            // animal yet.
            Assert.True(run.Until(() => C_Peron.mc_animalActive is { } a && a.mh_transPointGo.LocalScale.X > 0.85f && !Map.GameObject.ActiveInHierarchy, 25), "the bubble pops up");
            // The wait above ends at a scale just over 0.85, so the bubble gets a moment to finish
            // growing before it is measured.
            run.Seconds(0.3);
            var animal = C_Peron.mc_animalActive;
            seen.Add(animal.me_animal);
            var bubble = Part(animal, "Bubble");
            var view = GameRun.MainCamera.View;
            var b = bubble.WorldBounds;
            Assert.True(b.X >= view.X && b.Right <= view.Right && b.Y >= view.Y && b.Top <= view.Top, $"the {animal.me_animal}'s bubble is inside the view: {b} in {view}");
            // The destination icon is meant to lie on the bubble, so it alone is allowed over it.
            Assert.Empty(DrawnOver(run, bubble, animal.mh_spRenIconGo));

            run.WaitForMap();
            run.TapStop(RightStop);
            var ticket = C_PeronTikets.mc_this;
            Assert.True(run.Until(() => ticket.mh_boxCollider.Live, 10), "the ticket waits for a tap");
            var head = Part(animal, "Head").WorldBounds;
            Assert.False(ticket.mh_spRen.WorldBounds.Overlaps(head), $"the ticket {ticket.mh_spRen.WorldBounds} leaves the {animal.me_animal}'s head {head} free");
            Assert.Empty(DrawnOver(run, ticket.mh_spRen));
            run.TapTicket();
            run.PayPrice();
        }
        // The tall one and the big one come in every row of the table.
        Assert.Contains(C_Enums.Animals.giraffe, seen);
        // Which animals come depends on the seed, so a new row needs a seed whose first five
        // include both.
        Assert.Contains(C_Enums.Animals.elephant, seen);
        run.AssertNothingFailed();
    }
}

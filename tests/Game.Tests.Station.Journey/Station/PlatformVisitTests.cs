/*
 * Plays platform visits through taps and drags and checks their timing, their feedback and the
 * data they hand on to the ride. The shorter tests cover an animal's walk, its growing ticket and
 * the hippo's reaction to a tap. The long one serves five animals, boards them and waits for the
 * ride's scene. It follows the static lists of C_PeronPanelTop, where the k-th destination, ticket
 * colour and portrait belong to the same animal, and finally matches them with the seats kept in
 * C_Bridge.
 */
using Game.Core;
using Game.Menu;
using Game.Station;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.BoardingSteps;
using static Game.Tests.Support.StationSteps;

namespace Game.Tests.Station;

public class PlatformVisitTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void An_animal_walks_in_slower_on_a_wider_screen_and_its_ticket_cannot_be_taken_while_it_grows(int width, int height)
    {
        using var run = new GameRun(width: width, height: height);
        run.ToPlatformOpening();
        Assert.True(run.Until(() => C_Peron.mc_animalActive != null, 5), "an animal comes");
        var anime = C_Peron.mc_animalActive.mc_anime;
        // The clock starts when the animal becomes active and stops when its animation turns to
        // IDDLE, so the measured time is the walk alone.
        double start = run.World.Time.Now;
        Assert.True(run.Until(() => anime.me_anime == C_Enums.Anime.IDDLE, 10), "it walks up to the hippo and stands");
        // The walk's step grows by height / width × 0.32 a second: the same pace across the view, whatever its shape.
        double expected = 1 / (height / (double)width * 0.32);
        // At 1280 x 720 the step is 0.5625 × 0.32 = 0.18 a second, so the walk takes about 5.56 s;
        // at 1024 x 768 it is 0.24, about 4.17 s. The cast to double matters, as whole-number
        // division would give 0.
        Assert.InRange(run.World.Time.Now - start, expected - 0.1, expected + 0.1);

        run.WaitForMap();
        run.TapStop(RightStop);
        var ticket = C_PeronTikets.mc_this;
        // Catches the ticket part-way: visible and large enough to aim at, but with its collider
        // not yet live.
        Assert.True(run.Until(() => ticket.mh_objTicket.ActiveSelf && ticket.mh_trans.LocalScale.X > 0.3f, 5), "the ticket grows in");
        Assert.False(ticket.mh_boxCollider.Live);
        run.Host.Tap(Flat(ticket.mh_trans.Position));
        // Long enough for the office to have opened if the early tap had counted.
        run.Seconds(1.5);
        Assert.False(Kassa.mg_obj.ActiveInHierarchy, "a tap while it grows takes nothing");
        var (tap, _) = run.HintShowing();
        Assert.True(Vector2.Distance(tap, Flat(ticket.mh_trans.Position)) < 1e-3f, "left alone, the hand taps the ticket");
        run.TapTicket();
        Assert.True(run.Until(() => Kassa.mg_obj.ActiveInHierarchy, 5), "once grown, a tap opens the office");
    }

    [Fact]
    public void Tapping_the_hippo_dips_him_and_springs_him_back_and_the_visit_goes_on()
    {
        using var run = new GameRun();
        run.ToPlatform();
        Assert.True(run.Until(() => C_Peron.mc_animalActive?.mc_anime.me_anime == C_Enums.Anime.IDDLE, 15), "an animal stands at the hippo");
        var hippo = run.Get("Hippo");
        var figure = hippo.Transform.Find("Figure");
        Assert.NotNull(figure);
        // Joins the bounds of all the hippo's pictures, so the tap lands in the middle of what is
        // drawn wherever his own origin lies. Two opposite corners of each picture are enough to
        // span its box.
        var drawn = RectF.FromPoints(hippo.GetComponentsInChildren<SpriteRenderer>()
            .SelectMany(r => new[] { new Vector2(r.WorldBounds.X, r.WorldBounds.Y), new Vector2(r.WorldBounds.Right, r.WorldBounds.Top) }));
        run.Host.Tap(drawn.Center);
        Assert.True(run.Until(() => figure.LocalScale.X < 0.95f, 1), "he dips");
        // Exact equality: the spring must end on a scale of one, not merely near it.
        Assert.True(run.Until(() => figure.LocalScale == Vector3.One, 2), "and springs back");
        run.AssertNothingFailed();
        run.WaitForMap();
    }

    [Fact]
    public void A_visit_from_the_title_seats_five_passengers_in_windows_of_their_ticket_colour_and_the_ride_loads()
    {
        using var run = RichPlayer(seed: 7);
        run.ToPlatform(ThreeColours);
        Assert.Equal(ThreeColours, C_Bridge.mm_Vagons.Select(v => v.m_idVagon));

        for (int k = 0; k < 5; k++)
        {
            // The k-th animal shows the picture of the k-th destination drawn for the visit, and the map asks for it.
            Assert.True(run.Until(() => C_Peron.mc_animalActive?.mh_spRenIconGo.SpriteName != null, 25), "the animal shows where it goes");
            // The destinations are indexed by order of arrival, so k links this animal, its icon
            // and the map's right stop.
            int point = C_PeronPanelTop.ml_pointLast[k];
            Assert.Equal(Map.mmp_iconMaps[point], C_Peron.mc_animalActive.mh_spRenIconGo.SpriteName);
            run.WaitForMap();
            Assert.Equal(point, RightStop);

            run.TapStop(WrongStop);
            run.Seconds(1.2);
            Assert.True(MapWaits, "a wrong stop does not close the map");
            // A wrong stop must not draw a ticket, so the count is still that of the animals
            // already served.
            Assert.Equal(k, C_PeronPanelTop.ml_tiketsColors2.Count);
            run.TapStop(RightStop);
            run.TapTicket();
            Assert.Equal(k + 1, C_PeronPanelTop.ml_tiketsColors2.Count);
            run.PayPrice();
            // The portrait arrives only after paying and the walk to the board, later than the
            // ticket, so it needs its own wait.
            Assert.True(run.Until(() => C_PeronPanelTop.ml_idAnimals.Count == k + 1, 15), "the portrait fills the next cell");
        }
        // Copies the three lists, so the seats are compared with what the platform showed even if
        // the lists change during boarding.
        var kinds = C_PeronPanelTop.ml_idAnimals.ToList();
        var points = C_PeronPanelTop.ml_pointLast.ToList();
        var colours = C_PeronPanelTop.ml_tiketsColors2.ToList();
        Assert.Equal(5, kinds.Distinct().Count());
        Assert.Equal(5, points.Distinct().Count());
        // Five of the nine colours have been drawn, which leaves four.
        Assert.Equal(4, C_PeronPanelTop.ml_tiketsColors.Count);

        Assert.True(run.Until(() => !C_Peron.m_isPeronOne, 10), "the boarding phase starts behind a fade");
        Assert.True(C_Peron.mc_this.mh_spRenBgHomes.FlipX);
        for (int k = 0; k < 5; k++)
        {
            run.WaitForBoardingAnimal();
            // Animals board in the order in which they were served.
            Assert.Equal(kinds[k], (int)C_Peron.mc_animalActive.f_GetID());
            // A window accepts the animal only when f_isAddAnimal returns something for the
            // current ticket, so the first match is a free seat of the right colour.
            var window = Windows.First(w => w.f_isAddAnimal(TicketNow) != null);
            run.DropAnimalAt(OnScreen(window));
            Assert.Equal(k + 1, Seated().Count);
        }

        Assert.True(run.Until(() => run.World.Scenes.Current == C_FaderMenu.GameScene, 20), "the train leaves and the ride loads");
        // Read again after the scene change, because the ride takes its passengers from this data.
        var seated = Seated();
        Assert.Equal(5, seated.Count);
        for (int k = 0; k < 5; k++)
        {
            var seat = seated.Single(s => s.animal == kinds[k]);
            Assert.Equal(points[k], seat.point);
            // Goes from the seat to its wagon's place in the train, from there to the wagon's id
            // in ThreeColours, and from the id to its colour, which must equal the k-th ticket's.
            Assert.Equal(colours[k], Game.Core.Train.TrainSceneData.Vagons[ThreeColours[seat.wagon]].colour);
        }
        // No two passengers may share the same window of the same wagon.
        Assert.Equal(seated.Count, seated.Select(s => (s.wagon, s.window)).Distinct().Count());
        run.AssertNothingFailed();
    }
}

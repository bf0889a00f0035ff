/*
 * Checks built wagons in their two later roles, carrying animals at their windows and swaying on
 * the ride. Both tests build the wagons through the selection screen and then call the wagon's
 * methods directly. Seats are also read back from C_Bridge, which must first be filled from the
 * consist.
 */
using Game.Core;
using Game.Journey;
using Game.Menu;
using Game.Tests.Support;

namespace Game.Tests.Menu;

/// <summary>The wagons the player built, as the platform and the ride will use them.</summary>
public class VehicleTests
{
    [Fact]
    public void A_window_takes_an_animal_only_when_empty_and_of_the_ticket_colour_and_records_the_seat()
    {
        using var run = new GameRun();
        run.ToWagonSelection();
        run.PlaceWagon(0); // blue
        run.PlaceWagon(1); // pink
        var vagon = C_Sostav.mlc_sostav[1];
        // Fills the carrier before an animal sits down, so the seat has a wagon entry to be
        // recorded in.
        C_Sostav.mc_this.f_AddVagonInSostavInBridge();
        var window = vagon.mmh_animals[2];

        Assert.Null(window.f_isAddAnimal(C_Enums.Colors._5_red));
        Assert.Null(window.f_isAddAnimal(C_Enums.Colors._0_blue)); // the other wagon's colour
        // The window itself is the yes and null the no; asking does not seat the animal,
        // f_SetAnimal does.
        Assert.Same(window, window.f_isAddAnimal(C_Enums.Colors._1_rozovoy));
        window.f_SetAnimal((int)C_Enums.Animals.lion, 6);
        Assert.False(window.mh_objStoru.ActiveSelf);
        Assert.Equal("animals/lion_window", window.mh_spRenAnimal.SpriteName);
        Assert.Null(window.f_isAddAnimal(C_Enums.Colors._1_rozovoy));
        var seat = C_Bridge.mm_Vagons[1].m_dataWindows[2];
        Assert.Equal(((int)C_Enums.Animals.lion, 6), (seat.m_idAnimal, seat.m_pointLast));
        // An animal id of -1 marks an empty seat, so the other wagon stayed untouched.
        Assert.All(C_Bridge.mm_Vagons[0].m_dataWindows, w => Assert.Equal(-1, w.m_idAnimal));

        var other = vagon.mmh_animals[0];
        Assert.Null(vagon.f_ShowAnimal(0, -1));
        Assert.True(other.mh_objStoru.ActiveSelf, "a negative animal leaves the curtain as it was");
        Assert.Same(other, vagon.f_ShowAnimal(0, (int)C_Enums.Animals.bear));
        // Closing the curtain hands back the animal that sat there and clears its sprite.
        Assert.Equal((int)C_Enums.Animals.bear, other.f_SetStoruClosing());
        Assert.True(other.mh_objStoru.ActiveSelf);
        Assert.Null(other.mh_spRenAnimal.SpriteName);
    }

    [Fact]
    public void On_the_ride_a_wagon_sways_about_its_place_by_at_most_0_0055_and_only_while_the_train_moves()
    {
        using var run = new GameRun();
        run.ToWagonSelection();
        run.PlaceWagon(0);
        var vagon = C_Sostav.mlc_sostav[0];
        // Settles the wagon's resting X, from which the sway below is measured.
        vagon.f_SetPosLocX();
        float rest = vagon.Transform.LocalPosition.X;
        Assert.InRange(vagon.m_speed, 2.1f, 3.4f);

        // With the train standing, the wheels turn but the wagon keeps its exact place.
        vagon.f_ColesoRotate(-21, true);
        Assert.Equal(rest, vagon.Transform.LocalPosition.X);
        C_Lever.m_speedTrain = 1;
        float widest = 0;
        // 120 frames must bring the sway within 0.0005 of its limit, whichever m_speed the wagon
        // has.
        for (int i = 0; i < 120; i++)
        {
            run.Frames(1);
            vagon.f_ColesoRotate(-21, true);
            widest = MathF.Max(widest, MathF.Abs(vagon.Transform.LocalPosition.X - rest));
        }
        Assert.InRange(widest, 0.005f, 0.0055f + 1e-6f);
        // One turn while standing and 120 while moving make 121 steps of -21, or -2541 degrees;
        // the angle is not wrapped at 360.
        Assert.Equal(-21f * 121, vagon.mh_transColesos[0].LocalRotation, 1);
    }
}

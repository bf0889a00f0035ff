using Game.Core;
using Host;

namespace Game.Journey;

/// <summary>
/// The command line's --ride: the game opens straight on the ride, with a train and five passengers drawn at
/// random as the menu would have filled the carrier (a locomotive, three different wagons, five animals of
/// different kinds with different destinations, each in a window of its own). For the benchmark the train can
/// set off at full speed by itself as soon as the ride begins.
/// </summary>
public sealed class RideShortcut : Component
{
    static bool _armed, _fullSpeed;

    [RunReset] static void ResetRun() => _armed = _fullSpeed = false;

    public static void Arm(bool fullSpeed = false)
    {
        _armed = true;
        _fullSpeed = fullSpeed;
    }

    /// <summary>Fills the carrier if the ride was asked for; false when it was not.</summary>
    public static bool f_Fill(GameObject scene)
    {
        if (!_armed) return false;
        _armed = false;
        f_FillCarrier(World.Current.Random);
        if (_fullSpeed) scene.AddComponent<RideShortcut>();
        return true;
    }

    protected override void Update()
    {
        if (!C_ManagerBg.m_isMoving) return;
        C_Game.mc_this.mc_lever.f_SetSpeedTrain(1);
        Enabled = false;
    }

    public static void f_FillCarrier(Random rnd)
    {
        // As after a visit to the menu: when the ride is over, the menu opens on locomotive selection.
        C_Bridge.m_isUserEnterGame = false;
        C_Bridge.f_SetTrain(rnd.Next(8));
        var wagons = Draw(rnd, C_db.WagonCount, 3);
        for (int k = 0; k < 3; k++) C_Bridge.f_SetVagon(k, wagons[k]);
        var kinds = Draw(rnd, 8, 5);
        var points = Draw(rnd, 8, 5);
        var seats = Draw(rnd, 9, 5);
        for (int i = 0; i < 5; i++) C_Bridge.f_SetAnimal(seats[i] / 3, seats[i] % 3, kinds[i], points[i]);
    }

    /// <summary>Count different numbers from 0 up to (not including) n.</summary>
    static int[] Draw(Random rnd, int n, int count)
    {
        var work = Enumerable.Range(0, n).ToList();
        var drawn = new int[count];
        for (int i = 0; i < count; i++)
        {
            int k = rnd.Next(work.Count);
            drawn[i] = work[k];
            work.RemoveAt(k);
        }
        return drawn;
    }
}

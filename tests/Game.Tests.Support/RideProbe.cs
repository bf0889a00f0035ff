using Game.Core;
using Game.Journey;
using Host;

namespace Game.Tests.Support;

/// <summary>
/// Watches the ride every frame from inside the frame loop (it runs after the ride's own components): the pass
/// count each time the ride drives on, the wraps counted before each stop, and whether the road train stood in
/// its place whenever the player could drive.
/// </summary>
public sealed class RideProbe : Component
{
    public readonly List<int> StartCounts = new();
    public readonly List<int> WrapsBeforeStop = new();
    public readonly List<string> Misplaced = new();
    int _last = -1, _wraps;

    public static RideProbe Attach(GameRun run)
    {
        var go = new GameObject("Ride Probe", null, run.World);
        return go.AddComponent<RideProbe>();
    }

    protected override void Update()
    {
        int count = C_Game.m_countBg;
        if (count != _last)
        {
            if (count is >= 5 and <= 7 && (_last <= 0 || _last >= 99)) { StartCounts.Add(count); _wraps = 0; }
            else if (count == _last - 1 && _last is >= 1 and <= 7) _wraps++;
            if (count == 0) WrapsBeforeStop.Add(_wraps);
            _last = count;
        }
        var game = C_Game.mc_this;
        if (game == null || !game.mc_panelSpeed.mh_boxCollider.Live || !C_ManagerBg.m_isMoving) return;
        var root = game.mc_managerSostav.mh_transSostav;
        if (Vector3.Distance(root.LocalPosition, game.mc_managerSostav.m_restPos) > 1e-4f)
            Misplaced.Add($"t={World.Time.Now:F2} at {root.LocalPosition}");
    }
}

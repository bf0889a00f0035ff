using Host;

namespace Game.Core;

/// <summary>Moves an object to the left or right edge of the view when it starts, and again when the window is resized.</summary>
public sealed class C_BorderAuto : ScreenFitter
{
    /// <summary>Nine anchors: upper-left 0 … lower-right 8; only middle-left (3) and middle-right (5) move the object.</summary>
    public int me_position;

    protected override void Fit(Vector2 screen)
    {
        var cam = Camera.Main;
        if (cam == null || (me_position != 3 && me_position != 5)) return;
        var edge = cam.ScreenToWorld(new Vector2(me_position == 5 ? screen.X : 0, 0));
        var p = Transform.Position;
        Transform.Position = new Vector3(edge.X, p.Y, p.Z);
    }
}

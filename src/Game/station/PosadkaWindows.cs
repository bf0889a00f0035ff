using System.Collections;
using Game.Core;
using Game.Core.Train;
using Game.Menu;
using Host;

namespace Game.Station;

/// <summary>
/// The wagons' windows as boarding sees them: each gets a drop area (tag "a") and a soft ring from a template
/// when the boarding starts. While an animal waits to board, the rings glow on the empty windows of its
/// ticket's colour; a tap on the animal makes them flash. A dropped animal boards one of those windows that the
/// middle of its body reaches.
/// </summary>
public sealed class PosadkaWindows : Component
{
    /// <summary>A window's drop area with its ring (hidden); copied under every window of the train.</summary>
    public GameObject Template;
    /// <summary>The flash of the rings: a scale over the step 0..1, resting at 1.</summary>
    public Curve FlashCurve;

    readonly List<(C_VagonAnimal window, GameObject ring, Collider drop)> _seats = new();

    /// <summary>Drop areas under every window of the placed wagons.</summary>
    public void Open(IEnumerable<C_Vagon> _vagons)
    {
        _seats.Clear();
        foreach (var vagon in _vagons)
            foreach (var window in vagon.mmh_animals)
            {
                var seat = GameObject.Instantiate(Template, window.Transform);
                seat.SetActive(true);
                var ring = seat.Transform.GetChild(0).GameObject;
                ring.SetActive(false);
                _seats.Add((window, ring, seat.GetComponent<Collider>()));
            }
    }

    /// <summary>Lights the rings of the windows that can take a passenger with this ticket.</summary>
    public void ShowFor(C_Enums.Colors _tiketsColor)
    {
        foreach (var (window, ring, _) in _seats) ring.SetActive(window.f_isAddAnimal(_tiketsColor) != null);
    }

    public void Hide()
    {
        StopCoroutine(nameof(Flash));
        foreach (var (_, ring, _) in _seats)
        {
            ring.SetActive(false);
            ring.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>The lit rings swell once and settle: "these are the windows".</summary>
    public void FlashRings()
    {
        StopCoroutine(nameof(Flash));
        StartCoroutine(nameof(Flash));
    }

    /// <summary>The middle share of a dropped body (each way) that must overlap a window for the animal to board it.</summary>
    public float Reach = 1;

    /// <summary>
    /// The empty window of this colour that a dropped body (a rectangle of the main view) reaches with its middle,
    /// the one nearest to where the finger let go if several; none if it reaches none.
    /// </summary>
    public C_VagonAnimal WindowFor(C_Enums.Colors _tiketsColor, RectF _body, Vector2 _finger)
    {
        var c = Centre(_body);
        var core = new RectF(c.X - _body.Width * Reach / 2, c.Y - _body.Height * Reach / 2, _body.Width * Reach, _body.Height * Reach);
        return Free(_tiketsColor).Where(s => Overlap(s.area, core))
            .OrderBy(s => Vector2.Distance(Centre(s.area), _finger))
            .Select(s => s.window).FirstOrDefault();
    }

    /// <summary>Where the main view shows the empty window of this colour nearest to a point; the point itself if there is none.</summary>
    public Vector2 NearestOnScreen(C_Enums.Colors _tiketsColor, Vector2 _from) =>
        Free(_tiketsColor).Select(s => Centre(s.area)).OrderBy(c => Vector2.Distance(c, _from)).DefaultIfEmpty(_from).First();

    /// <summary>The empty windows of this colour with their drop areas as the main view shows them.</summary>
    IEnumerable<(C_VagonAnimal window, RectF area)> Free(C_Enums.Colors _tiketsColor) =>
        _seats.Where(s => s.window.f_isAddAnimal(_tiketsColor) != null).Select(s => (s.window, OnScreen(s.drop.WorldBounds)));

    IEnumerator Flash()
    {
        var rings = _seats.Select(s => s.ring.Transform).ToList();
        float step = 0;
        while (step < 1)
        {
            step += Time.DeltaTime;
            float s = FlashCurve.Evaluate(Math.Min(step, 1));
            foreach (var ring in rings) ring.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
    }

    /// <summary>A rectangle of the train's world, as the main view shows it (the consist camera draws the train).</summary>
    static RectF OnScreen(RectF consist)
    {
        var sostav = C_Sostav.mc_this;
        var a = sostav.f_OnScreen(new Vector2(consist.X, consist.Y));
        var b = sostav.f_OnScreen(new Vector2(consist.Right, consist.Top));
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    static Vector2 Centre(RectF r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);

    static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
}

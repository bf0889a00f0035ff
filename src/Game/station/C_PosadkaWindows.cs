using Game.Core;
using Game.Menu;
using Host;

namespace Game.Station;

/// <summary>
/// The wagons' windows as boarding sees them: each gets a drop area (tag "a") and a soft ring from a template
/// when the boarding starts, and while an animal is held the rings light up on the empty windows of its
/// ticket's colour.
/// </summary>
public sealed class C_PosadkaWindows : Component
{
    /// <summary>A window's drop area with its ring (hidden); copied under every window of the train.</summary>
    public GameObject mh_template;

    readonly List<(C_VagonAnimal window, GameObject ring)> _seats = new();

    /// <summary>Drop areas under every window of the placed wagons.</summary>
    public void f_Open(IEnumerable<C_Vagon> _vagons)
    {
        _seats.Clear();
        foreach (var vagon in _vagons)
            foreach (var window in vagon.mmh_animals)
            {
                var seat = GameObject.Instantiate(mh_template, window.Transform);
                seat.SetActive(true);
                var ring = seat.Transform.GetChild(0).GameObject;
                ring.SetActive(false);
                _seats.Add((window, ring));
            }
    }

    /// <summary>Lights the rings of the windows that can take a passenger with this ticket.</summary>
    public void f_ShowFor(C_Enums.Colors _tiketsColor)
    {
        foreach (var (window, ring) in _seats) ring.SetActive(window.f_isAddAnimal(_tiketsColor) != null);
    }

    public void f_Hide()
    {
        foreach (var (_, ring) in _seats) ring.SetActive(false);
    }

    /// <summary>The window whose drop area a collider is, if it is one.</summary>
    public static C_VagonAnimal f_WindowOf(Collider _collider)
    {
        for (var t = _collider?.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<C_VagonAnimal>() is { } window) return window;
        return null;
    }
}

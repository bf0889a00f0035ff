using Game.Core;
using Host;

namespace Game.Core.Train;

/// <summary>One passenger window of a wagon; the object's name is its window number.</summary>
public sealed class C_VagonAnimal : Component
{
    public C_Vagon mc_vagon;
    public SpriteRenderer mh_spRenAnimal;
    public GameObject mh_objStoru;
    public int m_idAnimal = -1;

    /// <summary>Where the screen that boards the train bursts its stars for a seated animal: given the window's place in the train's world.</summary>
    public static Action<Vector2> StarsAt;

    int WindowNumber => int.Parse(GameObject.Name, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>This window, if it is empty and the ticket's colour is the wagon's; otherwise none.</summary>
    public C_VagonAnimal f_isAddAnimal(C_Enums.Colors _tiketsColor) =>
        string.IsNullOrEmpty(mh_spRenAnimal.SpriteName) && _tiketsColor == mc_vagon.me_colors ? this : null;

    /// <summary>Boarding on the platform: show the animal, a star burst, and record the seat in the carrier.</summary>
    public void f_SetAnimal(int _idAnimal, int _pointLast)
    {
        ShowIcon(_idAnimal);
        var p = Transform.Position;
        StarsAt?.Invoke(new Vector2(p.X, p.Y));
        C_Bridge.f_SetAnimal(mc_vagon.m_indexVagonInSostav, WindowNumber, _idAnimal, _pointLast);
    }

    /// <summary>The game scene: show the animal and return this window; a negative id shows nothing and returns none.</summary>
    public C_VagonAnimal f_SetAnimal(int _idAnimal)
    {
        if (_idAnimal < 0) return null;
        m_idAnimal = _idAnimal;
        ShowIcon(_idAnimal);
        return this;
    }

    void ShowIcon(int _idAnimal)
    {
        mh_objStoru.SetActive(false);
        mh_spRenAnimal.SpriteName = C_db_Animals.mc_this?.mmp_dataAnimals[_idAnimal]?.m_iconVagon;
    }

    /// <summary>The animal gets off: the curtain closes and the window is empty again.</summary>
    public int f_SetStoruClosing()
    {
        mh_objStoru.SetActive(true);
        mh_spRenAnimal.SpriteName = null;
        return m_idAnimal;
    }

    public int f_GetId() => m_idAnimal;

    public float f_GetPosWorld_X() => mh_spRenAnimal.Transform.Position.X;
}

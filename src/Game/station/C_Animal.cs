using Game.Core;
using Game.Core.Animals;
using Game.Core.Train;
using Host;

namespace Game.Station;

/// <summary>
/// One animal of the platform: moved, scaled, shown and hidden by the platform, carrying the picture of where it
/// wants to go above its head, and dragged to a wagon window when it boards. Without an animation driver it
/// still moves, shows and hides; only its parts stay still.
/// </summary>
public sealed class C_Animal : Component
{
    /// <summary>The render layer of an animal coming forward to board: drawn over the train.</summary>
    public const string PosadkaLayer = "Front", PeronLayer = "Default";

    public Transform mh_trans;
    public C_AnimalAnime mc_anime;
    public Transform mh_transPointGo;
    public SpriteRenderer mh_spRenIconGo;
    public BoxCollider mh_boxCollder;
    public C_Enums.Animals me_animal;
    /// <summary>How high this kind lifts the picture of its destination (scene data, by kind).</summary>
    public float m_pointRise;

    public static float m_coefPosY;
    public static Vector3 m_posPeredPosadkoyInVagon;

    [RunReset]
    static void ResetRun()
    {
        m_coefPosY = 0;
        m_posPeredPosadkoyInVagon = Vector3.Zero;
    }

    /// <summary>Remembers where the body stands, to return there if a drop fails.</summary>
    public C_Animal f_GetThis()
    {
        m_posPeredPosadkoyInVagon = mh_trans.Position;
        return this;
    }

    public C_Enums.Animals f_GetID() => me_animal;

    public void f_AnimePlayWalk()
    {
        C_Audio.f_PlayLoop(Sounds.Walk);
        mc_anime?.f_Play(C_Enums.Anime.WALK);
    }

    public void f_AnimePlayIddle()
    {
        C_Audio.f_StopLoop();
        mc_anime?.f_Play(C_Enums.Anime.IDDLE);
    }

    /// <summary>A little hop of joy, when the animal says hello.</summary>
    public void f_AnimePlayHappy() => mc_anime?.f_Play(C_Enums.Anime.HAPPY);

    /// <summary>The animal is picked up by the finger.</summary>
    public void f_AnimePlayDrop() => mc_anime?.f_Play(C_Enums.Anime.DROP);

    public void f_AnimeReset() => mc_anime?.f_Reset();

    public void f_Reset()
    {
        f_AnimeReset();
        f_AnimalCollderChange(false);
        SetBodyLocal(0, 0);
        C_Train.f_SetLayers(GameObject, PeronLayer);
        GameObject.SetActive(false);
        f_HidePoint();
    }

    public void f_ResetPosition()
    {
        SetBodyLocal(0, 0);
        mh_trans.LocalScale = Vector3.One;
        mh_transPointGo.LocalPosition = Vector3.Zero;
        GameObject.SetActive(true);
    }

    public void f_MoveToKassa(float _posX, float _posY) => SetBodyLocal(_posX, _posY);

    /// <summary>The walk it is on grew or shrank by this factor: it keeps its share of the way.</summary>
    public void f_StretchWalk(float _factor) => SetBodyLocal(mh_trans.LocalPosition.X * _factor, mh_trans.LocalPosition.Y);

    public void f_MoveFromKassa(float _posX, float _posY) => SetBodyLocal(_posX, _posY);

    public void f_ShowPointToEnd(string _sprite)
    {
        mh_transPointGo.LocalPosition = new Vector3(0, 0, 0.1f);
        mh_transPointGo.LocalScale = new Vector3(0, 0, 1);
        mh_spRenIconGo.SpriteName = _sprite;
        m_coefPosY = m_pointRise;
    }

    public void f_MovePointToUp(float _posY, float _scaleX, float _scaleY)
    {
        mh_transPointGo.LocalPosition = new Vector3(0, m_coefPosY * _posY, 0.1f);
        mh_transPointGo.LocalScale = new Vector3(_scaleX * 0.89f, _scaleY * 0.89f, 1);
    }

    /// <summary>The picture is cleared, and its bubble goes with it.</summary>
    public void f_HidePoint()
    {
        mh_spRenIconGo.SpriteName = null;
        mh_transPointGo.LocalPosition = Vector3.Zero;
        mh_transPointGo.LocalScale = new Vector3(0, 0, 1);
    }

    /// <summary>Shown for boarding: a little smaller, and in front of the train.</summary>
    public void f_ShowInPosadka()
    {
        SetBodyLocal(0, 0);
        mh_trans.LocalScale = new Vector3(0.89f, 0.89f, 1);
        mh_transPointGo.LocalPosition = Vector3.Zero;
        C_Train.f_SetLayers(GameObject, PosadkaLayer);
        GameObject.SetActive(true);
    }

    public void f_MovePosadka(float _posX, float _posY) =>
        mh_trans.LocalPosition += new Vector3(_posX, _posY, 0);

    /// <summary>A failed drop: a friendly miss sound, and back to where the drag began.</summary>
    public void f_CallbackPositonPeredPosadkoy()
    {
        C_Audio.f_PlayOneShot(Sounds.MapPointMiss);
        f_AnimePlayIddle();
        mh_trans.Position = m_posPeredPosadkoyInVagon;
    }

    public void f_AnimalCollderChange(bool _flag)
    {
        if (mh_boxCollder != null) mh_boxCollder.Enabled = _flag;
    }

    void SetBodyLocal(float x, float y) => mh_trans.LocalPosition = new Vector3(x, y, mh_trans.LocalPosition.Z);
}

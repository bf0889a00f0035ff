using System.Collections;
using Game.Core;
using Game.Core.Train;
using Game.MiniGames.TrainStop;
using Game.MiniGames.Tunnel;
using Host;

namespace Game.Journey;

/// <summary>
/// The road train: the locomotive and three wagons the player built, with the boarded animals at their windows.
/// It stands near the left edge of the view while the world scrolls past, and moves only for the ride's
/// transitions: off to the left before a mini-game, across to the right when one is solved, up to the platform
/// and away at a train stop, and to the middle for the medals. Every move hands on to the next step.
/// </summary>
public sealed class C_ManagerSostav : Component
{
    /// <summary>Wheel turn in degrees per second at full speed (the look of 21 degrees a frame at 60 frames a second).</summary>
    public const float WheelSpeed = -21f * 60f;
    public const float WheelDefault = -7.14f * 60f, WheelCreep = -2.1f * 60f, WheelPullAway = -5.5f * 60f;
    public const float OffRight = 2.5f, OffLeft = 0.5f;

    public Transform mh_trans;
    public Transform mh_transSostav;
    public Curve mac_moveLeft;
    public Curve mac_cameraSpeedUp;
    public C_Train[] mmp_train = new C_Train[8];
    public C_Vagon[] mmp_vagons = new C_Vagon[24];
    /// <summary>Where the consist root stands on its anchor between the transitions.</summary>
    public Vector3 m_restPos = new(2.33f, 0, -0.25f);
    /// <summary>The vehicles' size in the road train.</summary>
    public float m_vehicleScale = 0.48f;
    public float m_vagonY = -0.107f;

    public C_Train mc_train;
    /// <summary>The whistle's steam, puffed at the locomotive.</summary>
    public ParticleEmitter mh_steam;
    public C_Vagon mc_vagon_0, mc_vagon_1, mc_vagon_2;

    public static C_ManagerSostav mc_this;

    [RunReset] static void ResetRun() => mc_this = null;

    public void f_Init() => mc_this = this;

    IEnumerable<C_Vagon> Vagons => new[] { mc_vagon_0, mc_vagon_1, mc_vagon_2 };

    /// <summary>Every window of the road train.</summary>
    public IEnumerable<C_VagonAnimal> f_Windows() => Vagons.SelectMany(v => v.mmh_animals);

    /// <summary>The middle of a window's touch area, in the world.</summary>
    public static Vector2 f_WindowPoint(C_VagonAnimal _window)
    {
        var box = _window.GetComponent<BoxCollider>();
        return box.Transform.TransformPoint(box.Center);
    }

    public void f_CreateSostav()
    {
        mc_train = Spawn(mmp_train, C_Bridge.m_idTrain);
        var data = C_Bridge.mm_Vagons;
        mc_vagon_0 = Spawn(mmp_vagons, data[0]?.m_idVagon ?? 0);
        mc_vagon_1 = Spawn(mmp_vagons, data[1]?.m_idVagon ?? 0);
        mc_vagon_2 = Spawn(mmp_vagons, data[2]?.m_idVagon ?? 0);
        f_ResetPos();
        f_AddTrain(mc_train);
        f_AddVagon(mc_vagon_0, 1);
        f_AddVagon(mc_vagon_1, 2);
        f_AddVagon(mc_vagon_2, 3);
        f_LoadPasazhurInVagon();
    }

    /// <summary>An instance of a catalogue template; a number the catalogue lacks uses its first entry.</summary>
    static T Spawn<T>(T[] templates, int id) where T : Component
    {
        if (id < 0 || id >= templates.Length) id = 0;
        var go = GameObject.Instantiate(templates[id].GameObject);
        go.SetActive(true);
        go.Transform.Position = Vector3.Zero;
        go.Transform.LocalRotation = 0;
        return go.GetComponent<T>();
    }

    /// <summary>Back at the start: the anchor on the view's left edge, the consist in its place. Any move in progress ends.</summary>
    public void f_ResetPos()
    {
        StopCoroutine(nameof(TrainMovingLeft));
        StopCoroutine(nameof(TrainMovingRigth));
        StopCoroutine(nameof(MovingToCenter_TrainStop));
        StopCoroutine(nameof(MovingFromCenter_TrainStop));
        C_Audio.f_StopLoop();
        var p = mh_trans.Position;
        mh_trans.Position = p with { X = C_Game.m_minX };
        mh_transSostav.LocalPosition = m_restPos;
    }

    public void f_AddTrain(C_Train _train)
    {
        _train.Transform.SetParent(mh_transSostav, false);
        _train.Transform.LocalPosition = _train.f_GetPosInSostave_Game();
        _train.Transform.LocalScale = new Vector3(m_vehicleScale, m_vehicleScale, 1);
    }

    public void f_AddVagon(C_Vagon _vagon, float _value)
    {
        var (a, z) = _value switch { 1 => (-0.864f, -0.6f), 2 => (-1.438f, -0.3f), _ => (-2.012f, 0f) };
        _vagon.Transform.SetParent(mh_transSostav, false);
        _vagon.Transform.LocalPosition = new Vector3(a + _vagon.f_GetPosInSostave().X, m_vagonY, z);
        _vagon.Transform.LocalScale = new Vector3(m_vehicleScale, m_vehicleScale, 1);
        _vagon.f_SetPosLocX();
    }

    /// <summary>Every boarded animal at its window, entered in the passenger register under its destination.</summary>
    void f_LoadPasazhurInVagon()
    {
        var data = C_Bridge.mm_Vagons;
        var placed = new[] { mc_vagon_0, mc_vagon_1, mc_vagon_2 };
        for (int k = 0; k < placed.Length; k++)
        {
            var windows = data[k]?.m_dataWindows;
            if (windows == null) continue;
            for (int w = 0; w < windows.Length && w < placed[k].mmh_animals.Length; w++)
            {
                int animal = windows[w].m_idAnimal;
                var v = placed[k].f_ShowAnimal(w, animal is >= 0 and < 8 ? animal : -1);
                if (v != null) C_MG_TrainStop_Logotip.f_AddAnimal(windows[w].m_pointLast, v);
            }
        }
    }

    /// <summary>The whistle blows: a puff of steam rises from the locomotive.</summary>
    public void f_PuffSteam()
    {
        var at = mc_train.Transform.TransformPoint(mc_train.m_steamFrom);
        mh_steam.Transform.Position = new Vector3(at.X, at.Y, mh_steam.Transform.Position.Z);
        mh_steam.Play();
    }

    void TurnWheels(float _angle)
    {
        mc_train.f_ColesoRotate_forGames(_angle);
        foreach (var v in Vagons) v.f_ColesoRotate(_angle, true);
    }

    /// <summary>The wheels follow the train speed (called every frame while the scenery moves).</summary>
    public void f_KolesoRot() => TurnWheels(C_Lever.m_speedTrain * WheelSpeed * Time.DeltaTime);

    public void f_KolesoRotDefault() => TurnWheels(WheelDefault * Time.DeltaTime);

    float X => mh_transSostav.Position.X;

    void MoveX(float dx)
    {
        var p = mh_transSostav.Position;
        mh_transSostav.Position = p with { X = p.X + dx };
    }

    public void f_TrainMovingLeft() => StartCoroutine(nameof(TrainMovingLeft));

    /// <summary>Before a mini-game: the train leaves to the left, then the view races ahead to the next set.</summary>
    IEnumerator TrainMovingLeft()
    {
        float _step = 0;
        while (X > C_Game.m_minX - OffLeft)
        {
            _step = MathF.Min(_step + Time.DeltaTime, 1);
            MoveX(-Time.DeltaTime * mac_moveLeft.Evaluate(_step));
            yield return null;
        }
        _step = 0;
        C_Lever.m_speedTemp = C_Lever.m_speedTrain;
        while (_step < 1)
        {
            _step += Time.DeltaTime * 0.377f;
            C_Lever.m_speedTrain = C_Lever.m_speedTemp + mac_cameraSpeedUp.Evaluate(_step);
            yield return null;
        }
        C_Game.mc_this.f_MiniGames_RunUp();
    }

    public void f_TrainMovingRigth(bool _isFinishMiniGames, bool _isSoundRadost)
    {
        if (_isSoundRadost) C_Audio.f_PlayOneShot(Sounds.Joy, 0.89f);
        StartCoroutine(nameof(TrainMovingRigth), _isFinishMiniGames);
    }

    /// <summary>A solved mini-game: the train crosses the view to the right, then hands back (or enters the tunnel).</summary>
    IEnumerator TrainMovingRigth(bool _isFinishMiniGames)
    {
        C_Audio.f_PlayLoop(Sounds.TrainMoving);
        while (X < OffRight - C_Game.m_minX)
        {
            MoveX(Time.DeltaTime);
            f_KolesoRotDefault();
            yield return null;
        }
        C_Audio.f_StopLoop();
        if (_isFinishMiniGames) C_Game.mc_this.f_MiniGameEnd();
        else C_MG_Tunnel.mc_this.f_GoMiniGame();
    }

    public void f_MovingToCenter_TrainStop(float _posStoping) => StartCoroutine(nameof(MovingToCenter_TrainStop), _posStoping);

    IEnumerator MovingToCenter_TrainStop(float _posStoping)
    {
        while (X < _posStoping)
        {
            MoveX(Time.DeltaTime * 0.144f);
            TurnWheels(WheelCreep * Time.DeltaTime);
            yield return null;
        }
        yield return new WaitForSeconds(0.55f);
        C_MG_TrainStop.mc_this.f_Disembarkation();
    }

    public void f_MovingFromCenter_TrainStop() => StartCoroutine(nameof(MovingFromCenter_TrainStop));

    IEnumerator MovingFromCenter_TrainStop()
    {
        float _speed = 0;
        yield return new WaitForSeconds(0.34f);
        while (X < OffRight - C_Game.m_minX)
        {
            _speed += Time.DeltaTime * 0.55f;
            MoveX(Time.DeltaTime * _speed);
            TurnWheels(_speed * WheelPullAway * Time.DeltaTime);
            yield return null;
        }
    }

    public void f_TrainMovingLeft_forMedal() => StartCoroutine(nameof(TrainMovingLeft_forMedal));

    /// <summary>The final run: after a moment the train drifts to the middle, and the medals come.</summary>
    IEnumerator TrainMovingLeft_forMedal()
    {
        yield return new WaitForSecondsRealtime(2.33f);
        while (X > 0)
        {
            MoveX(-Time.DeltaTime * 0.21f);
            yield return null;
        }
        yield return new WaitForSecondsRealtime(1.44f);
        C_Game.mc_this.mc_medals.f_Pull();
    }
}

using System.Collections;
using Game.Core;
using Game.Core.Train;
using Host;

namespace Game.Menu;

/// <summary>
/// The consist: the track's anchors, the silhouettes, the hand with the next button and the consist camera, with
/// the locomotive and the placed wagons (class-wide, so the screens reach them). Its routines settle vehicles,
/// widen the camera and drive the train between the screens.
/// </summary>
public sealed class C_Sostav : Component, I_ScenaActivity
{
    public static C_Sostav mc_this;
    public static C_Train mc_train;
    public static C_Vagon mc_vagon;
    public static List<C_Vagon> mlc_sostav = new();

    public Camera mhc_cameraAdd;
    public GameObject mh_objHand;
    public SphereCollider mh_boxColliderButNext;
    public GameObject mh_objSostav;
    public GameObject mh_objSelectSostavPoint;
    public GameObject mh_objPeronSostavPoint;
    public GameObject mh_objTrain;
    public GameObject mh_objVagon_0, mh_objVagon_1, mh_objVagon_2;
    public GameObject[] mmh_objSiluets = new GameObject[4];
    public Curve mac_startTrainColeso, mac_startTrainSpeed, mac_stopTrainColeso, mac_stopTrainSpeed, mac_trainShowPeronX;
    /// <summary>The settling blend from where the finger let go to the vehicle's place (1 at the end).</summary>
    public Curve mac_settle;

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        mc_train = null;
        mc_vagon = null;
        mlc_sostav = new List<C_Vagon>();
    }

    GameObject[] VagonAnchors => new[] { mh_objVagon_0, mh_objVagon_1, mh_objVagon_2 };

    public void f_Init() => mc_this = this;
    public void f_ActiveOn() => GameObject.SetActive(true);
    public void f_ActiveOff() => GameObject.SetActive(false);

    /// <summary>A selection screen closes: whatever the consist was doing stops, so nothing later moves a removed vehicle.</summary>
    public void f_StopMoving() => StopAllCoroutines();

    public static void f_ClearTrain()
    {
        mc_train?.f_Destroy();
        mc_train = null;
    }

    /// <summary>Removes every placed wagon (front first) and a replacement still in the finger.</summary>
    public static void f_ClearVagon()
    {
        foreach (var v in mlc_sostav) v.f_Destroy();
        if (mc_vagon != null && !mlc_sostav.Contains(mc_vagon)) mc_vagon.f_Destroy();
        mlc_sostav.Clear();
        mc_vagon = null;
    }

    public void f_SetSiluets(bool _isTrain, bool _isVagon_0, bool _isVagon_1, bool _isVagon_2)
    {
        mmh_objSiluets[0].SetActive(_isTrain);
        mmh_objSiluets[1].SetActive(_isVagon_0);
        mmh_objSiluets[2].SetActive(_isVagon_1);
        mmh_objSiluets[3].SetActive(_isVagon_2);
    }

    public void f_SetTrain(C_Train _train)
    {
        f_ClearTrain();
        mc_train = _train;
        _train.Transform.SetParent(mh_objTrain.Transform, true);
    }

    public void f_SetVagon(C_Vagon _vagon)
    {
        mc_vagon = _vagon;
        mlc_sostav.Add(_vagon);
        int place = Math.Min(mlc_sostav.Count, 3) - 1;
        _vagon.Transform.SetParent(VagonAnchors[place].Transform, true);
    }

    public void f_SetVagonChange(C_Vagon _vagon) => mc_vagon = _vagon;

    public void f_ResetHand()
    {
        var p = mh_objHand.Transform.LocalPosition;
        mh_objHand.Transform.LocalPosition = p with { Y = 1 };
        mh_boxColliderButNext.Enabled = false;
    }

    public bool f_IsHandHide() => mh_objHand.Transform.LocalPosition.Y == 1;

    public void f_SetParentSelectPoint()
    {
        mh_objSelectSostavPoint.Transform.Position = Vector3.Zero;
        mh_objSostav.Transform.SetParent(mh_objSelectSostavPoint.Transform, true);
        var z = mh_objSostav.Transform.LocalPosition.Z;
        mh_objSostav.Transform.LocalPosition = SostavSceneData.SostavAtSelectPoint with { Z = z };
        SetCamera(SostavSceneData.SelectCameraSize, SostavSceneData.SelectCameraX);
    }

    /// <summary>
    /// The consist camera at a size and x. Its height follows the size so that the consist's rail stays on the rail
    /// of the selection background (at size 0.8 the camera stands at y 0.1).
    /// </summary>
    void SetCamera(float size, float x)
    {
        mhc_cameraAdd.Size = size;
        float y = SostavSceneData.RailY - SostavSceneData.BackgroundRailY * size;
        mhc_cameraAdd.Transform.Position = new Vector3(x, y, -10);
    }

    public void f_SetBoxColliderVagonTrue(C_Vagon _vagon, int _indexVagona) =>
        _vagon.f_BoxColliderEnabledForSelVagon(_indexVagona * -0.3f - 2);

    public void f_AddVagonInSostavInBridge()
    {
        for (int i = 0; i < mlc_sostav.Count; i++)
        {
            C_Bridge.f_SetVagon(i, mlc_sostav[i].m_idVagon);
            mlc_sostav[i].m_indexVagonInSostav = i;
        }
    }

    /// <summary>
    /// The scale a vehicle has while the finger carries it: the size at which it starts settling on the consist
    /// camera, so it does not jump in size when it is let go.
    /// </summary>
    public float f_DragScale() => 0.64f * Camera.Main.Size / mhc_cameraAdd.Size;

    /// <summary>A point of the consist's world, as the main camera's world sees it on screen (for effects).</summary>
    public Vector2 f_OnScreen(Vector2 consistPoint) => Camera.Main.ScreenToWorld(mhc_cameraAdd.WorldToScreen(consistPoint));

    C_Particle Particle => C_Menu.mc_this?.mc_particle;
    C_SelectTrain SelectTrain => C_SelectTrain.mc_this;

    // ---- settling ----

    public void f_SetTrainPosition() => StartCoroutine(nameof(SetTrainPosition));

    IEnumerator SetTrainPosition()
    {
        yield return Settle(mc_train.GameObject, mc_train.f_GetPosInSostave(), mc_train.f_SetLayers);
        Particle?.f_PullPoint(f_OnScreen(mc_train.Transform.TransformPoint(SostavSceneData.TrainStarAt)));
        SelectTrain.f_SetPanelBlock(false);
        f_HandMoveShow();
    }

    internal IEnumerator SetVagonPosition()
    {
        var vagon = mc_vagon;
        yield return Settle(vagon.GameObject, vagon.f_GetPosInSostave(), vagon.f_SetLayers);
        Particle?.f_PullPoint(f_OnScreen(vagon.Transform.TransformPoint(SostavSceneData.VagonStarAt)));
        switch (mlc_sostav.Count)
        {
            case 1: f_SetSiluets(false, false, true, false); StartCoroutine(f_CameraSize(0.34f, -0.44f)); break;
            case 2: f_SetSiluets(false, false, false, true); StartCoroutine(f_CameraSize(0.5f, -0.7f)); break;
            case 3: f_SetSiluets(false, false, false, false); StartCoroutine(f_CameraSize(0.15f, -0.01f)); break;
        }
    }

    public void f_SetVagonPositionChange(int _indexVagonaForChange)
    {
        int i = _indexVagonaForChange;
        mlc_sostav[i].f_Destroy();
        mlc_sostav[i] = mc_vagon;
        mc_vagon.Transform.SetParent(VagonAnchors[i].Transform, true);
        StartCoroutine(nameof(SetVagonPositionChange), i);
    }

    IEnumerator SetVagonPositionChange(int i)
    {
        var vagon = mc_vagon;
        yield return Settle(vagon.GameObject, vagon.f_GetPosInSostave(), vagon.f_SetLayers);
        Particle?.f_PullPoint(f_OnScreen(vagon.Transform.TransformPoint(SostavSceneData.VagonStarAt)));
        f_SetBoxColliderVagonTrue(vagon, i);
        SelectTrain.f_SetPanelBlock(false);
    }

    /// <summary>
    /// A vehicle let go by the finger moves onto the consist camera where it was on screen, then glides into its
    /// place, growing from 0.64 to full size, and clicks in with sound 3.
    /// </summary>
    IEnumerator Settle(GameObject vehicle, Vector3 to, Action<string> setLayers)
    {
        var t = vehicle.Transform;
        setLayers("Water");
        var onScreen = Camera.Main.WorldToScreen(new Vector2(t.Position.X, t.Position.Y));
        t.Position = new Vector3(mhc_cameraAdd.ScreenToWorld(onScreen), t.Position.Z);
        var from = t.LocalPosition;
        float step = 0;
        while (step < 1)
        {
            step += Time.DeltaTime * 1.44f;
            t.LocalPosition = Vector3.Lerp(from, to, mac_settle.Evaluate(Math.Min(step, 1)));
            float s = 0.64f + 0.36f * step;
            t.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        C_Audio.f_PlayOneShot(Sounds.TrainAndWagonOk);
    }

    // ---- the hand and the camera ----

    public void f_HandMoveShow()
    {
        if (!f_IsHandHide()) return;
        f_SetSiluets(false, false, false, false);
        StartCoroutine(nameof(HandMoveShow));
    }

    IEnumerator HandMoveShow()
    {
        mh_boxColliderButNext.Enabled = false;
        float step = 1;
        yield return new WaitForSeconds(0.89f);
        C_Audio.f_PlayOneShot(Sounds.HandMoving, 0.44f);
        var hand = mh_objHand.Transform;
        while (step > 0)
        {
            step -= Time.DeltaTime * 0.89f;
            hand.LocalPosition = hand.LocalPosition with { Y = step };
            yield return null;
        }
        hand.LocalPosition = hand.LocalPosition with { Y = 0 };
        mh_boxColliderButNext.Enabled = true;
    }

    IEnumerator f_CameraSize(float _addSize, float _addPosX)
    {
        float sizeCur = mhc_cameraAdd.Size;
        float posX = mhc_cameraAdd.Transform.Position.X;
        float step = 0;
        bool more = true;
        while (more)
        {
            more = step < 1;
            step += Time.DeltaTime;
            SetCamera(sizeCur + step * _addSize, posX + step * _addPosX);
            yield return null;
        }
        SetCamera(sizeCur + _addSize, posX + _addPosX);
        if (mlc_sostav.Count == 3)
        {
            StartCoroutine(nameof(HandMoveShow));
            for (int i = 0; i < 3; i++) f_SetBoxColliderVagonTrue(mlc_sostav[i], i);
        }
        SelectTrain.f_SetPanelBlock(false);
    }

    // ---- driving between the screens ----

    /// <summary>The next button has sunk: the train drives on from the screen now shown.</summary>
    public void SendOn()
    {
        switch (C_Menu.me_scenaCur)
        {
            case C_Enums.Scene.selTrain: StartCoroutine(nameof(f_SostavMoving_SelTrainToSelVagon)); break;
            case C_Enums.Scene.selVagon: StartCoroutine(nameof(f_SostavMoving_SelVagonToPeron)); break;
        }
    }

    internal IEnumerator f_SostavMoving_SelTrainToSelVagon()
    {
        yield return new WaitForSeconds(0.34f);
        yield return Roll(mac_startTrainSpeed, mac_startTrainColeso, wagonsRoll: false);
        C_Menu.mc_this.mc_faderMenu.f_Start(C_Menu.mc_this, nameof(C_Menu.OnFader), C_Enums.Scene.selVagon);
    }

    internal IEnumerator f_SostavMoving_SelVagonFormSelTrain()
    {
        SetRootX(-3);
        yield return new WaitForSeconds(0.55f);
        yield return Roll(mac_stopTrainSpeed, mac_stopTrainColeso, wagonsRoll: false);
        yield return new WaitForSeconds(0.8f);
        StartCoroutine(f_CameraSize(0.2f, -0.1f));
    }

    /// <summary>
    /// The whole train drives off to the platform. The curve gives the distance of one frame at 60 frames a second,
    /// scaled by the frame's length, so the drive looks the same at any frame rate; should the train still be in
    /// view at the end (a very wide window), it keeps its last speed until it has left.
    /// </summary>
    internal IEnumerator f_SostavMoving_SelVagonToPeron()
    {
        yield return new WaitForSeconds(0.34f);
        yield return DriveOff();
        f_AddVagonInSostavInBridge();
        C_Menu.mc_this.mc_faderMenu.f_Start(C_Menu.mc_this, nameof(C_Menu.OnFader), C_Enums.Scene.peron);
    }

    /// <summary>The whole train speeds up and drives off to the right until none of it can be seen.</summary>
    IEnumerator DriveOff()
    {
        float step = 0;
        while (step < 0.144f)
        {
            step += Time.DeltaTime * 0.034f;
            Drive(mac_startTrainSpeed.Evaluate(step), mac_startTrainColeso.Evaluate(step) * 2584);
            yield return null;
        }
        float lastStep = mac_startTrainSpeed.Evaluate(step);
        float wheels = mac_startTrainColeso.Evaluate(step) * 2584;
        while (f_IsSostavInView())
        {
            wheels -= Time.DeltaTime * 233;
            Drive(lastStep, wheels);
            yield return null;
        }
    }

    // ---- the platform ----

    /// <summary>The train on the platform's track, just out of view at the left; the camera sized for the platform.</summary>
    public void f_SetParentPeron()
    {
        var root = mh_objSostav.Transform;
        root.SetParent(mh_objPeronSostavPoint.Transform, true);
        root.LocalPosition = new Vector3(SostavSceneData.PeronSetX, 0, root.LocalPosition.Z);
        SetCamera(SostavSceneData.PeronCameraSize, 0);
    }

    /// <summary>The platform opens: the camera for the platform, and the placed wagons can no longer be touched.</summary>
    public void f_ResetPerenNachalomPerona()
    {
        SetCamera(SostavSceneData.PeronCameraSize, 0);
        foreach (var v in mlc_sostav) v.f_OffBoxCollider();
    }

    /// <summary>The train rides into the platform; when it stands, the boarding begins.</summary>
    public void f_TrainShowPeron()
    {
        mh_objSostav.SetActive(true);
        StartCoroutine(nameof(TrainShowPeron));
    }

    IEnumerator TrainShowPeron()
    {
        SetRootX(SostavSceneData.PeronStartX);
        yield return new WaitForSeconds(0.21f);
        C_Audio.f_PlayOneShot(Sounds.TrainShowInPeron);
        yield return new WaitForSeconds(0.34f);
        yield return Roll(mac_trainShowPeronX, mac_stopTrainColeso, wagonsRoll: true);
        yield return new WaitForSeconds(0.8f);
        Game.Station.C_Peron.mc_this.f_PullAnimalInPosadka();
    }

    /// <summary>Everyone has boarded: the train leaves with stars and balloons, and the ride is loaded.</summary>
    public void f_TrainHidePeron() => StartCoroutine(nameof(TrainHidePeron));

    IEnumerator TrainHidePeron()
    {
        yield return new WaitForSeconds(0.377f);
        C_Audio.f_PlayOneShot(Sounds.TrainHideInPeron);
        yield return DriveOff();
        yield return new WaitForSeconds(0.13f);
        Particle?.f_PullStarAndBallons(0);
        yield return new WaitForSeconds(5f);
        f_ClearSostav();
    }

    public void f_ClearSostav()
    {
        f_ClearTrain();
        f_ClearVagon();
        C_Menu.mc_this.mc_faderMenu.f_GoScenaGames();
    }

    /// <summary>
    /// The train rolls to the places a curve gives over about three seconds, its wheels turned by the wheel curve;
    /// the wagons it pulls turn theirs too when they roll with it.
    /// </summary>
    IEnumerator Roll(Curve x, Curve wheels, bool wagonsRoll)
    {
        float step = 0;
        while (step < 1)
        {
            step += Time.DeltaTime * 0.34f;
            SetRootX(x.Evaluate(step));
            mc_train?.f_ColesoRotate(wheels.Evaluate(step) * 360);
            if (wagonsRoll) foreach (var v in mlc_sostav) v.f_ColesoRotate(Time.DeltaTime * -233, false);
            yield return null;
        }
    }

    void Drive(float stepAt60, float trainWheels)
    {
        var p = mh_objSostav.Transform.LocalPosition;
        mh_objSostav.Transform.LocalPosition = p with { X = p.X + stepAt60 * Time.DeltaTime * 60 };
        mc_train?.f_ColesoRotate(trainWheels);
        foreach (var v in mlc_sostav) v.f_ColesoRotate(Time.DeltaTime * -233, false);
    }

    void SetRootX(float x)
    {
        var p = mh_objSostav.Transform.LocalPosition;
        mh_objSostav.Transform.LocalPosition = p with { X = x };
    }

    /// <summary>True while any part of the train can still be seen through the consist camera.</summary>
    public bool f_IsSostavInView()
    {
        var view = mhc_cameraAdd.View;
        foreach (var r in mh_objSostav.GetComponentsInChildren<SpriteRenderer>())
            if (r.Sprite != null && r.WorldBounds.Overlaps(view)) return true;
        return false;
    }
}

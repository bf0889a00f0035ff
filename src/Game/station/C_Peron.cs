using System.Collections;
using Game.Core;
using Game.Core.Animals;
using Game.Menu;
using Host;
using Pelta;

namespace Game.Station;

/// <summary>
/// The station platform, the last screen of the menu scene, in two phases on one screen. Arrival: five animals
/// walk in one after another, the hippo conductor greets each, the animal shows where it wants to go, the
/// player finds that stop on the map, taps the ticket and pays at the ticket office, and the animal walks off
/// to the boarding board. Boarding: the train rides in and the player drags each animal, in the order they
/// came, into an empty window of a wagon of its ticket's colour; the carrier records every seat, and after the
/// last one the train leaves for the ride.
/// </summary>
public sealed class C_Peron : Component, I_ScenaActivity
{
    public C_AnimalHippo mc_animeHippo;
    public GameObject mh_obj;
    public GameObject mh_objSostav;
    public GameObject mh_objRigth;
    public Transform mh_pointAnimalInPosadka;
    public SpriteRenderer mh_spRenBgHomes;
    public RoundAtEdge mh_sunEdge;
    public SpriteRenderer mh_spRenSun;
    public SpriteRenderer mh_spRenClock;
    public C_PeronPanelTop mc_panel;
    public C_PeronMap mc_peronMap;
    public C_PeronTikets mc_tikets;
    public C_Kassa mc_Kassa;
    public C_Animal[] mmc_Animals = Array.Empty<C_Animal>();
    public List<int> ml_indexAnimals = new();
    public Curve mac_moveToKassaS, mac_moveToKassaY;
    public Curve mac_moveToUp, mac_scaleToUpX, mac_scaleToUpY;
    public Curve mac_moveFromKassaX, mac_moveFromKassaY;
    public Transform m_point_MoveStart, m_point_MoveToKassa;
    /// <summary>The walk spans the view less this margin.</summary>
    public float m_walkMargin = 0.45f;
    /// <summary>How far below the finger a dragged animal hangs.</summary>
    public float m_dragBelow = 0.2f;
    /// <summary>A boarding animal walks this fast (world units a second) to its spot in front of the train.</summary>
    public float m_posadkaSpeed = 1f;
    /// <summary>The rings that show, while an animal is held, which windows can take it.</summary>
    public PosadkaWindows mc_windows;
    /// <summary>A touch on a boarding animal that moves less than this (world units) is a tap, not a drag.</summary>
    public float m_tapSlop = 0.04f;
    Vector2 _pressAt;
    bool _dragging;

    static HintHand Hint => C_Menu.mc_this.mc_hint;

    public static C_Peron mc_this;
    public static int m_indexAnimalActive;
    public static C_Animal mc_animalActive;
    public static C_Animal mc_animalPeronTwo;
    public static Vector3 m_posToKassaDeltaPosStart;
    public static bool m_isPeronOne;

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        m_indexAnimalActive = 0;
        mc_animalActive = null;
        mc_animalPeronTwo = null;
        m_posToKassaDeltaPosStart = Vector3.Zero;
        m_isPeronOne = true;
    }

    public void f_Init()
    {
        mc_this = this;
        f_MeasureWalk();
        mc_panel.f_Reset();
        C_PeronMap.mc_this = mc_peronMap;
        mc_tikets.f_Init();
        f_ActiveOff();
    }

    void f_MeasureWalk() =>
        m_posToKassaDeltaPosStart = new Vector3(-2 * C_Menu.m_X - m_walkMargin,
            m_point_MoveToKassa.Position.Y - m_point_MoveStart.Position.Y, mmc_Animals[0].Transform.Position.Z);

    /// <summary>The view's width changed: the walk to the hippo is measured again, and the arriving animal keeps its share of it.</summary>
    public void f_Refit()
    {
        float before = m_posToKassaDeltaPosStart.X;
        f_MeasureWalk();
        if (m_isPeronOne && mc_animalActive != null && before != 0)
            mc_animalActive.f_StretchWalk(m_posToKassaDeltaPosStart.X / before);
    }

    public void f_ActiveOn()
    {
        m_isPeronOne = true;
        mh_objSostav.SetActive(false);
        mh_obj.SetActive(true);
        f_Reset();
        mc_animalPeronTwo = null;
        GameObject.SetActive(true);
        C_Menu.me_scenaCur = C_Enums.Scene.peron;
        SetSide(boarding: false);
        PeltaSupport.InterstitialShow(null);
        mc_animeHippo.f_Play_Iddle();
        C_PeronPanelTop.f_RndPointLast();
        PullToMaps();
    }

    public void f_ActiveOff()
    {
        StopCoroutine(nameof(PullToMap));
        GameObject.SetActive(false);
    }

    void f_Reset()
    {
        C_Sostav.mc_this.f_ResetPerenNachalomPerona();
        mh_objRigth.SetActive(true);
        mc_panel.f_Reset();
        ml_indexAnimals.Clear();
        for (int i = 0; i < mmc_Animals.Length; i++)
        {
            mmc_Animals[i].f_Reset();
            ml_indexAnimals.Add(i);
        }
        mc_animalActive = null;
    }

    int CellCount => mc_panel.mh_spRen.Length;

    void PullToMaps()
    {
        if (C_PeronPanelTop.ml_idAnimals.Count < CellCount)
        {
            StartCoroutine(nameof(PullToMap));
            return;
        }
        C_Audio.f_StopLoop();
        C_Menu.mc_this?.mc_particle?.f_PullStarAndBallons(0);
        Invoke(nameof(GoToPeron2), 5);
    }

    C_Animal f_GetNextAnimal()
    {
        int i = World.Random.Next(ml_indexAnimals.Count);
        m_indexAnimalActive = ml_indexAnimals[i];
        ml_indexAnimals.RemoveAt(i);
        return mmc_Animals[m_indexAnimalActive];
    }

    /// <summary>One animal arrives, greets and shows its destination; then the map opens.</summary>
    IEnumerator PullToMap()
    {
        int k = C_PeronPanelTop.ml_idAnimals.Count;
        int point = C_PeronPanelTop.ml_pointLast[k];
        yield return new WaitForSeconds(0.5f);
        var animal = mc_animalActive = f_GetNextAnimal();
        animal.f_ResetPosition();
        float step = 0;
        var screen = World.Platform.ScreenSize;
        float speed = screen.Y / screen.X * 0.64f;
        animal.f_AnimePlayWalk();
        while (step < 1)
        {
            step += Time.DeltaTime * speed * 0.5f;
            animal.f_MoveToKassa(m_posToKassaDeltaPosStart.X * mac_moveToKassaS.Evaluate(step),
                m_posToKassaDeltaPosStart.Y * mac_moveToKassaY.Evaluate(step));
            yield return null;
        }
        animal.f_AnimePlayIddle();
        yield return new WaitForSeconds(1.44f);
        mc_animeHippo.f_Play_Talking();
        yield return new WaitForSeconds(2.33f);
        C_Audio.f_PlayOneShot(SoundTable.Greeting[(int)animal.f_GetID()]);
        animal.f_AnimePlayHappy();
        yield return new WaitForSeconds(1.89f);
        animal.f_AnimePlayIddle();
        animal.f_ShowPointToEnd(C_PeronMap.mc_this.mmp_iconMaps[point]);
        step = 0;
        C_Audio.f_PlayOneShot(Sounds.AnimalPointEndShow, 0.144f);
        while (step < 1)
        {
            step += Time.DeltaTime;
            animal.f_MovePointToUp(mac_moveToUp.Evaluate(step), mac_scaleToUpX.Evaluate(step), mac_scaleToUpY.Evaluate(step));
            yield return null;
        }
        yield return new WaitForSeconds(0.89f);
        C_Audio.f_PlayOneShot(Sounds.HandMoving, 0.144f);
        C_PeronMap.mc_this.f_Show(point);
        step = Time.DeltaTime;
        C_PeronMap.mc_this.f_MoveShow(step);
        while (step < 1)
        {
            yield return null;
            step += Time.DeltaTime;
            C_PeronMap.mc_this.f_MoveShow(Math.Min(step, 1));
        }
        animal.f_HidePoint();
    }

    /// <summary>The map has closed: the ticket is shown.</summary>
    public void f_PullFromMap() => StartCoroutine(nameof(PullFromMap));

    IEnumerator PullFromMap()
    {
        yield return new WaitForSeconds(0.55f);
        mc_animeHippo.f_Play_Iddle();
        C_Audio.f_PlayOneShot(Sounds.AnimalPointEndShow);
        mc_tikets.f_Show();
        float step = 0;
        while (step < 1)
        {
            step += Time.DeltaTime;
            mc_tikets.f_MoveShow(step);
            yield return null;
        }
        mc_tikets.f_ClickActiveOn();
    }

    void f_KassaActive() => C_Menu.mc_this.mc_faderMenu.f_Start(GameObject, nameof(OnKassaActive), C_Enums.Scene.kassa);

    /// <summary>The hippo conductor's press: his dip and his sound are the whole answer, nothing follows.</summary>
    public void OnButtonClick(C_Enums.Button _buttonClick) { }

    /// <summary>Called by the menu fader while the screen is black: into the ticket office, or back from it.</summary>
    public void OnKassaActive(C_Enums.Scene _scena)
    {
        switch (_scena)
        {
            case C_Enums.Scene.kassa:
                mc_Kassa.f_ActiveOn();
                mh_obj.SetActive(false);
                break;
            case C_Enums.Scene.peron:
                mc_Kassa.f_ActiveOff();
                mh_obj.SetActive(true);
                mc_animeHippo.f_Play_Iddle();
                mc_animalActive.f_AnimeReset();
                mc_animalActive.f_AnimePlayIddle();
                mc_tikets.f_MoveHide();
                break;
        }
    }

    /// <summary>The paid ticket has flown to the animal: it walks off and its portrait fills the next cell.</summary>
    public void f_PullFromKassa() => StartCoroutine(nameof(PullFromKassa));

    IEnumerator PullFromKassa()
    {
        var animal = mc_animalActive;
        yield return new WaitForSeconds(0.89f);
        animal.f_AnimePlayWalk();
        yield return new WaitForSeconds(0.089f);
        var p = animal.mh_trans.LocalPosition;
        float step = 0;
        do
        {
            step += Time.DeltaTime * 0.3f;
            animal.f_MoveFromKassa(p.X + mac_moveFromKassaX.Evaluate(step), p.Y + mac_moveFromKassaY.Evaluate(step));
            yield return null;
        } while (step < 1);
        animal.f_Reset();
        yield return new WaitForSeconds(0.89f);
        mc_panel.f_AddAnimals(m_indexAnimalActive);
        PullToMaps();
    }

    /// <summary>The boarding side is the platform's picture mirrored: its sun hangs from the right edge and its clock moves to the left, mirrored too.</summary>
    void SetSide(bool boarding)
    {
        mh_spRenBgHomes.FlipX = boarding;
        mh_spRenSun.FlipX = boarding;
        mh_sunEdge.OnRight = boarding;
        mh_sunEdge.Refit();
        mh_spRenClock.FlipX = boarding;
        var clock = mh_spRenClock.Transform.LocalPosition;
        mh_spRenClock.Transform.LocalPosition = clock with { X = boarding ? -MathF.Abs(clock.X) : MathF.Abs(clock.X) };
    }

    // ---- the boarding phase ----

    void GoToPeron2() => C_Menu.mc_this.mc_faderMenu.f_Start(GameObject, nameof(OnPeron2), C_Enums.Scene.peron);

    /// <summary>Called by the menu fader while the screen is black: the platform turns to its boarding side and the train rides in.</summary>
    public void OnPeron2(C_Enums.Scene _scena)
    {
        PeltaSupport.InterstitialShow(null);
        SetSide(boarding: true);
        mc_animalPeronTwo = null;
        m_isPeronOne = false;
        mh_objRigth.SetActive(false);
        mc_panel.f_PosadkaReset();
        mc_windows.Open(C_Sostav.mlc_sostav);
        var sostav = C_Sostav.mc_this;
        sostav.f_SetParentPeron();
        sostav.f_TrainShowPeron();
    }

    public void f_PullAnimalInPosadka() => StartCoroutine(nameof(AnimalInPosadka));

    /// <summary>The next animal of the boarding order walks to its spot in front of the train, and its ticket rises.</summary>
    IEnumerator AnimalInPosadka()
    {
        var animal = mc_animalActive = mmc_Animals[mc_panel.f_GetPosadkaAnimalCur()].f_GetThis();
        animal.f_ShowInPosadka();
        animal.f_AnimePlayWalk();
        while (true)
        {
            var spot = mh_pointAnimalInPosadka.Position;
            var body = animal.mh_trans.Position;
            var left = new Vector2(spot.X - body.X, spot.Y - body.Y);
            float step = Time.DeltaTime * m_posadkaSpeed, dist = left.Length();
            // Never past the spot, however long the frame: the last step ends on it.
            if (step >= dist)
            {
                animal.mh_trans.Position = new Vector3(spot.X, spot.Y, body.Z);
                break;
            }
            var move = left / dist * step;
            animal.f_MovePosadka(move.X, move.Y);
            yield return null;
        }
        animal.f_AnimePlayIddle();
        yield return new WaitForSeconds(0.55f);
        mc_panel.f_ShowTicket();
    }

    /// <summary>The boarding ticket is up: the animal can be taken, the windows it may board glow, and the hand shows the way.</summary>
    public void f_AnimalCollderEnableOK()
    {
        var animal = mc_animalActive;
        if (animal == null) return;
        animal.f_AnimalCollderChange(true);
        var colour = mc_panel.f_GetCurTiketColor();
        mc_windows.ShowFor(colour);
        var body = animal.mh_boxCollder;
        Hint.ArmDrag(() => body.Transform.TransformPoint(body.Center),
            () => mc_windows.NearestOnScreen(colour, body.Transform.TransformPoint(body.Center)));
    }

    protected override void Update()
    {
        var touch = World.Touch;
        if (m_isPeronOne) TouchPeronOne(touch);
        else TouchPeronTwo(touch);
    }

    void TouchPeronOne(TouchInput touch)
    {
        if (!touch.Began) return;
        switch (C_Menu.f_RaycastTag(touch.Position))
        {
            case MenuTags.Button:
                C_Menu.m_hit.GameObject.GetComponent<C_Button>()?.f_Click(GameObject, nameof(OnButtonClick));
                break;
            case MenuTags.Stop:
                int point = int.Parse(C_Menu.m_hit.GameObject.Name, System.Globalization.CultureInfo.InvariantCulture);
                if (C_PeronMap.mc_this.f_CheckPoint(point) < 0) break;
                C_PeronMap.mc_this.f_MoveHide(Camera.Main.ScreenToWorld(touch.Position));
                break;
            case MenuTags.MapHint:
                C_PeronMap.mc_this.f_Clue();
                break;
            case MenuTags.Ticket:
                C_Audio.f_PlayOneShot(Sounds.Magic);
                mc_tikets.f_ClickActiveOff();
                Invoke(nameof(f_KassaActive), 0.8f);
                break;
        }
    }

    void TouchPeronTwo(TouchInput touch)
    {
        var physics = World.Physics;
        if (touch.Began)
        {
            // Only what is tagged "b" counts: the wagons' windows of the train lie in the same world.
            C_Menu.m_ray = Camera.Main.ScreenPointToRay(touch.Position);
            if (!physics.Raycast(C_Menu.m_ray, 50f, out C_Menu.m_hit, MenuTags.Animal)) return;
            var animal = AnimalOf(C_Menu.m_hit.Transform);
            if (animal == null) return;
            mc_animalPeronTwo = animal.f_GetThis();
            _pressAt = Camera.Main.ScreenToWorld(touch.Position);
            _dragging = false;
            mc_animalPeronTwo.f_AnimePlayDrop();
        }
        else if (touch.Held && mc_animalPeronTwo != null)
        {
            var t = Camera.Main.ScreenToWorld(touch.Position);
            _dragging |= Vector2.Distance(t, _pressAt) > m_tapSlop;
            if (!_dragging) return;
            var body = mc_animalPeronTwo.mh_trans;
            body.Position = new Vector3(t.X, t.Y - m_dragBelow, body.Position.Z);
        }
        else if (touch.Ended && mc_animalPeronTwo != null)
        {
            var animal = mc_animalPeronTwo;
            mc_animalPeronTwo = null;
            if (!_dragging)
            {
                // A tap is no failed drop: the animal hops and the windows it may board flash.
                animal.f_AnimePlayHappy();
                C_Audio.f_PlayOneShot(Sounds.MapHelper);
                mc_windows.FlashRings();
                return;
            }
            var colour = mc_panel.f_GetCurTiketColor();
            var window = mc_windows.WindowFor(colour, animal.mh_boxCollder.WorldBounds, Camera.Main.ScreenToWorld(touch.Position));
            if (window == null)
            {
                animal.f_CallbackPositonPeredPosadkoy();
                return;
            }
            mc_windows.Hide();
            Hint.Disarm();
            animal.f_AnimalCollderChange(false);
            C_Audio.f_PlayOneShot(Sounds.AnimalSetTrain);
            window.f_SetAnimal((int)animal.f_GetID(), mc_panel.f_GetCurPointLast());
            animal.f_Reset();
            mc_panel.f_SetAnimalCur_Check();
            mc_panel.f_HideTicket();
            if (mc_panel.f_PosadkaNextAnimal()) StartCoroutine(nameof(AnimalInPosadka));
        }
    }

    /// <summary>The animal a touched collider belongs to; none for anything else (a platform button).</summary>
    static C_Animal AnimalOf(Transform t)
    {
        for (; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<C_Animal>() is { } animal) return animal;
        return null;
    }
}

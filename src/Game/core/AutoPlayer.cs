using System.Collections;
using Game.Journey;
using Game.Menu;
using Game.Station;
using Host;
using static Host.Vectors;

namespace Game.Core;

/// <summary>
/// The demo mode: the game plays itself, as a child would: from the title screen to the train's departure, the
/// ride with its mini-games and stops, and round again after the medals. Every
/// action is a touch or a drag at a screen point, handed to the platform like the mouse's, so it goes through the
/// same input path; the player only reads the scene to find where to touch. Now and then it hesitates, taps a
/// wrong stop or drops an animal on the wrong wagon first, as children do.
/// </summary>
public sealed class AutoPlayer : Component
{
    /// <summary>The share of attempts that go wrong on purpose: a wrong stop, a wrong window.</summary>
    public float m_missChance = 0.3f;

    IPointerInjector _finger;
    Random _random;

    /// <summary>Starts the demo on the running world's platform; it lives across scene loads.</summary>
    public static AutoPlayer Arm(World world, int seed)
    {
        var go = new GameObject("Auto Player", null, world);
        GameObject.DontDestroyOnLoad(go);
        var player = go.AddComponent<AutoPlayer>();
        player._random = new Random(seed);
        return player;
    }

    protected override void Start()
    {
        _finger = World.Platform as IPointerInjector;
        if (_finger == null)
        {
            Debug.LogWarning("Auto play: this platform takes no synthetic touches");
            return;
        }
        Debug.Log("Auto play: on");
        StartCoroutine(Play());
    }

    static bool Scene(string name) => World.Current.Scenes.Current == name;
    public static bool Faded => GameObject.FindByName("Fader") is not { ActiveSelf: true };
    static bool Shows(C_Enums.Scene screen) => Scene(MenuSceneData.SceneName) && C_Menu.me_scenaCur == screen && Faded;

    /// <summary>Round and round: the menu builds a train and boards it, the ride plays, the menu opens again.</summary>
    IEnumerator Play()
    {
        while (true)
        {
            if (Scene(GameSceneData.SceneName)) yield return RideAutoPlay.Play(this);
            else yield return MenuRound();
            yield return null;
        }
    }

    /// <summary>From the title screen (or locomotive selection, after a ride) to the train's departure.</summary>
    IEnumerator MenuRound()
    {
        yield return Until(() => Scene(GameSceneData.SceneName) || Shows(C_Enums.Scene.selTrain)
            || Shows(C_Enums.Scene.input) && GameObject.FindByName("Button Play") is { ActiveInHierarchy: true });
        if (Scene(GameSceneData.SceneName)) yield break;
        if (Shows(C_Enums.Scene.input))
        {
            yield return Think(1.2f, 2f);
            yield return Tap(Where("Button Play"));
        }

        yield return Until(() => Shows(C_Enums.Scene.selTrain));
        yield return Think(0.8f, 1.5f);
        yield return PullOut(C_SelectTrain.mc_this, Pick(Cells(C_SelectTrain.mc_this)));
        yield return PressNext();

        yield return Until(() => Shows(C_Enums.Scene.selVagon) && !C_SelectTrain.mc_this.mh_boxColliderPanelBlock.ActiveSelf);
        for (int i = 0; i < C_SelectVagon.Places; i++)
        {
            yield return Think(0.5f, 1.2f);
            yield return PullOut(C_SelectVagon.mc_this, Pick(Cells(C_SelectVagon.mc_this)));
            yield return Until(() => !C_SelectTrain.mc_this.mh_boxColliderPanelBlock.ActiveSelf);
        }
        yield return PressNext();

        while (!Scene(C_FaderMenu.GameScene))
        {
            if (C_Menu.me_scenaCur == C_Enums.Scene.peron) yield return PeronStep();
            yield return null;
        }
        Debug.Log("Auto play: the train has left for the ride");
    }

    /// <summary>Whatever the platform or the ticket office waits for, if anything.</summary>
    IEnumerator PeronStep()
    {
        var map = C_PeronMap.mc_this;
        if (map.GameObject.ActiveInHierarchy && map.m_isWaitingPoint && map.mh_transMap.LocalPosition.Y <= -map.m_slide + 1e-3f)
        {
            // A child looks at the finger hint first.
            yield return Until(() => map.IsRunning(nameof(C_PeronMap.FingRotate)) || !map.m_isWaitingPoint);
            yield return Think(0.6f, 1.6f);
            if (Chance())
            {
                var wrong = Enumerable.Range(0, map.mm_transPoint.Length).Where(i => i != C_PeronMap.m_indexPointLast).ToList();
                yield return Tap(Flat(map.mm_transPoint[Pick(wrong)].Position));
                yield return Think(1f, 1.6f);
            }
            yield return Tap(Flat(map.mm_transPoint[C_PeronMap.m_indexPointLast].Position));
            yield return Until(() => !map.m_isWaitingPoint);
        }
        else if (C_PeronTikets.mc_this.mh_boxCollider.Live)
        {
            yield return Think(0.8f, 1.6f);
            yield return Tap(Flat(C_PeronTikets.mc_this.mh_trans.Position));
        }
        else if (C_Kassa.mc_this.mg_obj.ActiveInHierarchy && !C_KassaMoneyMoving.m_isAuto && C_Kassa.m_moneySyma > 0)
        {
            var rows = new[] { C_Kassa.mc_this.mc_moneyRow_1, C_Kassa.mc_this.mc_moneyRow_5, C_Kassa.mc_this.mc_moneyRow_10, C_Kassa.mc_this.mc_moneyRow_20 }
                .Where(r => r.mh_boxCollider.Live).ToList();
            if (rows.Count == 0) yield break;
            yield return Think(0.4f, 1f);
            var row = Pick(rows);
            var from = Flat(row.Transform.Position) + new Vector2(0, 0.05f);
            var to = Flat(C_Kassa.mc_this.mmh_pointEndMoney[row.mc_MoneyMoving.m_indexPosInMas_PointEndMoving].Position);
            yield return Drag(from, to, 0.7f, 0.12f);
            yield return Until(() => !C_KassaMoneyMoving.m_isAuto);
        }
        else if (!C_Peron.m_isPeronOne && C_Peron.mc_animalActive is { } animal && animal.mh_boxCollder.Live && C_Peron.mc_animalPeronTwo == null)
        {
            yield return Think(0.8f, 1.6f);
            var box = animal.mh_boxCollder;
            var from = box.Transform.TransformPoint(box.Center);
            var window = PickWindow(C_PeronPanelTop.ml_tiketsColors2[C_PeronPanelTop.m_indexPosadkiCur]);
            yield return Drag(from, window, 1.1f, 0.25f);
            yield return Until(() => C_Peron.mc_animalActive != animal || animal.mh_boxCollder.Live || !animal.GameObject.ActiveSelf);
        }
    }

    /// <summary>An empty window of the ticket's colour, as the main view shows it; now and then a wrong one first.</summary>
    Vector2 PickWindow(C_Enums.Colors colour)
    {
        var windows = C_Sostav.mlc_sostav.SelectMany(v => v.mmh_animals).ToList();
        var right = windows.Where(w => w.f_isAddAnimal(colour) != null).ToList();
        var wrong = windows.Except(right).ToList();
        var window = wrong.Count > 0 && Chance() ? Pick(wrong) : Pick(right);
        return OnScreen(Flat(window.Transform.Position));
    }

    /// <summary>A point of the train's world, where the main view shows it (the consist camera draws the train).</summary>
    static Vector2 OnScreen(Vector2 consistPoint) =>
        Camera.Main.ScreenToWorld(C_Sostav.mc_this.mhc_cameraAdd.WorldToScreen(consistPoint));

    /// <summary>The open cells of a selection panel that can be seen now.</summary>
    static List<int> Cells(A_SelectScreen screen)
    {
        var view = Camera.Main.View;
        return Enumerable.Range(0, screen.mlh_cells.Count)
            .Where(i => !screen.mlh_cells[i].mh_objcellLock.ActiveSelf)
            .Where(i => screen.mlh_cells[i].Transform.Position.X is var x && x > view.X + 0.2f && x < view.Right - 0.2f)
            .ToList();
    }

    /// <summary>Pulls a vehicle down out of its cell and carries it to the track.</summary>
    IEnumerator PullOut(A_SelectScreen screen, int cell)
    {
        var at = Flat(screen.mlh_cells[cell].Transform.Position) + new Vector2(0, 0.08f);
        var below = at - new Vector2(0, 0.2f);
        var track = new Vector2(0.15f + 0.3f * (float)_random.NextDouble(), -0.1f);
        Press(at);
        yield return Frames(4);
        yield return Glide(at, below, 0.25f, 0);
        yield return Glide(below, track, 0.8f, 0.15f);
        yield return Frames(4);
        Release(track);
        yield return null;
    }

    IEnumerator PressNext()
    {
        yield return Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled);
        yield return Think(0.8f, 1.4f);
        yield return Tap(Flat(C_Sostav.mc_this.mh_boxColliderButNext.Transform.Position));
    }

    // ---- the finger ----

    public IEnumerator Tap(Vector2 world)
    {
        Press(world);
        yield return Frames(3 + _random.Next(4));
        Release(world);
        yield return null;
    }

    /// <summary>Down, a moment's hold, a gliding arc to the goal, a moment's hold, up.</summary>
    public IEnumerator Drag(Vector2 from, Vector2 to, float seconds, float arc)
    {
        Press(from);
        yield return Frames(6);
        yield return Glide(from, to, seconds, arc);
        yield return Frames(5);
        Release(to);
        yield return null;
    }

    public IEnumerator Glide(Vector2 from, Vector2 to, float seconds, float arc)
    {
        for (float t = 0; t < seconds; t += Time.DeltaTime)
        {
            float u = t / seconds;
            float e = u * u * (3 - 2 * u);
            var p = Vector2.Lerp(from, to, e) + new Vector2(0, arc * MathF.Sin(MathF.PI * e));
            _finger.PointerMove(ToScreen(p));
            yield return null;
        }
        _finger.PointerMove(ToScreen(to));
        yield return null;
    }

    public void Press(Vector2 world) => _finger.PointerDown(ToScreen(world));
    public void Release(Vector2 world) => _finger.PointerUp(ToScreen(world));

    static Vector2 ToScreen(Vector2 world) => Camera.Main.WorldToScreen(world);
    static Vector2 Where(string name) => Flat(GameObject.FindByName(name).Transform.Position);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition()) yield return null;
    }

    public static IEnumerator Frames(int n)
    {
        for (int i = 0; i < n; i++) yield return null;
    }

    /// <summary>A child's moment of thought before acting.</summary>
    public IEnumerator Think(float min, float max) => Wait(Between(min, max));

    static IEnumerator Wait(float seconds)
    {
        yield return new WaitForSeconds(seconds);
    }

    /// <summary>A number drawn between the two.</summary>
    public float Between(float min, float max) => _random.Range(min, max);

    public bool Chance() => _random.NextDouble() < m_missChance;
    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}

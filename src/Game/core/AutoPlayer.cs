using System.Collections;
using Host;
using static Host.Vectors;

namespace Game.Core;

/// <summary>
/// The demo mode: the game plays itself, as a child would: from the title screen to the train's departure, the
/// ride with its mini-games and stops, and round again after the medals. Every
/// action is a touch or a drag at a screen point, handed to the platform like the mouse's, so it goes through the
/// same input path; the player only reads the scene to find where to touch. Now and then it hesitates, taps a
/// wrong stop or drops an animal on the wrong wagon first, as children do. Each screen's steps live beside the
/// screen; the start-up says which steps play in which scene.
/// </summary>
public sealed class AutoPlayer : Component
{
    /// <summary>The share of attempts that go wrong on purpose: a wrong stop, a wrong window.</summary>
    public float m_missChance = 0.3f;

    IPointerInjector _finger;
    Random _random;

    static readonly Dictionary<string, Func<AutoPlayer, IEnumerator>> Rounds = new();

    /// <summary>What the demo plays while the named scene is running; a scene with nothing registered is waited out.</summary>
    public static void PlayIn(string sceneName, Func<AutoPlayer, IEnumerator> round) => Rounds[sceneName] = round;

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

    public static bool Scene(string name) => World.Current.Scenes.Current == name;
    public static bool Faded => GameObject.FindByName("Fader") is not { ActiveSelf: true };

    /// <summary>Round and round: the menu builds a train and boards it, the ride plays, the menu opens again.</summary>
    IEnumerator Play()
    {
        while (true)
        {
            if (Rounds.TryGetValue(World.Scenes.Current, out var round)) yield return round(this);
            yield return null;
        }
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

using System.Collections;
using Game.Core;
using Host;

namespace Game.Menu;

/// <summary>One cell of a selection panel; its object's name is the number of its vehicle in the screen's catalogue.</summary>
public sealed class C_SelectPanelCell : Component
{
    public const float TakenAlpha = 0.34f;
    /// <summary>How far a wobbling lock swings at the top of its curve, in degrees.</summary>
    public const float LockSwing = 21f;

    public SpriteRenderer mh_spRen;
    public GameObject mh_objcellLock;
    public Transform mh_lock;
    public DigitText mh_textMesh;
    /// <summary>How an opened lock leaves: how far it springs up, how much it swells, and how fast (per second).</summary>
    public float m_unlockRise, m_unlockGrow, m_unlockSpeed;
    /// <summary>The sound of a lock that opens.</summary>
    public const int UnlockSound = Sounds.Magic;

    /// <summary>True while the cell still shows the lock the child saw, to open it once the cell is in view.</summary>
    public bool m_isUnlockWaiting;
    /// <summary>Each picture of the lock overlay (veil, lock, price digits) and its own opacity, which it fades from.</summary>
    readonly Dictionary<SpriteRenderer, float> _lockAlpha = new();
    /// <summary>Where the lock rests, from which an opening lock springs up.</summary>
    Vector3? _lockRest;

    public int Number => int.Parse(GameObject.Name, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A locked cell wobbles its lock and gives nothing; an open one looks emptied and gives itself.</summary>
    public C_SelectPanelCell f_GetTrain()
    {
        if (mh_objcellLock.ActiveSelf)
        {
            StopCoroutine(nameof(LockMoving));
            StartCoroutine(nameof(LockMoving));
            return null;
        }
        SetAlpha(TakenAlpha);
        return this;
    }

    public void f_Reset() => SetAlpha(1);

    public void f_SetLock(int _status)
    {
        StopCoroutine(nameof(OpenLock));
        m_isUnlockWaiting = false;
        ResetLock();
        mh_objcellLock.SetActive(_status != 0);
        if (_status != 0) mh_textMesh.Value = _status;
    }

    /// <summary>
    /// The bank has opened this wagon since the child last saw it locked: the cell shows the lock with the price it
    /// had, and opens it with a little celebration as soon as the cell is in full view.
    /// </summary>
    public void f_OpenWhenSeen(int _priceSeen)
    {
        f_SetLock(_priceSeen);
        m_isUnlockWaiting = true;
    }

    protected override void Update()
    {
        if (!m_isUnlockWaiting || !InView()) return;
        m_isUnlockWaiting = false;
        StartCoroutine(nameof(OpenLock));
    }

    bool InView()
    {
        var view = Camera.Main.View;
        var b = mh_spRen.WorldBounds;
        return b.X >= view.X && b.Right <= view.Right;
    }

    void ResetLock()
    {
        if (_lockRest is { } rest) mh_lock.LocalPosition = rest;
        mh_lock.LocalRotation = 0;
        mh_lock.LocalScale = Vector3.One;
        foreach (var r in LockPictures()) r.Color = r.Color.WithAlpha(_lockAlpha.TryGetValue(r, out var a) ? a : r.Color.A);
    }

    IEnumerable<SpriteRenderer> LockPictures() => mh_objcellLock.GetComponentsInChildren<SpriteRenderer>(true);

    /// <summary>The picture is the vehicle's body with its wheels; all of it fades together.</summary>
    void SetAlpha(float a)
    {
        foreach (var r in mh_spRen.GameObject.GetComponentsInChildren<SpriteRenderer>(true)) r.Color = r.Color.WithAlpha(a);
    }

    /// <summary>The lock jiggles, then springs off, swelling and fading with its veil, in a burst of stars.</summary>
    IEnumerator OpenLock()
    {
        foreach (var r in LockPictures()) _lockAlpha.TryAdd(r, r.Color.A);
        C_Audio.f_PlayOneShot(UnlockSound);
        float step = 0;
        while (step < 1)
        {
            step += Time.DeltaTime * 2;
            mh_lock.LocalRotation = C_Menu.mc_this.mac_lockMoving.Evaluate(step) * LockSwing;
            yield return null;
        }
        mh_lock.LocalRotation = 0;
        var rest = _lockRest ??= mh_lock.LocalPosition;
        var at = mh_lock.Position;
        C_Menu.mc_this?.mc_particle?.f_PullPoint(new Vector2(at.X, at.Y));
        step = 0;
        while (step < 1)
        {
            step = MathF.Min(1, step + Time.DeltaTime * m_unlockSpeed);
            mh_lock.LocalPosition = rest + new Vector3(0, m_unlockRise * step, 0);
            float grow = 1 + m_unlockGrow * step;
            mh_lock.LocalScale = new Vector3(grow, grow, 1);
            foreach (var r in LockPictures()) r.Color = r.Color.WithAlpha(_lockAlpha[r] * (1 - step));
            yield return null;
        }
        mh_objcellLock.SetActive(false);
        ResetLock();
    }

    IEnumerator LockMoving()
    {
        float step = 0;
        while (step < 1)
        {
            step += Time.DeltaTime;
            mh_lock.LocalRotation = C_Menu.mc_this.mac_lockMoving.Evaluate(step) * LockSwing;
            yield return null;
        }
        mh_lock.LocalRotation = 0;
    }
}

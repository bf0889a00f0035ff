using System.Globalization;
using Host;

namespace Game.Core;

/// <summary>
/// The progress kept between runs: the medal bank "m" and the wagon thresholds "v"
/// (one per wagon of the catalogue; a wagon opens once the bank reaches its threshold).
/// </summary>
public static class C_db
{
    public const string mk_money = "m";
    public const string mk_dbVagons = "v";
    public const string DefaultThresholds = "0,0,0,1,1,1,5,6,8,10,15,20,30,35,40,45,55,55,65,65,75,75,85,85";
    public const int WagonCount = 24;

    static readonly int[] Defaults = DefaultThresholds.Split(',').Select(int.Parse).ToArray();
    static KeyValueStore Store => World.Current.Store;

    /// <summary>
    /// Writes what a first start lacks. A bank that is a number written as text is read as that number; one that
    /// is no number at all starts again from 0, with a warning and the progress as it was read kept beside it.
    /// </summary>
    public static void f_Init()
    {
        if (!Store.HasKey(mk_money)) Store.SetInt(mk_money, 0);
        else if (!Store.TryGetInt(mk_money, out _))
        {
            string copy = Store.KeepCopy("damaged");
            Debug.LogWarning($"The medal bank \"{mk_money}\" is not a whole number; " +
                (copy != null ? $"the file is kept as {copy} and the bank starts again from 0" : "the bank is 0 for this run"));
            Store.SetInt(mk_money, 0);
        }
        if (!Store.HasKey(mk_dbVagons)) Store.SetString(mk_dbVagons, DefaultThresholds);
    }

    /// <summary>
    /// The lock state of every wagon: 0 = open, a positive value = locked at that price. A stored list that is
    /// short, empty or holds a piece that is not a number uses the default threshold for each such piece
    /// (the stored value is left as it is), so there is always one entry per wagon of the catalogue.
    /// </summary>
    public static int[] f_Get_dbVagon() => f_LockStates(Store);

    /// <summary>The lock state of every wagon by the progress in the given store (as <see cref="f_Get_dbVagon"/>).</summary>
    public static int[] f_LockStates(KeyValueStore _store)
    {
        int bank = _store.GetInt(mk_money);
        var pieces = _store.GetString(mk_dbVagons, DefaultThresholds).Split(',');
        var bad = new List<int>();
        int count = pieces.Length;
        while (count > WagonCount && pieces[count - 1].Trim().Length == 0) bad.Add(--count);
        count = Math.Max(count, WagonCount);
        var result = new int[count];
        for (int i = 0; i < count; i++)
        {
            int threshold;
            if (i < pieces.Length && int.TryParse(pieces[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var t))
                threshold = t;
            else
            {
                bad.Add(i);
                threshold = i < Defaults.Length ? Defaults[i] : 0;
            }
            result[i] = bank < threshold ? threshold : 0;
        }
        if (bad.Count > 0)
            Debug.LogWarning($"Wagon thresholds \"{mk_dbVagons}\" unreadable at {string.Join(",", bad)}; default thresholds used there");
        return result;
    }

    /// <summary>Adds medals to the bank; the bank stops at the largest int rather than overflowing.</summary>
    public static void f_AddMoney(int _medalCount)
    {
        long sum = (long)f_GetMoney() + _medalCount;
        Store.SetInt(mk_money, (int)Math.Clamp(sum, int.MinValue, int.MaxValue));
    }

    public static int f_GetMoney() => Store.GetInt(mk_money);
}

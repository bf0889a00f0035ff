using Game.Core;
using Host;

namespace Game.MiniGames.Tunnel;

/// <summary>One tile of a stored level: its type and its rotation in quarter turns clockwise.</summary>
public readonly record struct CE_TunnelTile(int m_type, int m_rotateUp);

/// <summary>
/// The six puzzle levels, kept in the store as text ("tunnel_db_0" to "tunnel_db_5"): 30 entries separated by
/// commas, row by row from the top left, each a type digit 0 to 8, optionally followed by "_" and a rotation
/// digit 0 to 3 (0 or 1 for a straight). Each level is checked whenever it is read; one that is missing, damaged
/// or cannot be solved (no turns of its tiles lead the train into the tunnel) is written again from the built-in
/// table, so the puzzle always has a level a child can finish and a good stored one is never touched.
/// </summary>
public static class C_MG_Tunnel_Levels
{
    public const string mk_key = "tunnel_db_";
    public const int LevelCount = 6;

    public static readonly string[] Defaults =
    {
        "0,2,7_1,7_0,5_1,3,1,3,4_0,4_0,1,0,4_1,5_1,6_1,5_3,6_0,4_1,4_1,8_0,5_2,3,1,3,3,0,3,2,2,0",
        "5_1,5_3,8_1,5_1,3,0,5_3,5_1,4_0,6_1,1,2,4_1,7_3,4_0,5_3,6_0,4_1,1,4_0,4_0,2,1,2,2,5_3,8_1,3,2,3",
        "3,2,4_0,4_0,2,0,1,5_0,7_0,4_0,3,3,4_1,8_1,4_0,5_3,8_1,4_1,4_1,5_2,4_0,3,6_1,2,1,3,5_3,6_0,5_2,2",
        "1,5_0,4_1,7_3,3,0,2,6_0,3,5_3,5_1,2,4_1,8_1,1,5_0,8_0,4_1,3,4_0,2,4_0,2,1,0,5_3,5_1,4_0,1,3",
        "3,4_0,3,5_0,8_0,1,1,4_0,3,4_0,6_1,2,4_1,7_0,2,6_1,5_3,4_1,2,4_0,1,4_0,0,3,5_0,8_0,4_1,5_2,3,3",
        "5_0,4_1,4_1,7_3,8_1,5_1,8_0,5_1,3,8_1,7_0,4_0,6_1,8_1,3,3,8_1,8_0,5_0,5_2,7_2,6_1,3,8_0,5_3,4_1,7_1,5_3,4_1,5_2",
    };

    static KeyValueStore Store => World.Current.Store;

    /// <summary>At a ride's start: a first start writes all six levels; later, each is checked as it is read.</summary>
    public static void f_Init()
    {
        if (Enumerable.Range(0, LevelCount).Any(i => Store.HasKey(mk_key + i))) return;
        for (int i = 0; i < LevelCount; i++) Store.SetString(mk_key + i, Defaults[i]);
    }

    /// <summary>The tiles of a level; a missing, damaged or unsolvable stored level is written again from the table first.</summary>
    public static CE_TunnelTile[] f_Read(int _index)
    {
        string key = mk_key + _index;
        if (f_TryParse(Store.GetString(key, null), out var tiles) && f_IsSolvable(tiles)) return tiles;
        Debug.LogWarning($"Tunnel level \"{key}\" {(Store.HasKey(key) ? "is damaged" : "is missing")}; written again from the built-in table");
        Store.SetString(key, Defaults[_index]);
        f_TryParse(Defaults[_index], out tiles);
        return tiles;
    }

    /// <summary>True when some turns of the level's tiles lead the train into the tunnel.</summary>
    public static bool f_IsSolvable(CE_TunnelTile[] _tiles) =>
        TunnelTrack.Solve(_tiles.Select(t => t.m_type).ToArray(), _tiles.Select(t => t.m_rotateUp).ToArray()) != null;

    /// <summary>
    /// Reads a level's text: exactly 30 entries, each "T" or "T_R" with T 0 to 8 and R 0 to 3. A straight takes
    /// only 0 (top to bottom) or 1 (left to right): turned twice its picture would show track it does not join.
    /// </summary>
    public static bool f_TryParse(string _text, out CE_TunnelTile[] _tiles)
    {
        _tiles = null;
        if (_text == null) return false;
        var entries = _text.Split(',');
        if (entries.Length != TunnelTrack.Count) return false;
        var tiles = new CE_TunnelTile[entries.Length];
        for (int k = 0; k < entries.Length; k++)
        {
            string e = entries[k];
            bool single = e.Length == 1, pair = e.Length == 3 && e[1] == '_';
            if (!single && !pair) return false;
            int type = e[0] - '0', rotate = pair ? e[2] - '0' : 0;
            if (type is < 0 or > 8 || rotate is < 0 or > 3) return false;
            if (type is TunnelTrack.Straight or TunnelTrack.TurnStraight && rotate > 1) return false;
            tiles[k] = new CE_TunnelTile(type, rotate);
        }
        _tiles = tiles;
        return true;
    }
}

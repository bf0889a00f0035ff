/*
 * Dresses the station for one destination each time C_MG_TrainStop_Logotip calls f_Show. A random
 * roof picture goes on both halves, then one row of the Shown table decides which decorations are
 * switched on. The object arrays are filled by TrainStopScene, and their order gives the indices
 * in that table its meaning.
 */
using Host;

namespace Game.MiniGames.TrainStop;

/// <summary>The station's dressing: a roof style drawn at random, and the decorations that belong to each destination.</summary>
public sealed class C_MG_TrainStop_Decor : Component
{
    public SpriteRenderer mh_spRenKrusha_left, mh_spRenKrusha_rigth;
    public string[] mmp_krusha = new string[4];
    public GameObject[] mmh_flowers = new GameObject[8], mmh_trash = new GameObject[4], mmh_barrel = new GameObject[4];
    public GameObject[] mmh_rails = new GameObject[5], mmh_drova = new GameObject[3], mmh_house = new GameObject[2];

    /// <summary>Which objects of each group are shown at each destination (the last row for any other).</summary>
    static readonly int[][][] Shown =
    {
        new[] { new int[0], new[] { 0, 1, 3 }, new[] { 3 }, new[] { 0, 1, 2, 3, 4 }, new int[0], new int[0] },
        new[] { new[] { 0, 1, 3, 4, 5, 6, 7 }, new int[0], new int[0], new int[0], new int[0], new int[0] },
        new[] { new[] { 5, 6, 7 }, new[] { 3 }, new int[0], new int[0], new int[0], new[] { 0 } },
        new[] { new[] { 0, 1, 3 }, new int[0], new[] { 0, 1 }, new int[0], new[] { 0, 1, 2 }, new int[0] },
        new[] { new[] { 5, 6, 7 }, new int[0], new[] { 3 }, new int[0], new[] { 0 }, new int[0] },
        new[] { new[] { 0, 1, 7 }, new int[0], new[] { 3 }, new int[0], new int[0], new[] { 0 } },
        new[] { new[] { 2, 3 }, new int[0], new[] { 0, 2 }, new int[0], new[] { 0 }, new int[0] },
        new[] { new[] { 0, 1 }, new[] { 0, 1 }, new int[0], new int[0], new[] { 2 }, new[] { 1 } },
    };

    public void f_Show(int _indexLoca)
    {
        var roof = mmp_krusha[World.Random.Next(mmp_krusha.Length)];
        mh_spRenKrusha_left.SpriteName = roof;
        mh_spRenKrusha_rigth.SpriteName = roof;
        // Row 7 serves destination 7 and also any index outside 0 to 6, so an unexpected number
        // still gets a dressed station.
        var row = Shown[_indexLoca is >= 0 and < 7 ? _indexLoca : 7];
        // The order here must match the columns of Shown, since row[g] is read for groups[g].
        var groups = new[] { mmh_flowers, mmh_trash, mmh_barrel, mmh_rails, mmh_drova, mmh_house };
        // Every object gets an explicit on or off, which clears what the previous stop left
        // showing. For destination 0, row[1] is { 0, 1, 3 }, so bins 0, 1 and 3 appear and bin 2
        // is switched off.
        for (int g = 0; g < groups.Length; g++)
            f_SetDecors(groups[g], groups[g].Select((_, i) => row[g].Contains(i)).ToArray());
    }

    /// <summary>
    /// Needs a value for each object; f_Show derives the flags from the same array, so the lengths
    /// agree.
    /// </summary>
    static void f_SetDecors(GameObject[] _objects, bool[] _values)
    {
        for (int i = 0; i < _objects.Length; i++) _objects[i].SetActive(_values[i]);
    }
}

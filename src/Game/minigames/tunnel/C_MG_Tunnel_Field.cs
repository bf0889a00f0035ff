using System.Collections;
using Game.Core;
using Host;

namespace Game.MiniGames.Tunnel;

/// <summary>
/// The puzzle's field of 6 by 5 tiles, built from the stored level drawn for this ride. The turnable tiles are
/// listed in fill order; the demonstration lifts and pulses them so a child sees which ones can be turned.
/// </summary>
public sealed class C_MG_Tunnel_Field : Component
{
    public const float CellSize = 0.312f;
    public const float DemoRate = 0.69f, DemoLift = 0.5f;

    public Transform mh_transCells;
    public GameObject mp_cellOR;
    public string[] mmp_spriteCell;
    public readonly List<C_MG_Tunnel_Cell> ml_cellsForRotate = new();
    public Curve mac_demoScale;

    public static int m_indexField;

    [RunReset] static void ResetRun() => m_indexField = 0;

    public void f_Init()
    {
        C_MG_Tunnel_Levels.f_Init();
        m_indexField = World.Random.Next(0, C_MG_Tunnel_Levels.LevelCount);
        GameObject.SetActive(false);
    }

    /// <summary>The 30 tiles of the level, named by their index, each from the stored type and rotation.</summary>
    public void f_Fill()
    {
        var tiles = C_MG_Tunnel_Levels.f_Read(m_indexField);
        for (int k = 0; k < tiles.Length; k++)
        {
            var go = GameObject.Instantiate(mp_cellOR, mh_transCells);
            go.Name = k.ToString();
            go.SetActive(true);
            var cell = go.GetComponent<C_MG_Tunnel_Cell>();
            cell.f_SetData(tiles[k].m_type, f_GetPos(k), tiles[k].m_rotateUp, mmp_spriteCell[tiles[k].m_type]);
            if (TunnelTrack.IsTurnable(tiles[k].m_type)) ml_cellsForRotate.Add(cell);
        }
    }

    public static Vector3 f_GetPos(int _index) =>
        new(CellSize / 2 + CellSize * (_index % TunnelTrack.Columns), -CellSize / 2 - CellSize * (_index / TunnelTrack.Columns), 0);

    /// <summary>The tiles as they stand now, in index order.</summary>
    public List<C_MG_Tunnel_Cell> f_Cells() =>
        mh_transCells.GameObject.GetComponentsInChildren<C_MG_Tunnel_Cell>(true)
            .Where(c => !c.GameObject.Destroyed)
            .OrderBy(c => int.Parse(c.GameObject.Name)).ToList();

    /// <summary>Back to the stored level: every tile is built anew.</summary>
    public void f_Reset()
    {
        foreach (var cell in f_Cells()) GameObject.Destroy(cell.GameObject);
        ml_cellsForRotate.Clear();
        f_Fill();
    }

    /// <summary>Centred on the view, which stands still over the set.</summary>
    public void f_Show()
    {
        var p = Transform.Position;
        Transform.Position = p with { X = Camera.Main.Transform.Position.X };
        GameObject.SetActive(true);
    }

    public void f_Demostration() => StartCoroutine(nameof(Demostration));

    IEnumerator Demostration()
    {
        float _step = 0;
        yield return null;
        foreach (var cell in ml_cellsForRotate) cell.f_PosLocChange(-DemoLift);
        while (_step < 1)
        {
            _step += Time.DeltaTime * DemoRate;
            foreach (var cell in ml_cellsForRotate) cell.f_Demostration(mac_demoScale.Evaluate(_step));
            yield return null;
        }
        foreach (var cell in ml_cellsForRotate)
        {
            cell.f_Demostration(1);
            cell.f_PosLocChange(DemoLift);
        }
        C_MG_Tunnel.mc_this.f_StartGame();
    }
}

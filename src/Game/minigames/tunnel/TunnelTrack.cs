namespace Game.MiniGames.Tunnel;

/// <summary>
/// The tile model of the puzzle: which way a tile's track leads a train that enters it with a heading, how a tap
/// changes a tile's rotation, and where a train that enters the field on the left of the middle row ends up.
/// Headings: 0 right, 1 down, 2 left, 3 up.
/// </summary>
public static class TunnelTrack
{
    public const int Columns = 6, Rows = 5, Count = Columns * Rows;
    /// <summary>The train comes in on the left of this tile; the tunnel lies beyond the right edge of the exit tile.</summary>
    public const int Entry = 12, Exit = 17;
    public const int Straight = 4, Curve = 5, TurnStraight = 6, TurnCurve = 7, TurnDouble = 8;
    public const float Crash = -1, Ahead = 0, Right = -90, Left = 90;

    /// <summary>Curves (both kinds) by heading, then rotation.</summary>
    static readonly float[,] CurveTurns =
    {
        { Crash, Right, Left, Crash },
        { Crash, Crash, Right, Left },
        { Left, Crash, Crash, Right },
        { Right, Left, Crash, Crash },
    };

    /// <summary>The double curve's two arcs by heading, at even rotations (odd ones turn the other way).</summary>
    static readonly float[] DoubleTurns = { Left, Right, Left, Right };

    public static bool IsTurnable(int _type) => _type is TurnStraight or TurnCurve or TurnDouble;

    /// <summary>0 straight on, -90 or +90 to turn by that angle while crossing, -1 a crash.</summary>
    public static float GetRotate(int _type, int _rotate, int _forward)
    {
        if (_rotate is < 0 or > 3 || _forward is < 0 or > 3) return Crash;
        return _type switch
        {
            Straight or TurnStraight => (_forward % 2 == 0) == (_rotate == 1) ? Ahead : Crash,
            Curve or TurnCurve => CurveTurns[_forward, _rotate],
            TurnDouble => _rotate % 2 == 0 ? DoubleTurns[_forward] : -DoubleTurns[_forward],
            _ => Crash,
        };
    }

    /// <summary>The stored rotation after one tap: straights and double curves toggle, curves step round.</summary>
    public static int Turned(int _type, int _rotate) => _type == TurnCurve ? (_rotate + 1) % 4 : _rotate == 0 ? 1 : 0;

    /// <summary>How many taps take a tile from one stored rotation to another.</summary>
    public static int Taps(int _type, int _from, int _to)
    {
        int taps = 0;
        for (int r = _from; r != _to && taps < 4; r = Turned(_type, r)) taps++;
        return taps;
    }

    /// <summary>The heading after a turn of -90 (clockwise) or any other turn value.</summary>
    public static int NewForward(int _forward, float _turn) => _turn == Right ? (_forward + 1) % 4 : (_forward + 3) % 4;

    /// <summary>The tile a heading leads into, or -1 off the field.</summary>
    public static int Next(int _index, int _forward)
    {
        int col = _index % Columns, row = _index / Columns;
        switch (_forward)
        {
            case 0: col++; break;
            case 1: row++; break;
            case 2: col--; break;
            default: row--; break;
        }
        return col is < 0 or >= Columns || row is < 0 or >= Rows ? -1 : row * Columns + col;
    }

    /// <summary>
    /// Follows the train from the entry through tiles of the given types and rotations: true when it leaves the
    /// exit tile to the right, into the tunnel. The tiles it crosses are added to the path, if one is given.
    /// </summary>
    public static bool Run(IReadOnlyList<int> _types, IReadOnlyList<int> _rotates, List<int> _path = null)
    {
        int index = Entry, forward = 0;
        // Track pieces join sides one to one, so a path from the edge cannot loop; the bound is only a guard.
        for (int steps = 0; steps <= 2 * Count; steps++)
        {
            _path?.Add(index);
            float turn = GetRotate(_types[index], _rotates[index], forward);
            if (turn == Crash) return false;
            if (turn != Ahead) forward = NewForward(forward, turn);
            if (index == Exit && forward == 0) return true;
            index = Next(index, forward);
            if (index < 0) return false;
        }
        return false;
    }

    /// <summary>
    /// Searches the turnable tiles along the train's way for rotations that lead it into the tunnel, with the
    /// fewest taps. Returns the taps each tile needs (tile index, taps), or null when no rotations lead there.
    /// </summary>
    public static Dictionary<int, int> Solve(IReadOnlyList<int> _types, IReadOnlyList<int> _rotates)
    {
        var rotates = _rotates.ToArray();
        var chosen = new HashSet<int>();
        Dictionary<int, int> best = null;
        int bestTaps = int.MaxValue;
        Search(Entry, 0, 0, 0);
        return best;

        void Search(int index, int forward, int taps, int depth)
        {
            if (index < 0 || taps >= bestTaps || depth > 2 * Count) return;
            bool free = IsTurnable(_types[index]) && !chosen.Contains(index);
            int original = rotates[index];
            var options = free ? Enumerable.Range(0, 4).Where(r => _types[index] == TurnCurve || r < 2) : new[] { original };
            foreach (int r in options)
            {
                float turn = GetRotate(_types[index], r, forward);
                if (turn == Crash) continue;
                rotates[index] = r;
                if (free) chosen.Add(index);
                int cost = taps + (free ? Taps(_types[index], _rotates[index], r) : 0);
                int next = turn == Ahead ? forward : NewForward(forward, turn);
                if (index == Exit && next == 0)
                {
                    if (cost < bestTaps)
                    {
                        bestTaps = cost;
                        best = chosen.Select(i => (i, t: Taps(_types[i], _rotates[i], rotates[i])))
                            .Where(p => p.t > 0).ToDictionary(p => p.i, p => p.t);
                    }
                }
                else Search(Next(index, next), next, cost, depth + 1);
                if (free) chosen.Remove(index);
            }
            rotates[index] = original;
        }
    }
}

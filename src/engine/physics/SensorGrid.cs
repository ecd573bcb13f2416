using System.Runtime.Intrinsics;

namespace WyrmArena.Engine.Physics;

/// <summary>
/// A uniform grid over the ground plane that lists the sensors in each cell; it wraps round, so it has no edge.
/// </summary>
internal sealed class SensorGrid
{
    private const int Side = 128;
    private const float CellsPerUnit = 1 / 8f;

    // Each cell holds the number of its first entry, and each entry that of the next; 0 ends the chain.
    private readonly int[] _firstEntry = new int[Side * Side];
    private readonly List<(int Cell, int Sensor, int Next)> _entries = new(1024);

    public void Clear()
    {
        foreach (var entry in _entries)
            _firstEntry[entry.Cell] = 0;
        _entries.Clear();
    }

    public void Insert(int sensor, in Footprint shape)
    {
        (int left, int bottom, int right, int top) = CellsUnder(shape);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                int cell = Wrap(column, row);
                _entries.Add((cell, sensor, _firstEntry[cell]));
                _firstEntry[cell] = _entries.Count;
            }
        }
    }

    /// <summary>Fills the caller's list with the sensors that share a cell with the shape, each once.</summary>
    public void FindNear(in Footprint shape, List<int> sensors)
    {
        sensors.Clear();
        (int left, int bottom, int right, int top) = CellsUnder(shape);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                for (int next = _firstEntry[Wrap(column, row)]; next != 0; next = _entries[next - 1].Next)
                {
                    if (!sensors.Contains(_entries[next - 1].Sensor))
                        sensors.Add(_entries[next - 1].Sensor);
                }
            }
        }
    }

    private static (int Left, int Bottom, int Right, int Top) CellsUnder(in Footprint shape)
    {
        Vector4 cells = Vector128.Floor(
            (new Vector4(shape.Min.X, shape.Min.Y, shape.Max.X, shape.Max.Y) * CellsPerUnit).AsVector128()).AsVector4();
        return ((int)cells.X, (int)cells.Y, (int)cells.Z, (int)cells.W);
    }

    private static int Wrap(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));
}

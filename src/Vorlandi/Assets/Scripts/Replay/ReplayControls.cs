using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The keys and pad buttons bound to each action, and which drives toggle, as a run began. The frames of a replay
/// hold the keys pressed, not what they meant, so a replay plays with these bindings whatever the player has bound
/// since, and the player's own come back when it ends.
/// </summary>
public sealed class ReplayControls
{
    private readonly Key[][] keys = new Key[ControlTable.Rows.Length][];
    private readonly PadButton[][] pads = new PadButton[ControlTable.Rows.Length][];
    private readonly bool[] toggles = new bool[ControlTable.Rows.Length];

    public ReplayControls()
    {
        Array.Fill(keys, []);
        Array.Fill(pads, []);
    }

    public IReadOnlyList<Key> Keys(ControlAction action) => keys[(int)action];

    public IReadOnlyList<PadButton> Pads(ControlAction action) => pads[(int)action];

    public bool Toggle(ControlAction action) => toggles[(int)action];

    /// <summary>Takes the bindings in force now.</summary>
    public void Capture()
    {
        foreach (var row in ControlTable.Rows)
        {
            var i = (int)row.Action;
            keys[i] = [.. GameSettings.Touches(row.Action)];
            pads[i] = [.. GameSettings.Boutons(row.Action)];
            toggles[i] = GameSettings.Bascule(row.Action);
        }
    }

    public void Write(ByteWriter w)
    {
        for (var i = 0; i < ControlTable.Rows.Length; i++)
        {
            w.VarUInt((ulong)keys[i].Length);
            foreach (var key in keys[i])
            {
                w.VarUInt((ulong)key);
            }
            w.VarUInt((ulong)pads[i].Length);
            foreach (var pad in pads[i])
            {
                w.VarUInt((ulong)pad);
            }
            w.Byte((byte)(toggles[i] ? 1 : 0));
        }
    }

    public void Read(ByteReader r)
    {
        for (var i = 0; i < ControlTable.Rows.Length; i++)
        {
            keys[i] = ReadAll<Key>(r);
            pads[i] = ReadAll<PadButton>(r);
            var toggle = r.Byte();
            if (toggle > 1)
            {
                throw Damaged();
            }
            toggles[i] = toggle == 1;
        }
    }

    private static T[] ReadAll<T>(ByteReader r) where T : struct, Enum
    {
        var count = r.Count(ControlTable.TouchesParAction + 1);
        var values = new T[count];
        for (var k = 0; k < count; k++)
        {
            var raw = r.VarUInt();
            var number = raw > int.MaxValue ? -1 : (int)raw;
            // Both enums are ints underneath.
            var value = System.Runtime.CompilerServices.Unsafe.As<int, T>(ref number);
            if (!Enum.IsDefined(value))
            {
                throw Damaged();
            }
            values[k] = value;
        }
        return count == 0 ? throw Damaged() : values;
    }

    private static ReplayRefusedException Damaged() => new("it is damaged (its controls are out of range)");
}

using Fractura.Desktop.Gpu;

namespace Fractura.Desktop.Rendering;

/// <summary>How many lamps a shader has room for, and how many of those may be spots.</summary>
internal readonly record struct LampRoom(int Lamps, int Spots)
{
    /// <summary>Idle lamps cost little at a vertex, so few kinds of shader do there.</summary>
    public LampRoom ForVertices =>
        Lamps switch
        {
            0 => this,
            <= 4 => new(4, 4),
            <= 8 => new(8, 8),
            _ => new(LampSlots.Most, LampSlots.Most),
        };
}

/// <summary>The lamps of one draw, in the form that the shader reads.</summary>
internal sealed class LampSlots
{
    public const int Most = 14;

    private readonly uint[] words = new uint[Most * 4];
    private readonly Vector4[] cones = new Vector4[Most];

    /// <summary>Packs the lamps, spots first, and returns the smallest kind of shader that takes them all.</summary>
    public LampRoom Fill(ReadOnlySpan<Lamp> lamps, Vector3 eye)
    {
        Array.Clear(words);
        Array.Fill(cones, Vector4.UnitW);
        var (spots, last) = (0, lamps.Length);
        foreach (ref readonly var lamp in lamps)
            Pack(lamp, lamp.IsSpot ? spots++ : --last, eye);

        // Rooms go up in fours: a software driver keeps over a megabyte for every kind of shader, and a stage with
        // many rooms of its own lighting would otherwise make dozens.
        var room = lamps.Length switch
        {
            <= 4 => 4,
            <= 8 => 8,
            _ => Most,
        };
        return new LampRoom(
            room,
            spots switch
            {
                0 => 0,
                <= 2 => 2,
                _ => room,
            }
        );
    }

    public void Send(ShaderProgram shader, LampRoom room)
    {
        shader.Set("lamps", words.AsSpan(0, room.Lamps * 4));
        if (room.Spots > 0)
            shader.Set("cones", cones.AsSpan(0, room.Spots));
    }

    /// <summary>
    /// Three words are the place, with the colour in the lowest byte of each. The fourth holds the upper halves of
    /// two floats: one over the range squared, and the strength of one step of that colour.
    /// </summary>
    private void Pack(in Lamp lamp, int slot, Vector3 eye)
    {
        var step = MathF.Max(lamp.Color.X, MathF.Max(lamp.Color.Y, lamp.Color.Z)) / 255;
        var place = lamp.Place - eye;
        for (var axis = 0; axis < 3; axis++)
            words[slot * 4 + axis] = Bits(place[axis]) & 0xFFFFFF00 | (byte)(lamp.Color[axis] / step + 0.5f);
        words[slot * 4 + 3] = Bits(1 / lamp.RangeSquared) & 0xFFFF0000 | Bits(step) >> 16;
        cones[slot] = lamp.Cone;
    }

    private static uint Bits(float value) => BitConverter.SingleToUInt32Bits(value);
}

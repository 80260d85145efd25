namespace Podium.Engine;

/// <summary>A small repeatable random sequence (xorshift) for effects.</summary>
internal struct SeededRandom
{
    uint state;

    public SeededRandom(uint seed) { state = seed == 0 ? 0x9E3779B9u : seed; }

    uint Next()
    {
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return x;
    }

    /// <summary>A real in [0, 1).</summary>
    public float Value() => (Next() >> 8) * (1f / 16777216f);

    public float Range(float min, float max) => min + (max - min) * Value();

    public Vector3 OnUnitSphere()
    {
        float z = Range(-1f, 1f), a = Range(0f, 2f * MathF.PI);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(a), z, r * MathF.Sin(a));
    }

    /// <summary>A point of the unit disc in the xz plane, evenly spread.</summary>
    public Vector3 InsideUnitDisc()
    {
        float r = MathF.Sqrt(Value()), a = Range(0f, 2f * MathF.PI);
        return new Vector3(r * MathF.Cos(a), 0f, r * MathF.Sin(a));
    }
}

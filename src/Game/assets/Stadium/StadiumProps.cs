namespace Podium.Game;

/// <summary>What stands around the track: the country flags on poles at both ends, floodlight towers, the scoreboard behind the finish and the finish gantry.</summary>
public static class StadiumProps
{
    public const float FlagWidth = 2.1f, FlagHeight = 1.4f, PoleHeight = 8f;
    static readonly Color PoleWhite = new(0.9f, 0.9f, 0.92f);
    static readonly Color Steel = new(0.45f, 0.47f, 0.5f);

    /// <summary>The end of the stadium where the flags of each half of the list fly.</summary>
    public static float FlagRowZ(int end) => end * (TrackLayout.CenterOffset + TrackLayout.OuterRadius + 14f);

    /// <summary>Each end's row of flags a section of its own, so that a camera that looks toward one end leaves the other out.</summary>
    public static void Build(MeshBuilder b)
    {
        Flags(b, -1);
        b.Section();
        Flags(b, 1);
        b.Section();
        Floodlights(b);
        Scoreboard(b);
        FinishGantry(b);
    }

    /// <summary>The flags of one end (-1 the first half of the list, 1 the rest).</summary>
    static void Flags(MeshBuilder b, int end)
    {
        string[] names = CountryFlags.Names;
        int perEnd = (names.Length + 1) / 2, first = end < 0 ? 0 : perEnd, last = end < 0 ? perEnd : names.Length;
        for (int i = first; i < last; i++)
        {
            int slot = i - first;
            float x = -42.5f + 85f * slot / Math.Max(1, perEnd - 1);
            // Seen from the field: the far end shows its flags with the fly toward -x, the near end toward +x.
            x *= -end;
            var pole = new Vector3(x, 0f, FlagRowZ(end));
            b.Column(pole, 0.07f, PoleHeight, 6, PoleWhite);
            var right = new Vector3(end < 0 ? -1f : 1f, 0f, 0f);
            FlagMesh.Append(b, CountryFlags.Get(names[i]), pole + new Vector3(0f, PoleHeight - FlagHeight - 0.1f, 0f) + right * 0.07f,
                right, Vector3.up, FlagWidth, FlagHeight);
        }
    }

    static void Floodlights(MeshBuilder b)
    {
        var lamp = new Color(1f, 0.98f, 0.82f);
        for (int sx = -1; sx <= 1; sx += 2)
        for (int sz = -1; sz <= 1; sz += 2)
        {
            var foot = new Vector3(sx * (StandsBuilder.FrontX + 10f), 0f, sz * (StandsBuilder.Length * 0.5f + 12f));
            const float height = 38f;
            b.Column(foot, 0.55f, height, 8, Steel);
            Vector3 toCentre = new Vector3(-foot.x, 0f, -foot.z).normalized;
            Quaternion aim = Quaternion.LookRotation(toCentre) * Quaternion.Euler(25f, 0f, 0f);
            Vector3 head = foot + new Vector3(0f, height + 2f, 0f);
            b.Box(head, new Vector3(7f, 4f, 0.6f), aim, Steel);
            b.Box(head + aim * new Vector3(0f, 0f, 0.32f), new Vector3(6.4f, 3.4f, 0.05f), aim, lamp, BoxFaces.Front);
        }
    }

    static void Scoreboard(MeshBuilder b)
    {
        float z = -(TrackLayout.CenterOffset + TrackLayout.OuterRadius + 26f);
        var frame = new Color(0.2f, 0.22f, 0.26f);
        var screen = new Color(0.05f, 0.06f, 0.09f);
        b.Box(new Vector3(-9f, 3.5f, z), new Vector3(1f, 7f, 1f), Steel);
        b.Box(new Vector3(9f, 3.5f, z), new Vector3(1f, 7f, 1f), Steel);
        b.Box(new Vector3(0f, 12f, z), new Vector3(30f, 11f, 1.5f), frame);
        b.Box(new Vector3(0f, 12f, z + 0.78f), new Vector3(28f, 9f, 0.05f), screen, BoxFaces.Front);
        b.Box(new Vector3(0f, 15.8f, z + 0.8f), new Vector3(26f, 1.1f, 0.05f), new Color(0.95f, 0.55f, 0.1f), BoxFaces.Front);
        Color[] rows = { new(0.95f, 0.95f, 0.8f), new(0.6f, 0.85f, 1f), new(0.95f, 0.95f, 0.8f), new(0.6f, 0.85f, 1f) };
        for (int i = 0; i < rows.Length; i++)
        {
            float y = 14f - i * 1.6f;
            b.Box(new Vector3(-7f, y, z + 0.8f), new Vector3(10f, 0.7f, 0.05f), rows[i], BoxFaces.Front);
            b.Box(new Vector3(8f, y, z + 0.8f), new Vector3(4f, 0.7f, 0.05f), new Color(1f, 0.85f, 0.2f), BoxFaces.Front);
        }
    }

    /// <summary>A gantry over the finish line: two posts and a chequered beam.</summary>
    static void FinishGantry(MeshBuilder b)
    {
        float z = TrackLayout.FinishZ, x0 = -TrackLayout.InnerRadius + 0.7f, x1 = -TrackLayout.OuterRadius - 1.0f;
        const float top = 4.6f, beam = 0.6f;
        b.Box(new Vector3(x0, top * 0.5f, z), new Vector3(0.25f, top, 0.25f), PoleWhite, BoxFaces.Sides | BoxFaces.Top);
        b.Box(new Vector3(x1, top * 0.5f, z), new Vector3(0.25f, top, 0.25f), PoleWhite, BoxFaces.Sides | BoxFaces.Top);
        float span = x0 - x1;
        const int squares = 16;
        float size = span / squares;
        for (int row = 0; row < 2; row++)
        for (int i = 0; i < squares; i++)
        {
            Color c = (i + row) % 2 == 0 ? Color.black : Color.white;
            var centre = new Vector3(x1 + size * (i + 0.5f), top - beam * 0.25f - row * beam * 0.5f, z);
            b.Box(centre, new Vector3(size, beam * 0.5f, 0.2f), c, BoxFaces.Front | BoxFaces.Back | (row == 0 ? BoxFaces.Top : BoxFaces.Bottom));
        }
    }
}

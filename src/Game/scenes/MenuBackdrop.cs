namespace Podium.Game;

/// <summary>
/// The backdrop of the menus: a stadium built from primitives (red oval track with white lanes, green
/// infield, grey stands all round full of a coloured crowd, flags on poles) under a blue sky, seen by a camera
/// that slowly circles it. The menu windows are laid over it.
/// </summary>
public static class MenuBackdrop
{
    const float TrackA = 32f, TrackB = 20f, TrackWidth = 8f;
    const int TrackSegments = 72;
    const float StandLength = 58f, EndStandLength = 46f, StandStep = 2.2f, StepRise = 1.2f;
    const float CornerX = 34f, CornerZ = 30f;
    const int StandSteps = 4;

    static readonly Color TrackRed = new(0.78f, 0.22f, 0.16f);
    static readonly Color LaneWhite = new(0.95f, 0.95f, 0.95f);
    static readonly Color InfieldGreen = new(0.25f, 0.62f, 0.22f);
    static readonly Color GroundGreen = new(0.2f, 0.48f, 0.2f);
    static readonly Color StandGrey = new(0.62f, 0.63f, 0.66f);
    static readonly Color PoleGrey = new(0.85f, 0.85f, 0.88f);
    static readonly Color[] CrowdColors =
    {
        new(0.9f, 0.2f, 0.2f), new(0.2f, 0.4f, 0.9f), new(0.95f, 0.85f, 0.2f), new(0.95f, 0.95f, 0.95f),
        new(0.2f, 0.75f, 0.3f), new(0.95f, 0.55f, 0.15f), new(0.6f, 0.3f, 0.8f), new(0.15f, 0.15f, 0.2f),
    };
    static readonly Color[] FlagColors =
    {
        new(0.9f, 0.15f, 0.15f), new(0.15f, 0.35f, 0.9f), new(0.98f, 0.85f, 0.1f), new(0.15f, 0.7f, 0.3f),
    };

    /// <summary>Builds the stadium, its light and the circling camera; returns the stadium.</summary>
    public static GameObject Build()
    {
        var stadium = new GameObject("Stadium");
        Box(stadium, "Ground", new Vector3(0f, -0.1f, 0f), new Vector3(1200f, 0.2f, 1200f), GroundGreen);
        BuildTrack(new GameObject("Track"), stadium);
        BuildInfield(stadium);
        float sideFront = TrackB + TrackWidth * 0.5f + 3f, endFront = TrackA + TrackWidth * 0.5f + 3f;
        BuildStand(stadium, "StandNorth", new Vector3(0f, 0f, sideFront), 0f, StandLength, 0);
        BuildStand(stadium, "StandSouth", new Vector3(0f, 0f, -sideFront), 180f, StandLength, 1);
        BuildStand(stadium, "StandEast", new Vector3(endFront, 0f, 0f), 90f, EndStandLength, 2);
        BuildStand(stadium, "StandWest", new Vector3(-endFront, 0f, 0f), -90f, EndStandLength, 3);
        var corners = new GameObject("Flags");
        corners.transform.SetParent(stadium.transform, false);
        for (int i = 0; i < 4; i++)
            Flag(corners, new Vector3((i & 1) == 0 ? -CornerX : CornerX, 0f, (i & 2) == 0 ? -CornerZ : CornerZ), FlagColors[i]);

        var light = new GameObject("Sun");
        light.transform.rotation = Quaternion.Euler(50f, -30f, 0f);
        Light sun = light.AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.97f, 0.92f);

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.farClipPlane = 1500f;
        camera.clearFlags = CameraClearFlags.Skybox;
        BackdropOrbit orbit = cameraObject.AddComponent<BackdropOrbit>();
        orbit.center = Vector3.zero;
        orbit.radius = 80f;
        orbit.height = 30f;
        orbit.lookHeight = 10f;
        orbit.degreesPerSecond = 4f;
        return stadium;
    }

    static GameObject Box(GameObject parent, string name, Vector3 position, Vector3 scale, Color color)
    {
        GameObject box = GameObject.CreatePrimitive(PrimitiveType.Cube);
        box.name = name;
        box.transform.SetParent(parent.transform, false);
        box.transform.localPosition = position;
        box.transform.localScale = scale;
        box.GetComponent<MeshRenderer>().sharedMaterial = Material.Of(color);
        return box;
    }

    static Vector3 OnOval(float offset, float angle) =>
        new((TrackA + offset) * MathF.Cos(angle), 0f, (TrackB + offset) * MathF.Sin(angle));

    /// <summary>The oval as short straight pieces laid along it, with three white lane lines on top.</summary>
    static void BuildTrack(GameObject track, GameObject stadium)
    {
        track.transform.SetParent(stadium.transform, false);
        Piece(track, "Lane", 0f, TrackWidth, 0.1f, 0.05f, TrackRed);
        for (int line = -1; line <= 1; line++)
            Piece(track, "Line", line * TrackWidth * 0.35f, 0.15f, 0.02f, 0.11f, LaneWhite);
    }

    static void Piece(GameObject track, string name, float offset, float width, float thickness, float y, Color color)
    {
        Material material = Material.Of(color);
        for (int i = 0; i < TrackSegments; i++)
        {
            Vector3 a = OnOval(offset, 2f * MathF.PI * i / TrackSegments);
            Vector3 b = OnOval(offset, 2f * MathF.PI * (i + 1) / TrackSegments);
            // The outer edge of a bend is the longest: sized by it, neighbouring pieces leave no gaps.
            float outer = (OnOval(offset + width * 0.5f, 2f * MathF.PI * (i + 1) / TrackSegments)
                - OnOval(offset + width * 0.5f, 2f * MathF.PI * i / TrackSegments)).magnitude;
            GameObject piece = GameObject.CreatePrimitive(PrimitiveType.Cube);
            piece.name = name;
            piece.transform.SetParent(track.transform, false);
            piece.transform.localPosition = (a + b) * 0.5f + new Vector3(0f, y, 0f);
            piece.transform.localRotation = Quaternion.LookRotation(b - a);
            piece.transform.localScale = new Vector3(width, thickness, outer * 1.02f);
            piece.GetComponent<MeshRenderer>().sharedMaterial = material;
        }
    }

    static void BuildInfield(GameObject stadium)
    {
        GameObject infield = GameObject.CreatePrimitive(PrimitiveType.Cylinder);
        infield.name = "Infield";
        infield.transform.SetParent(stadium.transform, false);
        infield.transform.localPosition = new Vector3(0f, 0.02f, 0f);
        infield.transform.localScale = new Vector3(2f * (TrackA - TrackWidth * 0.5f), 0.03f, 2f * (TrackB - TrackWidth * 0.5f));
        infield.GetComponent<MeshRenderer>().sharedMaterial = Material.Of(InfieldGreen);
    }

    /// <summary>
    /// A stepped stand facing the track: it runs along its own x, its steps rising away from the track
    /// along its own z, each step lined with spectators; a wall closes its back, a flag flies on it.
    /// </summary>
    static void BuildStand(GameObject stadium, string name, Vector3 front, float turn, float length, int seed)
    {
        var stand = new GameObject(name);
        stand.transform.SetParent(stadium.transform, false);
        stand.transform.localPosition = front;
        stand.transform.localRotation = Quaternion.Euler(0f, turn, 0f);
        var random = new System.Random(seed);
        var materials = new Material[CrowdColors.Length];
        for (int c = 0; c < CrowdColors.Length; c++) materials[c] = Material.Of(CrowdColors[c]);
        for (int step = 0; step < StandSteps; step++)
        {
            float rise = StepRise * (step + 1);
            float z = StandStep * (step + 0.5f);
            Box(stand, "Step", new Vector3(0f, rise * 0.5f, z), new Vector3(length, rise, StandStep), StandGrey);
            for (float x = -length * 0.5f + 1f; x < length * 0.5f - 0.5f; x += 1.7f)
            {
                if (random.Next(6) == 0) continue;
                float jitter = (float)random.NextDouble() * 0.4f - 0.2f;
                GameObject fan = GameObject.CreatePrimitive(PrimitiveType.Cube);
                fan.name = "Fan";
                fan.transform.SetParent(stand.transform, false);
                fan.transform.localPosition = new Vector3(x + jitter, rise + 0.45f, z);
                fan.transform.localScale = new Vector3(0.8f, 0.9f, 0.8f);
                fan.GetComponent<MeshRenderer>().sharedMaterial = materials[random.Next(materials.Length)];
            }
        }
        float wallHeight = StepRise * (StandSteps + 1);
        float back = StandStep * StandSteps + 0.5f;
        Box(stand, "Wall", new Vector3(0f, wallHeight * 0.5f, back), new Vector3(length, wallHeight, 1f), StandGrey);
        Flag(stand, new Vector3(0f, wallHeight, back), FlagColors[seed % FlagColors.Length]);
    }

    static void Flag(GameObject parent, Vector3 foot, Color color)
    {
        GameObject pole = GameObject.CreatePrimitive(PrimitiveType.Cylinder);
        pole.name = "Pole";
        pole.transform.SetParent(parent.transform, false);
        pole.transform.localPosition = foot + new Vector3(0f, 5f, 0f);
        pole.transform.localScale = new Vector3(0.25f, 5f, 0.25f);
        pole.GetComponent<MeshRenderer>().sharedMaterial = Material.Of(PoleGrey);
        Box(parent, "Flag", foot + new Vector3(1.3f, 9f, 0f), new Vector3(2.4f, 1.5f, 0.08f), color);
    }
}

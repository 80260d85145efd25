namespace Podium.Game;

/// <summary>
/// Builds the indoor pool hall from vertex-coloured meshes: the basin's tiled floor (one quad, its tiles worked
/// out by the host) with its lane lines, eight lanes parted by lane ropes, the start blocks at the near end, the
/// deck, two stands with a seated crowd, the hall's walls and roof with rows of lights, and over the basin a
/// see-through water surface carrying the water component.
/// </summary>
public static class PoolBuilder
{
    public const string WaterName = "Water";
    public static readonly Color HallColor = new(0.52f, 0.68f, 0.82f);
    public static readonly Color WaterColor = new(0.18f, 0.62f, 0.92f, 0.55f);

    static readonly Color tileA = new(0.62f, 0.86f, 0.95f), tileB = new(0.86f, 0.96f, 1f);
    static readonly Color laneLine = new(0.08f, 0.2f, 0.5f), wallTile = new(0.55f, 0.8f, 0.92f);
    static readonly Color deck = new(0.9f, 0.9f, 0.86f), deckEdge = new(0.97f, 0.97f, 0.97f);
    static readonly Color block = new(0.94f, 0.94f, 0.96f), blockTop = new(0.2f, 0.45f, 0.85f);
    static readonly Color ropeRed = new(0.9f, 0.15f, 0.15f), ropeWhite = new(0.97f, 0.97f, 0.97f), ropeBlue = new(0.1f, 0.3f, 0.85f), ropeYellow = new(0.98f, 0.8f, 0.1f);
    static readonly Color stand = new(0.35f, 0.45f, 0.62f), standStep = new(0.42f, 0.52f, 0.7f);
    static readonly Color hallWall = new(0.85f, 0.88f, 0.92f), roof = new(0.7f, 0.74f, 0.8f), lamp = new(1f, 0.98f, 0.85f);
    static readonly Color[] shirts =
    {
        new(0.85f, 0.15f, 0.15f), new(0.15f, 0.35f, 0.8f), new(0.95f, 0.85f, 0.2f), new(0.95f, 0.95f, 0.95f),
        new(0.2f, 0.65f, 0.3f), new(0.95f, 0.5f, 0.1f), new(0.55f, 0.2f, 0.6f), new(0.9f, 0.4f, 0.6f),
    };

    // High enough over the 10 m platform for a diver's jump.
    public const float HallHeight = 18f;
    // The room behind the blocks holds the match camera's start spot, which sits 9.5 back from the start wall.
    const float standRows = 10, rowDepth = 0.9f, rowRise = 0.55f, endRoom = 12f;

    static float HalfWidth => PoolLayout.Width * 0.5f;
    static float StandFrontX => HalfWidth + PoolLayout.DeckWidth;
    /// <summary>The hall's inner faces: its side walls at plus and minus this x, its end walls at these z.</summary>
    public static float HallHalfWidth => StandFrontX + standRows * rowDepth + 1f;
    public static float NearZ => PoolLayout.StartWallZ - endRoom;
    public static float FarZ => PoolLayout.FarWallZ + endRoom;

    /// <summary>The whole hall under one object named "Pool", with its light and the water surface; a diving pool has no lane ropes or blocks.</summary>
    public static GameObject Build(Transform parent = null, bool lanes = true)
    {
        var root = new GameObject("Pool");
        if (parent != null) root.transform.SetParent(parent, false);
        var material = Material.Of(Color.white);
        material.name = "Pool";

        // The basin and the hall go after the swimmers, ropes and crowd that hide parts of them.
        Material backdrop = BackdropMaterial.From(material);
        var basin = new MeshBuilder("Basin");
        Basin(basin);
        Attach(root, basin, backdrop);
        BasinFloor(root, backdrop);
        if (lanes)
        {
            var ropes = new MeshBuilder("Lanes");
            if (Performance.IsLowGraphics) LowRopes(root, ropes, material);
            else Ropes(ropes);
            Blocks(ropes);
            Attach(root, ropes, material);
        }
        var hall = new MeshBuilder("Hall");
        Deck(hall);
        Hall(hall);
        Attach(root, hall, backdrop);
        var crowd = new MeshBuilder("Crowd");
        Stands(crowd, new Random(20261218));
        Attach(root, crowd, material);

        BuildWater(root.transform);
        var sun = new GameObject("HallLight");
        sun.transform.SetParent(root.transform, false);
        sun.transform.localRotation = Quaternion.Euler(60f, -25f, 0f);
        Light light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = new Color(1f, 0.98f, 0.93f);
        light.intensity = 1f;
        return root;
    }

    /// <summary>The hall's air is the camera's clear colour.</summary>
    public static void ApplyHall(Camera camera) => ClearColor.Apply(camera, HallColor, 400f);

    static float FloorY => PoolLayout.WaterY - PoolLayout.Depth;

    /// <summary>The floor's 1 m tiles, one quad under the lane lines, which hide a little of it.</summary>
    static void BasinFloor(GameObject root, Material backdrop)
    {
        var tiles = new MeshBuilder("Basin tiles");
        float y = FloorY;
        tiles.Quad(new Vector3(-HalfWidth, y, PoolLayout.StartWallZ), new Vector3(-HalfWidth, y, PoolLayout.FarWallZ),
            new Vector3(HalfWidth, y, PoolLayout.FarWallZ), new Vector3(HalfWidth, y, PoolLayout.StartWallZ), Color.white);
        Attach(root, tiles, FloorTiles.From(backdrop, tileA, tileB, -HalfWidth, PoolLayout.StartWallZ, 1f));
    }

    static void Basin(MeshBuilder b)
    {
        float y = FloorY;
        for (int lane = 0; lane < PoolLayout.LaneCount; lane++)
        {
            float x = PoolLayout.PoolLaneX(lane);
            b.Box(new Vector3(x, y + 0.01f, PoolLayout.CenterZ), new Vector3(0.25f, 0.02f, PoolLayout.Length - 4f), laneLine, BoxFaces.Top);
            for (int end = 0; end < 2; end++)
            {
                float tz = end == 0 ? PoolLayout.StartWallZ + 2f : PoolLayout.FarWallZ - 2f;
                b.Box(new Vector3(x, y + 0.01f, tz), new Vector3(1f, 0.02f, 0.25f), laneLine, BoxFaces.Top);
            }
        }
        float wallMid = (y + PoolLayout.DeckY) * 0.5f, wallHeight = PoolLayout.DeckY - y;
        b.Box(new Vector3(-HalfWidth - 0.15f, wallMid, PoolLayout.CenterZ), new Vector3(0.3f, wallHeight, PoolLayout.Length), wallTile, BoxFaces.Right | BoxFaces.Top);
        b.Box(new Vector3(HalfWidth + 0.15f, wallMid, PoolLayout.CenterZ), new Vector3(0.3f, wallHeight, PoolLayout.Length), wallTile, BoxFaces.Left | BoxFaces.Top);
        b.Box(new Vector3(0f, wallMid, PoolLayout.StartWallZ - 0.15f), new Vector3(PoolLayout.Width + 0.6f, wallHeight, 0.3f), wallTile, BoxFaces.Front | BoxFaces.Top);
        b.Box(new Vector3(0f, wallMid, PoolLayout.FarWallZ + 0.15f), new Vector3(PoolLayout.Width + 0.6f, wallHeight, 0.3f), wallTile, BoxFaces.Back | BoxFaces.Top);
    }

    /// <summary>Floats every half metre on the lane boundaries: red near the walls, then blue and white, yellow at the middle.</summary>
    static void Ropes(MeshBuilder b)
    {
        const float step = 0.5f;
        for (int i = 1; i < PoolLayout.LaneCount; i++)
        {
            float x = RopeX(i);
            int n = 0;
            for (float z = PoolLayout.StartWallZ + step * 0.5f; z < PoolLayout.FarWallZ; z += step, n++)
                b.Box(new Vector3(x, PoolLayout.WaterY + 0.03f, z), new Vector3(0.16f, 0.14f, 0.4f), FloatColor(z, n), BoxFaces.Top | BoxFaces.Sides);
        }
    }

    /// <summary>
    /// At the low graphics level the floats are a metre long and lie end to end, so a rope is a few long boxes: one for
    /// each run of red or yellow floats, and one for each run of blue and white floats, whose floats the lit shader's
    /// tiles colour at each pixel (in two meshes, one for each phase of the tiles across the ropes). A tenth of the
    /// triangles the floats one by one took, for renderers that pay for each one, and the same picture.
    /// </summary>
    static void LowRopes(GameObject root, MeshBuilder plain, Material material)
    {
        // A whole number of floats from wall to wall.
        int count = (int)MathF.Round(PoolLayout.Length);
        float step = PoolLayout.Length / count;
        var striped = new[] { new MeshBuilder("Lane floats"), new MeshBuilder("Lane floats 2") };
        for (int i = 1; i < PoolLayout.LaneCount; i++)
        {
            float x = RopeX(i);
            MeshBuilder ownStripes = striped[(int)MathF.Floor((x - StripeOriginX) / step) & 1];
            int from = 0;
            for (int n = 1; n <= count; n++)
            {
                Color? run = PlainFloat(FloatZ(from, step));
                if (n < count && PlainFloat(FloatZ(n, step)) == run) continue;
                float z0 = PoolLayout.StartWallZ + from * step, z1 = PoolLayout.StartWallZ + n * step;
                BoxFaces faces = BoxFaces.Top | BoxFaces.Left | BoxFaces.Right | (from == 0 ? BoxFaces.Back : BoxFaces.None) | (n == count ? BoxFaces.Front : BoxFaces.None);
                (run is null ? ownStripes : plain).Box(new Vector3(x, PoolLayout.WaterY + 0.03f, (z0 + z1) * 0.5f), new Vector3(0.16f, 0.14f, z1 - z0), run ?? Color.white, faces);
                from = n;
            }
        }
        // The tiles' rows are the floats from the start wall, their columns whole steps from the origin: a rope
        // whose column is even shows its even floats in the even colour.
        Attach(root, striped[0], FloorTiles.From(material, ropeBlue, ropeWhite, StripeOriginX, PoolLayout.StartWallZ, step));
        Attach(root, striped[1], FloorTiles.From(material, ropeWhite, ropeBlue, StripeOriginX, PoolLayout.StartWallZ, step));
    }

    static float RopeX(int boundary) => -HalfWidth + boundary * PoolLayout.LaneWidth;

    // Off the ropes' lines by a quarter metre, so no rope straddles a column of the tiles.
    static float StripeOriginX => -HalfWidth + 0.25f;

    static float FloatZ(int n, float step) => PoolLayout.StartWallZ + (n + 0.5f) * step;

    static Color FloatColor(float z, int n) => PlainFloat(z) ?? (n % 2 == 0 ? ropeBlue : ropeWhite);

    /// <summary>The colour of a float at z when it is red (near a wall) or yellow (at the middle); none for the blue and white ones.</summary>
    static Color? PlainFloat(float z)
    {
        float fromWall = MathF.Min(z - PoolLayout.StartWallZ, PoolLayout.FarWallZ - z);
        return fromWall < 5f ? ropeRed : MathF.Abs(z - PoolLayout.CenterZ) < 1.5f ? ropeYellow : null;
    }

    static void Blocks(MeshBuilder b)
    {
        float height = PoolLayout.BlockTop - PoolLayout.DeckY;
        for (int lane = 0; lane < PoolLayout.LaneCount; lane++)
        {
            float x = PoolLayout.PoolLaneX(lane);
            b.Box(new Vector3(x, PoolLayout.DeckY + height * 0.5f - 0.03f, PoolLayout.BlockZ), new Vector3(0.55f, height - 0.06f, PoolLayout.BlockDepth), block);
            b.Box(new Vector3(x, PoolLayout.BlockTop - 0.03f, PoolLayout.BlockZ + 0.05f), new Vector3(0.6f, 0.06f, PoolLayout.BlockDepth + 0.1f), blockTop);
        }
    }

    static void Deck(MeshBuilder b)
    {
        float y = PoolLayout.DeckY;
        float outer = StandFrontX;
        b.Box(new Vector3(-(HalfWidth + outer) * 0.5f - 0.15f, y - 0.05f, PoolLayout.CenterZ), new Vector3(outer - HalfWidth - 0.3f, 0.1f, FarZ - NearZ), deck, BoxFaces.Top);
        b.Box(new Vector3((HalfWidth + outer) * 0.5f + 0.15f, y - 0.05f, PoolLayout.CenterZ), new Vector3(outer - HalfWidth - 0.3f, 0.1f, FarZ - NearZ), deck, BoxFaces.Top);
        float nearDepth = PoolLayout.StartWallZ - 0.3f - NearZ, farDepth = FarZ - PoolLayout.FarWallZ - 0.3f;
        b.Box(new Vector3(0f, y - 0.05f, NearZ + nearDepth * 0.5f), new Vector3(PoolLayout.Width + 0.6f, 0.1f, nearDepth), deck, BoxFaces.Top);
        b.Box(new Vector3(0f, y - 0.05f, FarZ - farDepth * 0.5f), new Vector3(PoolLayout.Width + 0.6f, 0.1f, farDepth), deck, BoxFaces.Top);
        b.Box(new Vector3(-HalfWidth - 0.15f, y + 0.01f, PoolLayout.CenterZ), new Vector3(0.3f, 0.02f, PoolLayout.Length + 0.6f), deckEdge, BoxFaces.Top);
        b.Box(new Vector3(HalfWidth + 0.15f, y + 0.01f, PoolLayout.CenterZ), new Vector3(0.3f, 0.02f, PoolLayout.Length + 0.6f), deckEdge, BoxFaces.Top);
    }

    static void Hall(MeshBuilder b)
    {
        float length = FarZ - NearZ, midZ = (FarZ + NearZ) * 0.5f, w = HallHalfWidth;
        b.Box(new Vector3(-w - 0.5f, HallHeight * 0.5f, midZ), new Vector3(1f, HallHeight, length), hallWall, BoxFaces.Right);
        b.Box(new Vector3(w + 0.5f, HallHeight * 0.5f, midZ), new Vector3(1f, HallHeight, length), hallWall, BoxFaces.Left);
        b.Box(new Vector3(0f, HallHeight * 0.5f, NearZ - 0.5f), new Vector3(2f * w + 2f, HallHeight, 1f), hallWall, BoxFaces.Front);
        b.Box(new Vector3(0f, HallHeight * 0.5f, FarZ + 0.5f), new Vector3(2f * w + 2f, HallHeight, 1f), hallWall, BoxFaces.Back);
        b.Box(new Vector3(0f, HallHeight + 0.5f, midZ), new Vector3(2f * w + 2f, 1f, length + 2f), roof, BoxFaces.Bottom);
        for (int beam = 0; beam < 6; beam++)
        {
            float z = NearZ + (beam + 0.5f) * length / 6f;
            b.Box(new Vector3(0f, HallHeight - 0.4f, z), new Vector3(2f * w, 0.6f, 0.5f), stand, BoxFaces.Bottom | BoxFaces.Front | BoxFaces.Back);
            for (int x = -2; x <= 2; x++)
                b.Box(new Vector3(x * w * 0.35f, HallHeight - 0.8f, z), new Vector3(1.6f, 0.2f, 0.8f), lamp, BoxFaces.Bottom | BoxFaces.Sides);
        }
        // A scoreboard over the far end, facing the pool.
        b.Box(new Vector3(0f, 8.5f, FarZ - 0.2f), new Vector3(12f, 4f, 0.3f), new Color(0.1f, 0.12f, 0.2f), BoxFaces.Back);
        b.Box(new Vector3(0f, 10.2f, FarZ - 0.4f), new Vector3(11f, 0.35f, 0.1f), blockTop, BoxFaces.Back);
    }

    static void Stands(MeshBuilder b, Random random)
    {
        float length = PoolLayout.Length + 8f, midZ = PoolLayout.CenterZ;
        for (int side = -1; side <= 1; side += 2)
        {
            for (int row = 0; row < standRows; row++)
            {
                float x = side * (StandFrontX + rowDepth * (row + 0.5f)), top = PoolLayout.DeckY + 0.8f + rowRise * row;
                b.Box(new Vector3(x, top * 0.5f, midZ), new Vector3(rowDepth, top, length), row % 2 == 0 ? stand : standStep, BoxFaces.Top | (side > 0 ? BoxFaces.Left : BoxFaces.Right));
                for (float z = midZ - length * 0.5f + 0.5f; z < midZ + length * 0.5f; z += 0.75f)
                {
                    if (random.NextDouble() < 0.25) continue;
                    Color shirt = shirts[random.Next(shirts.Length)];
                    CrowdMember.Seated(b, new Vector3(x + side * 0.1f, top, z), new Vector3(0.4f, 0.6f, 0.45f), 0.75f, new Vector3(0.22f, 0.25f, 0.22f),
                        new Vector3(-side, 0f, 0f), shirt, new Color(0.85f, 0.68f, 0.52f), BoxFaces.Top | BoxFaces.Sides);
                }
            }
            b.Section();
        }
    }

    /// <summary>The see-through water over the basin, with the material values its component animates.</summary>
    static void BuildWater(Transform parent)
    {
        var water = new MeshBuilder(WaterName);
        water.Box(new Vector3(0f, PoolLayout.WaterY - 0.01f, PoolLayout.CenterZ), new Vector3(PoolLayout.Width, 0.02f, PoolLayout.Length), Color.white, BoxFaces.Top);
        var material = Material.Of(WaterColor);
        material.name = WaterName;
        material.renderQueue = 3000;
        material.SetVector(WaterTest.WaveSpeedProperty, WaterTest.DefaultWaveSpeed);
        material.SetFloat(WaterTest.WaveScaleProperty, WaterTest.DefaultWaveScale);
        material.SetOverrideTag(WaterTest.ModeTag, nameof(WaterTest.WaterMode.Refractive));
        GameObject go = Attach(parent.gameObject, water, material);
        go.name = WaterName;
        // The water's own layer, which its mirror and see-through images leave out.
        go.layer = WaterTest.HiddenLayer;
        go.AddComponent<WaterTest>();
    }

    static GameObject Attach(GameObject root, MeshBuilder builder, Material material)
    {
        List<Mesh> meshes = builder.Finish();
        GameObject first = null;
        for (int i = 0; i < meshes.Count; i++)
        {
            var go = new GameObject(meshes[i].name);
            go.transform.SetParent(root.transform, false);
            go.AddComponent<MeshFilter>().sharedMesh = meshes[i];
            MeshRenderer r = go.AddComponent<MeshRenderer>();
            r.sharedMaterial = material;
            r.castShadows = false;
            first ??= go;
        }
        return first;
    }
}

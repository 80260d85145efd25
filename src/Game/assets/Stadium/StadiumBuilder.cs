namespace Podium.Game;

/// <summary>
/// Builds the athletics stadium from a few vertex-coloured meshes and tells the races where to line up: each
/// lane's start for a race length, the finish line and a finish volume tagged "RaceEnd" across all lanes.
/// </summary>
public static class StadiumBuilder
{
    public const string RaceEndTag = "RaceEnd";
    /// <summary>Length of the finish volume along the running direction, from the finish line onward.</summary>
    public const float FinishDepth = 1f;
    public static readonly Color SkyColor = new(0.47f, 0.7f, 0.93f);

    /// <summary>The whole stadium under one object named "Stadium", with its sun.</summary>
    public static GameObject Build(Transform parent = null)
    {
        var root = new GameObject("Stadium");
        if (parent != null) root.transform.SetParent(parent, false);
        var material = Material.Of(Color.white);
        material.name = "Stadium";

        // The ground and the stands' concrete go after what stands on and in front of them; the ground's top layers
        // first: the track, the infield, then the land under them.
        Material backdrop = BackdropMaterial.From(material);
        var ground = new MeshBuilder("Ground");
        TrackPainter.Surface(ground);
        StadiumGround.Build(ground);
        ground.AttachTo(root, backdrop);

        var markings = new MeshBuilder("Markings");
        TrackPainter.Markings(markings);
        markings.AttachTo(root, material);

        var structure = new MeshBuilder("Stands");
        var crowd = new MeshBuilder("Crowd");
        StandsBuilder.Build(structure, crowd);
        structure.AttachTo(root, backdrop);
        crowd.AttachTo(root, material);

        var props = new MeshBuilder("Props");
        StadiumProps.Build(props);
        props.AttachTo(root, material);

        var sun = new GameObject("Sun");
        sun.transform.SetParent(root.transform, false);
        sun.transform.localRotation = Quaternion.Euler(52f, -35f, 0f);
        Light light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = new Color(1f, 0.97f, 0.9f);
        light.intensity = 1f;
        return root;
    }

    /// <summary>The sky is the camera's clear colour.</summary>
    public static void ApplySky(Camera camera) => ClearColor.Apply(camera, SkyColor, 1500f);

    public static Vector3 GetStartPosition(int lane, float raceDistance) => TrackLayout.StartPoint(lane, raceDistance, out _);

    /// <summary>Heading in degrees of a runner on its start mark (0 faces +z).</summary>
    public static float GetStartHeading(int lane, float raceDistance)
    {
        TrackLayout.StartPoint(lane, raceDistance, out float heading);
        return heading;
    }

    public static Quaternion GetStartRotation(int lane, float raceDistance) => Quaternion.Euler(0f, GetStartHeading(lane, raceDistance), 0f);

    /// <summary>Puts a body on its start mark, facing down its lane.</summary>
    public static void PlaceOnStart(Transform body, int lane, float raceDistance)
    {
        if (body == null) return;
        body.SetPositionAndRotation(GetStartPosition(lane, raceDistance), GetStartRotation(lane, raceDistance));
    }

    /// <summary>Where the lane's centre line crosses the finish line.</summary>
    public static Vector3 GetFinishPosition(int lane) => new(TrackLayout.HomeLaneX(lane), 0f, TrackLayout.FinishZ);

    /// <summary>
    /// A trigger box tagged "RaceEnd" across all four lanes, starting at the finish line and reaching
    /// <see cref="FinishDepth"/> past it, tall enough for a jumping hurdler.
    /// </summary>
    public static GameObject PlaceFinishTrigger(Transform parent = null)
    {
        var go = new GameObject("RaceEnd") { tag = RaceEndTag };
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.position = new Vector3(TrackLayout.HomeCenterX, 1.5f, TrackLayout.FinishZ - FinishDepth * 0.5f);
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(TrackLayout.LaneWidth * TrackLayout.LaneCount + 1f, 3f, FinishDepth);
        return go;
    }

    /// <summary>A camera spot behind and above the start of a straight race, on the infield side.</summary>
    public static Vector3 GetReadyCameraPosition(float raceDistance) =>
        new(TrackLayout.HomeCenterX + 3.5f, 2.6f, TrackLayout.FinishZ + Math.Min(raceDistance, TrackLayout.LongestStraightRace) + 6.5f);

    /// <summary>What that camera looks at: the runners on their marks.</summary>
    public static Vector3 GetReadyCameraTarget(float raceDistance) =>
        new(TrackLayout.HomeCenterX, 0.6f, TrackLayout.FinishZ + Math.Min(raceDistance, TrackLayout.LongestStraightRace) - 4f);
}

/*
 * Merges a coloured box with a white lid for each lane into one mesh on a single inactive object,
 * so activating that object shows all the lanes together.
 */
namespace Podium.Game;

/// <summary>The lane boxes behind the starting blocks of each lane, shown while the runners are on their marks.</summary>
public static class StartMarkers
{
    /// <summary>
    /// Indexed by lane, so it needs at least TrackLayout.LaneCount entries.
    /// </summary>
    static readonly Color[] LaneColors =
    {
        new(0.95f, 0.8f, 0.15f), new(0.2f, 0.45f, 0.9f), new(0.9f, 0.25f, 0.2f), new(0.2f, 0.7f, 0.35f),
    };

    public static GameObject Build(float raceDistance, Transform parent, string name = "Race100mMarker")
    {
        var b = new MeshBuilder("StartMarkers");
        for (int lane = 0; lane < TrackLayout.LaneCount; lane++)
        {
            Vector3 start = StadiumBuilder.GetStartPosition(lane, raceDistance);
            Vector3 behind = StadiumBuilder.GetStartRotation(lane, raceDistance) * Vector3.back * 2.2f;
            // Raising the centre by 0.13, half the box's height, puts its base level with the
            // point behind the start.
            Vector3 box = start + behind + new Vector3(0f, 0.13f, 0f);
            b.Box(box, new Vector3(0.32f, 0.26f, 0.22f), LaneColors[lane]);
            // 0.145 is 0.13 plus half the lid's 0.03, so the lid rests on the box.
            b.Box(box + new Vector3(0f, 0.145f, 0f), new Vector3(0.34f, 0.03f, 0.24f), Color.white);
        }
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        List<Mesh> meshes = b.Finish();
        go.AddComponent<MeshFilter>().sharedMesh = meshes[0];
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = Material.Of(Color.white);
        r.castShadows = false;
        go.SetActive(false);
        return go;
    }
}

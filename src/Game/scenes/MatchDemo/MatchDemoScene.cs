/*
 * Registers and builds a self-contained demo race out of primitive boxes and the shared match
 * interface. Build first settles the sport and match mode, then lays the track and creates the
 * director with its runners, the camera, the rule systems and the interface. The controller comes
 * last and receives the director and the ready camera; it finds the other parts through their
 * shared instances. The track and the runners use the same lane width and distance, so the painted
 * lines agree with where the race starts and ends.
 */
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>
/// A look at the match pages in a window ("--scene MatchDemo"): a four-lane sprint on a straight under a blue sky,
/// played through the whole match flow with the real pages, the 3-2-1, the tap buttons and the pause page.
/// </summary>
public static class MatchDemoScene
{
    public const string Name = "MatchDemo";
    /// <summary>
    /// The track is longer than the race to leave room before the start and after the finish.
    /// </summary>
    const float laneWidth = 1.3f, distance = 100f, trackLength = 130f;

    static readonly Color trackRed = new(0.78f, 0.24f, 0.17f), lineWhite = new(0.96f, 0.96f, 0.96f), grass = new(0.24f, 0.58f, 0.24f);
    static readonly Color standGrey = new(0.62f, 0.63f, 0.67f), skin = new(0.93f, 0.76f, 0.62f);
    static readonly Color[] outfits =
    {
        new(0.15f, 0.3f, 0.85f), new(0.86f, 0.14f, 0.14f), new(0.1f, 0.14f, 0.35f), new(0.98f, 0.82f, 0.1f), new(0.95f, 0.95f, 0.95f),
    };
    static readonly Color[] crowd =
    {
        new(0.9f, 0.2f, 0.2f), new(0.2f, 0.4f, 0.9f), new(0.95f, 0.85f, 0.2f), new(0.95f, 0.95f, 0.95f), new(0.2f, 0.75f, 0.3f), new(0.6f, 0.3f, 0.8f),
    };

    /// <summary>
    /// The scene can be loaded by name only after this call.
    /// </summary>
    public static void Register() => EngineScenes.RegisterScene(Name, Build);

    /// <summary>The shirt colour of an outfit number.</summary>
    public static Color OutfitColor(int clothes) => outfits[Math.Clamp(clothes, 0, outfits.Length - 1)];

    static void Build()
    {
        // A sport or mode already chosen is kept; the defaults serve a scene opened without the
        // menus.
        if (GlobalData.GetSport() == Sport.None) GlobalData.Current = GlobalData.GetSportId(Sport.Race100m);
        // As in the per-sport mode, the award page's Next plays the demo again.
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        BuildTrack();

        var director = new GameObject("DemoSprintPlayer").AddComponent<DemoSprintPlayer>();
        director.raceDistance = distance;
        for (int t = 0; t < DemoSprintPlayer.lanes; t++) director.player[t] = Runner(t);
        DemoRunner user = director.player[DemoSprintPlayer.playerTrack];
        // The camera target hangs on the runner itself, not on its body, so the running bob does
        // not shake the view.
        director.LookAtTrans = Marker(user.transform, "LookAt", new Vector3(0f, 1.1f, 0f));
        // The tip's anchor hangs on the body and bobs with it; at 2.3 it sits just above the head,
        // whose top is at 2.15.
        director.playerHead = Marker(user.body, "Head", new Vector3(0f, 2.3f, 0f));

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(7f, 3.2f, -7f);
        cameraObject.transform.LookAt(new Vector3(0f, 1f, 2f));
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.farClipPlane = 600f;
        camera.clearFlags = CameraClearFlags.Skybox;
        CameraManager manager = cameraObject.AddComponent<CameraManager>();
        // Offsets are used while following the user, whereas the ready camera below is a fixed
        // spot for the countdown.
        manager.startOffset = new Vector3(5f, 2.6f, -6f);
        manager.endOffset = new Vector3(5f, 2.4f, -7.5f);
        var ready = new GameObject("ReadyCamera");
        ready.transform.position = new Vector3(7.5f, 4.2f, -8f);

        // These must exist before the controller's OnInit, which reads them through their Instance
        // properties.
        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        systems.AddComponent<LevelSystem>();
        systems.AddComponent<EquipSystem>();

        UIRoot ui = UIRoot.Create("Match UI");
        TapPanelTemplate.Build(ui.gameObject, 2);
        CountdownTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        GameObject tip = TemplateKit.Sprite(ui.gameObject, "PlayerTip", MatchSprites.Tip, 30, 22, 5, UISprite.Type.Simple).gameObject;
        tip.AddComponent<PlayerTip>();

        var controller = new GameObject(Name).AddComponent<DemoSprint>();
        controller.readyCameraTrans = ready.transform;
        controller.director = director;
    }

    static Transform Marker(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go.transform;
    }

    /// <summary>
    /// Centres four lanes on x = 0: lanes 0 to 3 lie at -1.95, -0.65, 0.65 and 1.95. The 1.5
    /// belongs to a count of four and must change with it.
    /// </summary>
    static float LaneX(int t) => (t - 1.5f) * laneWidth;

    /// <summary>A runner of lane t: shirt and legs from boxes, a round head, on its start line.</summary>
    static DemoRunner Runner(int t)
    {
        var go = new GameObject("Runner" + t);
        // The position is set before the component is added, because DemoRunner stores its start
        // point in Awake and returns there on each reset.
        go.transform.position = new Vector3(LaneX(t), 0f, 0f);
        DemoRunner runner = go.AddComponent<DemoRunner>();
        var body = new GameObject("Body");
        body.transform.SetParent(go.transform, false);
        runner.body = body.transform;
        // The shirt is built first because the director recolours the first renderer it finds
        // under the body; the lane's colour shows until then.
        Box(body, "Shirt", new Vector3(0f, 1.35f, 0f), new Vector3(0.5f, 0.7f, 0.32f), OutfitColor(t));
        Box(body, "Legs", new Vector3(0f, 0.55f, 0f), new Vector3(0.42f, 0.9f, 0.28f), new Color(0.12f, 0.12f, 0.16f));
        GameObject head = GameObject.CreatePrimitive(PrimitiveType.Sphere);
        head.name = "Head";
        head.transform.SetParent(body.transform, false);
        head.transform.localPosition = new Vector3(0f, 1.95f, 0f);
        head.transform.localScale = new Vector3(0.36f, 0.4f, 0.36f);
        head.GetComponent<MeshRenderer>().sharedMaterial = Material.Of(skin);
        return runner;
    }

    /// <summary>The straight with its lanes, finish and stands under a sun.</summary>
    public static void BuildTrack()
    {
        var track = new GameObject("Track");
        Box(track, "Grass", new Vector3(0f, -0.1f, 40f), new Vector3(400f, 0.2f, 400f), grass);
        // Four lanes of 1.3 plus half a metre of margin on each side make 6.2.
        float width = laneWidth * DemoSprintPlayer.lanes + 1f;
        // Centred at z = 55, the surface runs from -10 to 120, which is 10 before the start and 20
        // past the finish.
        Box(track, "Lanes", new Vector3(0f, 0.02f, trackLength * 0.5f - 10f), new Vector3(width, 0.04f, trackLength), trackRed);
        // Five lines bound four lanes, at x from -2.6 to 2.6. They rest on the surface's top at
        // 0.04, so the two faces do not flicker against each other.
        for (int k = 0; k <= DemoSprintPlayer.lanes; k++)
            Box(track, "LaneLine", new Vector3((k - 2f) * laneWidth, 0.05f, trackLength * 0.5f - 10f), new Vector3(0.06f, 0.02f, trackLength), lineWhite);
        Box(track, "StartLine", new Vector3(0f, 0.05f, 0f), new Vector3(width, 0.02f, 0.12f), lineWhite);
        // The line stands at the race distance, where a runner that started at z = 0 stops.
        Box(track, "FinishLine", new Vector3(0f, 0.05f, distance), new Vector3(width, 0.02f, 0.3f), lineWhite);
        Box(track, "FinishPostL", new Vector3(-width * 0.5f - 0.3f, 1.5f, distance), new Vector3(0.2f, 3f, 0.2f), lineWhite);
        Box(track, "FinishPostR", new Vector3(width * 0.5f + 0.3f, 1.5f, distance), new Vector3(0.2f, 3f, 0.2f), lineWhite);
        // The banner is 7 wide and ends flush with the outer faces of the posts, at 3.5 either
        // side.
        Box(track, "FinishBanner", new Vector3(0f, 3f, distance), new Vector3(width + 0.8f, 0.5f, 0.1f), new Color(0.1f, 0.3f, 0.8f));
        BuildStand(track, -width * 0.5f - 6f, 1);
        // This stand begins farther out, at x = 17.1 against -9.1 on the left, which leaves the
        // cameras near x = 7 an open view.
        BuildStand(track, width * 0.5f + 14f, -1);
        var sun = new GameObject("Sun");
        sun.transform.rotation = Quaternion.Euler(50f, -40f, 0f);
        sun.AddComponent<Light>().type = LightType.Directional;
    }

    /// <summary>Stepped stands along the straight, facing the track, with a crowd of coloured boxes.</summary>
    static void BuildStand(GameObject parent, float x, int facing)
    {
        // A fixed seed for each side gives the same crowd on every build, and a different one
        // across the track.
        var random = new System.Random(facing > 0 ? 3 : 7);
        var materials = new Material[crowd.Length];
        for (int c = 0; c < crowd.Length; c++) materials[c] = Material.Of(crowd[c]);
        for (int step = 0; step < 4; step++)
        {
            // Each step lies 2 farther from the track and 1.1 higher: the left stand goes from x =
            // -9.1 to -15.1 and rises from 1.1 to 4.4.
            float sx = x - facing * step * 2f, rise = 1.1f * (step + 1);
            Box(parent, "Step", new Vector3(sx, rise * 0.5f, trackLength * 0.5f - 10f), new Vector3(2f, rise, trackLength), standGrey);
            for (float z = -8f; z < trackLength - 12f; z += 1.8f)
            {
                // About one place in five stays empty.
                if (random.Next(5) == 0) continue;
                GameObject fan = GameObject.CreatePrimitive(PrimitiveType.Cube);
                fan.name = "Fan";
                fan.transform.SetParent(parent.transform, false);
                // Half the fan's height is added so that it stands on the step. The shift of up to
                // 0.6 keeps neighbours at least 1.2 apart, more than their depth of 0.7.
                fan.transform.localPosition = new Vector3(sx, rise + 0.45f, z + (float)random.NextDouble() * 0.6f);
                fan.transform.localScale = new Vector3(0.7f, 0.9f, 0.7f);
                fan.GetComponent<MeshRenderer>().sharedMaterial = materials[random.Next(materials.Length)];
            }
        }
    }

    static void Box(GameObject parent, string name, Vector3 position, Vector3 scale, Color color)
    {
        GameObject box = GameObject.CreatePrimitive(PrimitiveType.Cube);
        box.name = name;
        box.transform.SetParent(parent.transform, false);
        box.transform.localPosition = position;
        // The cube primitive has sides of 1, so the scale is the box's size and the position its
        // centre.
        box.transform.localScale = scale;
        box.GetComponent<MeshRenderer>().sharedMaterial = Material.Of(color);
    }
}

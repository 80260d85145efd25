namespace Podium.Game;

/// <summary>
/// The scene "Table": the hall with the table on its legs, the rival at the far end with its paddle and the ball in
/// its hand, the user's paddle over the near end seen first-person, the ball with its normal and super trails, the
/// director, the controller with its rule systems, the match camera and the match interface: the plain page host and
/// the tutorial manager.
/// </summary>
public static class TableScene
{
    public const string Name = "Table";
    public const float BallRadius = 0.02f;

    /// <summary>The user's eyes behind the near end of the table, far enough back that the paddle stays whole in the picture.</summary>
    public static readonly Vector3 IntroCamera = new(0f, 1.8f, 3.4f);
    static readonly Vector3 IntroLook = new(0f, 0.7f, -0.9f);
    static readonly Vector3 RivalOrigin = new(0f, 0f, -1.8f);
    static readonly Vector3 PaddleStart = new(0.15f, 0.72f, TablePlayer.paddleZ);
    static readonly Color Rubber = new(0.85f, 0.12f, 0.12f), Wood = new(0.75f, 0.55f, 0.3f), BallColor = new(1f, 0.6f, 0.15f);

    public static void Build()
    {
        CameraManager camera = RacketSceneParts.Start(IntroCamera, IntroLook);
        Camera view = RacketSceneParts.PlainView(camera, 0.05f, new Color(0.2f, 0.3f, 0.5f));
        TableHallBuilder.Build();
        Transform ready = RacketSceneParts.ReadyCamera(IntroCamera);

        var (scoring, levels, equip) = RacketSceneParts.Systems<ScoringSystem>();

        TablePlayer director = new GameObject("TablePlayer").AddComponent<TablePlayer>();
        AthleteRig rig = RacketSceneParts.Rival(RivalOrigin);
        Paddle(RacketSceneParts.RacketHand(rig), new Vector3(0f, 0.15f, 0f), Quaternion.identity);
        Transform hand = RacketSceneParts.Marker(rig.transform, "BallHand", new Vector3(0.25f, 1.05f, 0.3f));
        GameObject handBall = AthleteParts.Add(hand, "HandBall", PrimitiveType.Sphere, Material.Of(BallColor), Vector3.zero, Vector3.one * BallRadius * 2f);
        TablePlayerMovement rival = rig.gameObject.AddComponent<TablePlayerMovement>();
        rival.ball = handBall;
        rival.ballBone = hand;
        director.rival = rival;
        director.playerRenderer = rig;
        director.playerHead = rig.head;

        var paddle = new GameObject("Paddle");
        paddle.transform.position = PaddleStart;
        director.paddle = paddle.transform;
        director.paddleCenter = Paddle(paddle.transform, Vector3.zero, Quaternion.identity);
        director.levels = levels;
        director.mainCamera = view;

        TableBall ball = RacketSceneParts.Ball(BuildBall(), levels, scoring, equip);
        director.ball = ball;
        director.ballGo = ball.gameObject;

        RacketSceneParts.MatchUi<BaseMenu>("TablePanel");

        Table controller = RacketSceneParts.Controller<Table>(Name, ready, camera, levels);
        controller.director = director;
        director.sporting = controller;
        ball.sporting = controller;
    }

    /// <summary>A round red blade on a wooden handle below it; returns the blade's centre.</summary>
    static Transform Paddle(Transform parent, Vector3 at, Quaternion turn)
    {
        Transform blade = RacketSceneParts.Marker(parent, "Blade", at);
        blade.localRotation = turn;
        AthleteParts.Add(blade, "Rubber", PrimitiveType.Cylinder, Material.Of(Rubber), Vector3.zero, new Vector3(0.16f, 0.006f, 0.16f), Quaternion.Euler(90f, 0f, 0f));
        AthleteParts.Add(blade, "Handle", PrimitiveType.Cube, Material.Of(Wood), new Vector3(0f, -0.12f, 0f), new Vector3(0.03f, 0.1f, 0.02f));
        return blade;
    }

    /// <summary>The orange ball at rest over the middle of the table, with its two trails.</summary>
    static TableBall BuildBall()
    {
        var go = new GameObject("TableBall");
        go.transform.position = new Vector3(0f, 1f, -1.2f);
        float d = BallRadius * 2f;
        AthleteParts.Add(go.transform, "Celluloid", PrimitiveType.Sphere, Material.Of(BallColor), Vector3.zero, new Vector3(d, d, d));
        TableBall ball = go.AddComponent<TableBall>();
        ball.normalTrail = RallyTrails.Build(go.transform, "NormalTrail", new Color(1f, 1f, 0.9f, 0.8f), 0.03f);
        ball.superTrail = RallyTrails.Build(go.transform, "SuperTrail", new Color(1f, 0.35f, 0.1f, 0.9f), 0.06f);
        return ball;
    }
}

/*
 * Builds athlete and swimmer bodies on a headless host and checks what they are made of: animation
 * clips, joints, materials, outfit pieces, hair and shared meshes. Each test calls NewHost before
 * it creates a body, since clips belong to the host they were built under. Bodies compared with
 * each other are given different outfits, skins or hair, so that whatever they share can't be put
 * down to equal arguments. The Hair helper and the nested Counter supply what the hair and event
 * tests count.
 */
namespace Podium.Game.Tests.Assets;

using Animation = Podium.Engine.Animation;

public class AthleteBodyTests
{
    static HeadlessHost NewHost()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        // Comes after the host is made, so that the templates are there when the hair test loads
        // Hair/Hair0 to Hair/Hair3 as resources.
        HairStyles.RegisterTemplates();
        return host;
    }

    /// <summary>
    /// Each row holds a clip name, a time the clip must outlast and its wrap mode. The comparison
    /// is strict: 0 only asks for a clip with some length, while 0.8 fails a clip of exactly 0.8 s.
    /// </summary>
    [Theory]
    [InlineData("yubei", 0f, WrapMode.Loop)]
    [InlineData("qipao", 0.733333f, WrapMode.Once)]
    [InlineData("paobu", 0f, WrapMode.Loop)]
    [InlineData("zhuangxian", 0.8f, WrapMode.Once)]
    [InlineData("shengli", 2.33333f, WrapMode.ClampForever)]
    [InlineData("shibai", 2.23333f, WrapMode.ClampForever)]
    [InlineData("idle", 0f, WrapMode.Loop)]
    public void Every_body_carries_the_same_clip_objects_long_enough_for_their_events(string clip, float atLeast, WrapMode wrap)
    {
        NewHost();
        Animation a = AthleteBody.Create("A", 0, CountryFlags.Get("China"), GlobalData.skinColors[0], 0).GetComponent<Animation>();
        Animation b = AthleteBody.Create("B", 3, CountryFlags.Get("Brazil"), GlobalData.skinColors[3], 2).GetComponent<Animation>();
        AnimationClip shared = a.GetClip(clip);
        Assert.NotNull(shared);
        Assert.Same(shared, b.GetClip(clip));
        Assert.True(shared.length > atLeast, $"{clip} is {shared.length} s");
        Assert.Equal(wrap, shared.wrapMode);
        // The clip has to start without events, because one added to it reaches every body that
        // shares it.
        Assert.Empty(shared.events);

        // A second host must build its own clips; otherwise events added under one host would
        // still be there under the next.
        NewHost();
        Animation c = AthleteBody.Create("C", 0, CountryFlags.Get("China"), GlobalData.skinColors[0], 0).GetComponent<Animation>();
        Assert.NotSame(shared, c.GetClip(clip));
    }

    [Fact]
    public void An_event_attached_to_a_shared_clip_fires_on_every_runner()
    {
        HeadlessHost host = NewHost();
        var counts = new List<Counter>();
        for (int i = 0; i < 3; i++)
        {
            AthleteRig rig = AthleteBody.Create("R" + i, i, CountryFlags.Get("Kenya"), GlobalData.skinColors[1], i);
            counts.Add(rig.gameObject.AddComponent<Counter>());
            rig.GetComponent<Animation>().Play(AthleteClips.Start);
        }
        // The event is added once, through the current clip set and after all three runners began
        // to play, so it only reaches them if they play the shared clip itself. At 0.733333 s it
        // falls inside the one second run below.
        AthleteClips.Current.start.AddEvent(new AnimationEvent(0.733333f, nameof(Counter.PlayRunAnim)));
        host.Run(1f);
        Assert.All(counts, c => Assert.Equal(1, c.calls));
    }

    /// <summary>
    /// Sits on the runner's own object, where the event finds PlayRunAnim by its name. Counting
    /// calls rather than setting a flag lets the test catch an event that fires twice as well as
    /// one that never fires.
    /// </summary>
    sealed class Counter : Behaviour
    {
        public int calls;
        public void PlayRunAnim() => calls++;
    }

    [Fact]
    public void A_body_has_its_named_joints_skin_colour_and_no_collider_but_its_own()
    {
        NewHost();
        Color skin = GlobalData.skinColors[2];
        AthleteRig rig = AthleteBody.Create("Runner", 1, CountryFlags.Get("Japan"), skin, 1);
        Transform t = rig.transform;
        foreach (string path in new[] { "Hips/Spine/Neck/Head", "Hips/Spine/Shoulder.L/Elbow.L", "Hips/Spine/Shoulder.R/Elbow.R", "Hips/Hip.L/Knee.L/Ankle.L", "Hips/Hip.R/Knee.R/Ankle.R", "LookAt" })
            Assert.NotNull(t.Find(path));
        Assert.Same(rig.head, t.Find("Hips/Spine/Neck/Head"));
        // The right arm is on +x, as a left-handed world puts a body's right.
        Assert.True(rig.shoulder[AthletePose.Right].position.x > 0f && rig.shoulder[AthletePose.Left].position.x < 0f);

        // The skin material holds the tone twice: unchanged under SkinColorProperty, and as a
        // darker, opaque tint in its main colour. The checks below compare the two.
        Assert.Equal(skin, rig.skin.GetColor(AthleteRig.SkinColorProperty));
        Assert.Equal(1f, rig.skin.color.a);
        Assert.True(rig.skin.color.r < skin.r && rig.skin.color.b < skin.b, "the tint darkens the skin tone");
        Assert.True(rig.skin.color.r > rig.skin.color.g && rig.skin.color.g > rig.skin.color.b, "skin reads warm");
        Renderer face = rig.head.Find("Face").GetComponent<MeshRenderer>();
        // The face must use the same material object, not an equal one, so that a change to the
        // rig's skin shows on it too.
        Assert.Same(rig.skin, face.sharedMaterial);

        // Passing true includes inactive objects, so a collider on a hidden outfit piece would be
        // found as well.
        Assert.Single(rig.GetComponentsInChildren<Collider>(true));
        Assert.True(rig.GetComponent<Rigidbody>().isKinematic);
        Assert.NotNull(rig.GetComponent<AthletePoser>());
    }

    [Theory]
    [InlineData(0, "StripeHigh")]
    [InlineData(1, "SashFront")]
    [InlineData(2, "Neckline")]
    [InlineData(3, "PanelChest")]
    [InlineData(4, "LongCuff")]
    public void Each_outfit_number_shows_its_own_cut_in_the_kit_colours(int outfit, string mark)
    {
        NewHost();
        FlagArt kit = CountryFlags.Get("Jamaica");
        AthleteRig rig = AthleteBody.Create("Runner", outfit, kit, GlobalData.skinColors[3], 0);
        List<string> shown = rig.outfitPieces.Where(p => p.activeSelf).Select(p => p.name).ToList();
        Assert.Contains(mark, shown);
        Assert.Contains("Bib", shown);
        string[] marks = { "StripeHigh", "SashFront", "Neckline", "PanelChest", "LongCuff" };
        // Together with the check for the row's own mark this pins the cut: outfit 2 must show
        // Neckline and none of the other four marks.
        Assert.All(marks.Where(m => m != mark), m => Assert.DoesNotContain(m, shown));
        Assert.Equal(kit.kitMain, rig.kitMain.color);
        Assert.Equal(kit.kitTrim, rig.kitTrim.color);
    }

    [Fact]
    public void Redressing_and_bad_outfit_numbers_keep_one_cut_and_log()
    {
        HeadlessHost host = NewHost();
        AthleteRig rig = AthleteBody.Create("Runner", 4, CountryFlags.Get("Cuba"), GlobalData.skinColors[0], 0);
        // The body starts in outfit 4 so that falling back to 0 is a visible change: LongCuff has
        // to disappear. The bad number must not stop the new kit colours from being applied.
        rig.Dress(7, CountryFlags.Get("Poland"));
        Assert.Equal(0, rig.outfit);
        Assert.Equal(CountryFlags.Get("Poland").kitMain, rig.kitMain.color);
        Assert.DoesNotContain(rig.outfitPieces, p => p.activeSelf && p.name == "LongCuff");
        Assert.Contains(host.Log.Lines, l => l.level == LogLevel.Warning && l.message.Contains("Outfit 7"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Hair_models_sit_on_the_head_built_in_or_loaded_as_resources(int style)
    {
        HeadlessHost host = NewHost();
        // The body is created with hair 3 - style, which gives 3, 2, 1, 0 for styles 0 to 3 and so
        // never the style under test. SetHair therefore has to replace something.
        AthleteRig rig = AthleteBody.Create("Runner", 0, CountryFlags.Get("Greece"), GlobalData.skinColors[1], 3 - style);
        rig.SetHair(style);
        // Hair is counted only after a step, which gives the removal of the previous model a frame
        // to take effect.
        host.Step();
        Assert.Single(Hair(rig));
        Assert.Equal("Hair" + style, Hair(rig)[0].name);

        // The resource form, put under the head as a race's dressing step does it.
        rig.SetHair(-1);
        var template = Resources.Load<GameObject>("Hair/Hair" + style);
        Assert.NotNull(template);
        GameObject hair = EngineObject.Instantiate(template, rig.head);
        hair.transform.localPosition = Vector3.zero;
        host.Step();
        Assert.Single(Hair(rig));
        Assert.True(hair.activeInHierarchy);
        Assert.True(hair.GetComponentsInChildren<MeshRenderer>().Length > 0);
    }

    /// <summary>
    /// Looks at the head's direct children only and matches the start of the name, so an
    /// instantiated copy counts even if its name has something after "Hair".
    /// </summary>
    static List<Transform> Hair(AthleteRig rig)
    {
        var list = new List<Transform>();
        for (int i = 0; i < rig.head.childCount; i++)
            if (rig.head.GetChild(i).name.StartsWith("Hair")) list.Add(rig.head.GetChild(i));
        return list;
    }

    [Theory]
    [InlineData(PrimitiveType.Sphere, 1f, 1f)]
    [InlineData(PrimitiveType.Capsule, 1f, 2f)]
    [InlineData(PrimitiveType.Cylinder, 1f, 2f)]
    public void Body_shapes_match_the_primitive_sizes_with_few_triangles_shared_by_all_bodies(PrimitiveType shape, float across, float tall)
    {
        NewHost();
        Mesh mesh = BodyShapes.Current.For(shape);
        Bounds b = mesh.bounds;
        Assert.Equal(across, b.size.x, 2);
        // Depth is checked to one decimal and width to two, because a ring with few sides can be
        // narrower along one axis. A hexagon with corners on the x axis is 1 wide but only 0.866
        // deep, which is also why the simpler mesh may go down to 0.85.
        Assert.Equal(across, b.size.z, 1);
        Assert.Equal(tall, b.size.y, 2);
        Assert.True(b.center.magnitude < 1e-4f);
        // The triangle array holds three indices for each triangle, hence the division. The range
        // guards both ends: round enough to pass for the shape, yet cheap.
        Assert.InRange(mesh.triangles.Length / 3, 20, 160);
        Assert.All(mesh.normals, n => Assert.Equal(1f, n.magnitude, 3));
        // Its simpler version, for where it is drawn thin, keeps its size with fewer sides.
        Bounds s = mesh.simpler.bounds;
        Assert.Equal(across, s.size.x, 2);
        Assert.InRange(s.size.z, across * 0.85f, across);
        Assert.Equal(tall, s.size.y, 2);
        Assert.True(mesh.simpler.triangles.Length < mesh.triangles.Length);

        AthleteRig a = AthleteBody.Create("A", 0, CountryFlags.Get("India"), GlobalData.skinColors[2], 0);
        AthleteRig c = AthleteBody.Create("C", 1, CountryFlags.Get("Mexico"), GlobalData.skinColors[3], 1);
        Assert.Same(a.head.Find("Face").GetComponent<MeshFilter>().sharedMesh, c.head.Find("Face").GetComponent<MeshFilter>().sharedMesh);
    }

    /// <summary>
    /// The full set of piece names a swimmer shows. The test compares it as a whole, so an extra
    /// piece fails just as a missing one does.
    /// </summary>
    static readonly string[] Swimsuit = { "BareChest", "BareWaist", "LongCuff", "SideStripe", "BareFoot" };

    /// <summary>
    /// Row 9 lies beyond the outfit numbers 0 to 4, so the swimsuit must also survive a number that
    /// has no cut.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(9)]
    public void A_swimmer_wears_the_swimsuit_in_the_kit_colours_whatever_cut_it_is_dressed_in_and_a_runner_never_does(int outfit)
    {
        NewHost();
        FlagArt kit = CountryFlags.Get("Jamaica");
        // Created in the neutral kit and dressed in another afterwards, so the colour check shows
        // that Dress itself applies the kit.
        AthleteRig swimmer = SwimmerBody.Create("Swimmer", 1, CountryFlags.Neutral, GlobalData.skinColors[2], -1);
        swimmer.Dress(outfit, kit);
        // Distinct folds active pieces that share a name, and both sides are sorted, so neither
        // the number of such pieces nor their order matters.
        List<string> shown = swimmer.outfitPieces.Where(p => p.activeSelf).Select(p => p.name).Distinct().OrderBy(n => n).ToList();
        Assert.Equal(Swimsuit.OrderBy(n => n), shown);
        Assert.Equal(kit.kitMain, swimmer.shorts.color);

        AthleteRig runner = AthleteBody.Create("Runner", 0, kit, GlobalData.skinColors[2], 0);
        runner.Dress(outfit, kit);
        Assert.DoesNotContain(runner.outfitPieces, p => p.activeSelf && p.name.StartsWith("Bare", StringComparison.Ordinal));
    }
}

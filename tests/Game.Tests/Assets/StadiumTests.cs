/*
 * Checks the track's lanes, the finish volume, the stadium meshes and the ground by working out
 * the geometry a second time. The lane tests take TrackLayout distances as metres left to the
 * finish, so a smaller distance lies farther ahead. The finish test needs a running host, because
 * its Sprinter moves in Update and learns of the volume through OnTriggerEnter. The ground test
 * lays triangles over a grid seen from above, with Covers and Side deciding which of them lie over
 * a point.
 */
namespace Podium.Game.Tests.Assets;

public class StadiumTests
{
    /// <summary>A kinematic body moved straight ahead at a steady speed, counting its entries into finish volumes.</summary>
    sealed class Sprinter : Behaviour
    {
        /// <summary>
        /// The distance is the sum of the steps taken, not the gap from the start. coveredAtEntry
        /// stays at -1 until a finish volume is entered, so a runner that misses it fails the range
        /// check.
        /// </summary>
        public float speed = 10f, covered, coveredAtEntry = -1f;
        public int entries;

        protected override void Update()
        {
            float step = speed * Engine.Time.deltaTime;
            transform.position += transform.forward * step;
            covered += step;
        }

        protected override void OnTriggerEnter(Collider other)
        {
            // Other colliders are ignored. A second entry would overwrite coveredAtEntry, so the
            // distance is meaningful only together with a count of one.
            if (!other.CompareTag(StadiumBuilder.RaceEndTag)) return;
            entries++;
            coveredAtEntry = covered;
        }
    }

    /// <summary>
    /// A lap is two straights of 84.38 m and a full circle of the lane's radius: for lane 0, 168.76
    /// + 2π × 37.11 = 401.93. Lanes lie 1.22 m apart, which adds about 7.66 m a lap.
    /// </summary>
    [Theory]
    [InlineData(0, 37.11f, 401.93f)]
    [InlineData(1, 38.33f, 409.59f)]
    [InlineData(2, 39.55f, 417.26f)]
    [InlineData(3, 40.77f, 424.93f)]
    public void Lanes_follow_the_track_geometry(int lane, float radius, float lap)
    {
        Assert.Equal(radius, TrackLayout.LaneRadius(lane), 2);
        Assert.Equal(lap, TrackLayout.LapLength(lane), 1);

        // Every point of the lap lies on the lane's centre line and faces the way the lane runs.
        for (float d = 0.5f; d < lap; d += 3.7f)
        {
            Vector3 p = TrackLayout.LanePoint(lane, d, out float heading);
            float z = p.z;
            // On a bend the distance is measured from that bend's centre, CenterOffset up or down
            // the z axis; between the two centres it is simply the distance from the z axis. Both
            // must give the lane's radius.
            float off = z > TrackLayout.CenterOffset ? new Vector2(p.x, z - TrackLayout.CenterOffset).magnitude
                : z < -TrackLayout.CenterOffset ? new Vector2(p.x, z + TrackLayout.CenterOffset).magnitude
                : MathF.Abs(p.x);
            Assert.Equal(radius, off, 2);
            // The distance counts down to the finish, so taking 0.05 m off gives a point farther
            // along the run. A dot product above 0.999 allows about 2.5 degrees between that step
            // and the heading.
            Vector3 ahead = TrackLayout.LanePoint(lane, d - 0.05f, out _);
            Vector3 facing = Quaternion.Euler(0f, heading, 0f) * Vector3.forward;
            Assert.True(Vector3.Dot((ahead - p).normalized, facing) > 0.999f, $"lane {lane} at {d} m: heading {heading}");
        }
    }

    /// <summary>
    /// Going back from the finish: no distance, the home straight and half a bend (84.38 + 58.29 =
    /// 142.67 m), a whole bend and half the back straight, then the whole back straight and half
    /// the other bend. The heading turns by 90 degrees from one case to the next.
    /// </summary>
    [Theory]
    [InlineData(0f, 180f)]
    [InlineData(42.19f * 2f + 37.11f * MathF.PI * 0.5f, -90f)]
    [InlineData(42.19f * 3f + 37.11f * MathF.PI, 0f)]
    [InlineData(42.19f * 4f + 37.11f * MathF.PI * 1.5f, 90f)]
    public void Headings_round_the_lap_match_the_track(float distanceToFinish, float heading)
    {
        TrackLayout.LanePoint(0, distanceToFinish, out float h);
        // DeltaAngle takes the shorter way round, so a heading of 270 would match the expected
        // -90.
        Assert.Equal(0f, Mathf.DeltaAngle(h, heading), 1);
    }

    /// <summary>
    /// These distances exceed the 84.38 m straight, yet x stays at minus the lane's radius and the
    /// heading at 180: the starts lie on the straight's line carried backwards, not round the bend.
    /// </summary>
    [Theory]
    [InlineData(0, 100f)]
    [InlineData(1, 100f)]
    [InlineData(2, 100f)]
    [InlineData(3, 100f)]
    [InlineData(1, 110f)]
    public void Straight_races_start_on_the_home_straight_facing_the_finish(int lane, float distance)
    {
        Vector3 start = StadiumBuilder.GetStartPosition(lane, distance);
        Assert.Equal(-TrackLayout.LaneRadius(lane), start.x, 3);
        Assert.Equal(TrackLayout.FinishZ + distance, start.z, 3);
        Assert.Equal(180f, StadiumBuilder.GetStartHeading(lane, distance), 3);
        Vector3 forward = StadiumBuilder.GetStartRotation(lane, distance) * Vector3.forward;
        // Projecting the way to the finish onto the runner's forward axis checks position and
        // rotation together; a start facing the wrong way would give a negative distance.
        Assert.Equal(distance, Vector3.Dot(StadiumBuilder.GetFinishPosition(lane) - start, forward), 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_400_m_start_is_staggered_so_every_lane_runs_400_m_to_the_finish(int lane)
    {
        Vector3 start = StadiumBuilder.GetStartPosition(lane, 400f);
        // Walk the lane from the start in small steps along the headings and add up the path.
        float walked = 0f, d = 400f;
        // The walk begins at the builder's start, not at a LanePoint, so a start lying off the
        // lane would lengthen the first step and show in the sum.
        Vector3 p = start;
        while (d > 0.01f)
        {
            d -= 0.01f;
            Vector3 q = TrackLayout.LanePoint(lane, d, out _);
            walked += (q - p).magnitude;
            p = q;
        }
        // Zero decimals means the sum only has to round to 400, which leaves room for the rounding
        // of some 40,000 short chords.
        Assert.Equal(400f, walked, 0);
        Assert.Equal(StadiumBuilder.GetFinishPosition(lane).z, p.z, 1);
        // The home straight runs toward minus z, so a smaller z is past the line. Lane 0 starts
        // 401.93 - 400 = 1.93 m beyond it and lane 3 starts 24.93 m beyond.
        Assert.True(start.z < TrackLayout.FinishZ, "the lap start lies past the line, on the bend");
    }

    [Theory]
    [InlineData(0, 100f)]
    [InlineData(1, 100f)]
    [InlineData(2, 100f)]
    [InlineData(3, 100f)]
    [InlineData(3, 110f)]
    public void A_runner_moved_down_its_lane_enters_the_finish_volume_once_near_the_race_distance(int lane, float distance)
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        GameObject finish = StadiumBuilder.PlaceFinishTrigger();
        Assert.Equal("RaceEnd", finish.tag);
        var box = finish.GetComponent<BoxCollider>();
        Assert.True(box.isTrigger);

        // The volume along the runner's forward axis lies within 10 m of the race distance from the start.
        Vector3 start = StadiumBuilder.GetStartPosition(lane, distance);
        Vector3 forward = StadiumBuilder.GetStartRotation(lane, distance) * Vector3.forward;
        Vector3 centre = finish.transform.TransformPoint(box.center);
        float along = Vector3.Dot(centre - start, forward);
        // Half the depth either way gives the near and far faces. Using size.z as depth and size.x
        // as width holds only while the volume is unscaled and its axes stay parallel to the
        // world's.
        Assert.InRange(along - box.size.z * 0.5f, distance - 10f, distance + 10f);
        Assert.InRange(along + box.size.z * 0.5f, distance - 10f, distance + 10f);
        Assert.InRange(start.x, centre.x - box.size.x * 0.5f, centre.x + box.size.x * 0.5f);

        var runner = new GameObject("runner");
        runner.AddComponent<CapsuleCollider>().center = new Vector3(0f, 0.95f, 0f);
        // Kinematic, so gravity and collisions do not move the body and covered stays the true
        // length of its run.
        runner.AddComponent<Rigidbody>().isKinematic = true;
        Sprinter sprinter = runner.AddComponent<Sprinter>();
        StadiumBuilder.PlaceOnStart(runner.transform, lane, distance);
        // Time for 20 m more than the race: 120 m at speed 10 takes 12 s. The run must end beyond
        // distance + 10 so that a second entry behind the line would have been counted.
        host.Run((distance + 20f) / sprinter.speed);

        Assert.Equal(1, sprinter.entries);
        Assert.InRange(sprinter.coveredAtEntry, distance - 10f, distance + 10f);
        Assert.True(sprinter.covered > distance + 10f, "the runner ran on past the volume");
    }

    [Fact]
    public void The_stadium_is_a_handful_of_vertex_coloured_meshes_with_a_sun()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        GameObject stadium = StadiumBuilder.Build();
        MeshFilter[] meshes = stadium.GetComponentsInChildren<MeshFilter>();
        // The crowd comes in eight sections, which a camera leaves out where it does not look.
        Assert.InRange(meshes.Length, 4, 16);
        // Colours and normals are matched to vertices by index, so their counts must agree, and a
        // triangle index outside the vertex array would point at nothing.
        Assert.All(meshes, f =>
        {
            Mesh m = f.sharedMesh;
            Assert.InRange(m.vertices.Length, 3, MeshBuilder.MaxVertices);
            Assert.Equal(m.vertices.Length, m.colors.Length);
            Assert.Equal(m.vertices.Length, m.normals.Length);
            Assert.True(m.triangles.All(i => i >= 0 && i < m.vertices.Length));
        });
        Light sun = stadium.GetComponentInChildren<Light>();
        Assert.Equal(LightType.Directional, sun.type);
        // A dot product above 0.5 puts the light within 60 degrees of straight down.
        Assert.True(Vector3.Dot(sun.transform.forward, Vector3.down) > 0.5f, "the sun shines down onto the field");
        Assert.DoesNotContain(host.Log.Lines, l => l.level >= LogLevel.Warning);
    }

    /// <summary>
    /// Seen from above, every point of the ground has a face over it, out to the horizon; under the track and the
    /// infield only the thin strips under their joins and the surround under the outer edge lie below them (a hidden
    /// layer still costs every pixel), and every face looks up.
    /// </summary>
    [Fact]
    public void The_ground_covers_the_stadium_with_no_layer_hidden_under_the_track()
    {
        // Track and surroundings go into one builder, and Single then requires that they come out
        // as one mesh, so the loops below see the whole ground.
        var b = new MeshBuilder("Ground");
        TrackPainter.Surface(b);
        StadiumGround.Build(b);
        Mesh mesh = Assert.Single(b.Finish());
        Assert.All(mesh.normals, n => Assert.True(n.y > 0.99f, $"a ground face looks {n}"));

        // The grid has cells of 0.25 m and spans x from -60 to 60 (480 cells) and z from -120 to
        // 120 (960 cells).
        const float step = 0.25f, x0 = -60f, z0 = -120f;
        const int nx = 480, nz = 960;
        var top = new int[nx, nz];
        var below = new int[nx, nz];
        for (int t = 0; t < mesh.triangles.Length; t += 3)
        {
            Vector3 a = mesh.vertices[mesh.triangles[t]], p = mesh.vertices[mesh.triangles[t + 1]], c = mesh.vertices[mesh.triangles[t + 2]];
            // A triangle counts as lower only when its highest corner is more than 1 mm under
            // zero; one that reaches the surface at a single corner counts as top.
            bool lower = MathF.Max(a.y, MathF.Max(p.y, c.y)) < -0.001f;
            // Only cells inside the triangle's bounding box are tested. The clamps keep the
            // indexes in the arrays, and a triangle wholly beyond the grid's far side gets i0
            // above i1, so its loop does not run.
            int i0 = Math.Max(0, (int)((MathF.Min(a.x, MathF.Min(p.x, c.x)) - x0) / step)), i1 = Math.Min(nx - 1, (int)((MathF.Max(a.x, MathF.Max(p.x, c.x)) - x0) / step));
            int j0 = Math.Max(0, (int)((MathF.Min(a.z, MathF.Min(p.z, c.z)) - z0) / step)), j1 = Math.Min(nz - 1, (int)((MathF.Max(a.z, MathF.Max(p.z, c.z)) - z0) / step));
            for (int i = i0; i <= i1; i++)
            for (int j = j0; j <= j1; j++)
                if (Covers(a, p, c, x0 + (i + 0.5f) * step, z0 + (j + 0.5f) * step)) (lower ? below : top)[i, j]++;
        }

        float r0 = TrackLayout.InnerRadius, r1 = TrackPainter.OuterEdge, cz = TrackLayout.CenterOffset;
        for (int i = 0; i < nx; i++)
        for (int j = 0; j < nz; j++)
        {
            float x = x0 + (i + 0.5f) * step, z = z0 + (j + 0.5f) * step;
            Assert.True(top[i, j] + below[i, j] > 0, $"no ground at ({x}, {z})");
            float fromCentre = MathF.Abs(z) <= cz ? MathF.Abs(x) : new Vector2(x, MathF.Abs(z) - cz).magnitude;
            // Two bands of 0.3 m either side may hold a lower strip: along the infield's edge
            // beside the straights, and across the infield where the bends begin.
            bool nearJoin = (MathF.Abs(MathF.Abs(x) - r0) < 0.3f && MathF.Abs(z) < cz + 0.3f) || (MathF.Abs(MathF.Abs(z) - cz) < 0.3f && MathF.Abs(x) < r0 + 0.3f);
            // The last metre inside the outer edge is left out, since the surround may reach under
            // it.
            if (fromCentre < r1 - 1f && !nearJoin) Assert.True(below[i, j] == 0, $"a hidden layer under ({x}, {z})");
        }
        // The far land is sampled only every 7 m, 172 points a side from -599 to 598, because each
        // point may have to search the whole triangle list. Height is ignored here.
        for (float x = -599f; x < 600f; x += 7f)
        for (float z = -599f; z < 600f; z += 7f)
        {
            bool covered = false;
            for (int t = 0; t < mesh.triangles.Length && !covered; t += 3)
                covered = Covers(mesh.vertices[mesh.triangles[t]], mesh.vertices[mesh.triangles[t + 1]], mesh.vertices[mesh.triangles[t + 2]], x, z);
            Assert.True(covered, $"no land at ({x}, {z})");
        }
    }

    /// <summary>
    /// A point is inside when it lies on the same side of all three edges. Accepting both signs
    /// makes the winding irrelevant, and zero counts as inside, so a point on a shared edge belongs
    /// to both triangles.
    /// </summary>
    static bool Covers(Vector3 a, Vector3 b, Vector3 c, float x, float z)
    {
        float d1 = Side(a, b, x, z), d2 = Side(b, c, x, z), d3 = Side(c, a, x, z);
        return (d1 >= 0f && d2 >= 0f && d3 >= 0f) || (d1 <= 0f && d2 <= 0f && d3 <= 0f);
    }

    /// <summary>
    /// The cross product in plan view, positive on one side of the line a to b, negative on the
    /// other and zero on it: a (0, 0), b (1, 0) and the point (0, 1) give 1.
    /// </summary>
    static float Side(Vector3 a, Vector3 b, float x, float z) => (b.x - a.x) * (z - a.z) - (b.z - a.z) * (x - a.x);
}

namespace Podium.Game;

/// <summary>
/// The apparatus of the swinging events from primitives, each with its landing mats, built to stand at the hall's
/// apparatus spot: the horizontal bar on its two uprights with their guy cables, and the rings on their straps under a
/// tall frame, which hang from the frame to the gymnast's hands (<see cref="RingStraps"/>). The grip's axis is z at
/// <see cref="GymnastMotion.GripHeight"/>; the gymnast lands toward +x.
/// </summary>
public static class GymApparatusBuilder
{
    const float uprightZ = 1.2f, ringZ = 0.25f, frameHeight = GymnastMotion.RingPivot, frameZ = 1.6f, ringRadius = RingStraps.RingDiameter * 0.5f;
    static readonly Color Steel = new(0.82f, 0.84f, 0.88f), Upright = new(0.85f, 0.2f, 0.2f), Cable = new(0.3f, 0.3f, 0.34f);
    static readonly Color Wood = new(0.93f, 0.76f, 0.45f), Strap = new(0.95f, 0.95f, 0.95f), Frame = new(0.2f, 0.4f, 0.85f);

    public static GameObject HorizontalBar()
    {
        var b = new MeshBuilder("HorizontalBar");
        Mats(b);
        float h = GymnastMotion.GripHeight;
        b.Box(new Vector3(0f, h, 0f), new Vector3(0.05f, 0.05f, uprightZ * 2f + 0.2f), Steel);
        for (int side = -1; side <= 1; side += 2)
        {
            float z = side * uprightZ;
            b.Column(new Vector3(0f, GymnastMotion.MatTop, z), 0.06f, h - GymnastMotion.MatTop + 0.08f, 10, Upright);
            b.Box(new Vector3(0f, GymnastMotion.MatTop + 0.03f, z), new Vector3(0.6f, 0.06f, 0.3f), Upright);
            for (int end = -1; end <= 1; end += 2) Line(b, new Vector3(0f, h, z), new Vector3(end * 3f, 0.02f, side * 2.6f), Cable);
        }
        return Finish("HorizontalBar", b);
    }

    public static GameObject Rings()
    {
        var b = new MeshBuilder("Rings");
        Mats(b);
        for (int side = -1; side <= 1; side += 2)
        {
            float z = side * frameZ;
            for (int end = -1; end <= 1; end += 2) Line(b, new Vector3(end * 1.6f, 0f, z), new Vector3(0f, frameHeight, z), Frame);
        }
        b.Box(new Vector3(0f, frameHeight, 0f), new Vector3(0.12f, 0.12f, frameZ * 2f + 0.1f), Frame);
        GameObject root = Finish("Rings", b);
        RingStraps straps = root.AddComponent<RingStraps>();
        for (int side = 0; side < 2; side++)
        {
            float z = (side == 0 ? -1f : 1f) * ringZ;
            straps.anchor[side] = new Vector3(0f, frameHeight, z);
            var strap = new MeshBuilder("Strap");
            Line(strap, Vector3.zero, Vector3.forward, Strap, 0.03f);
            straps.strap[side] = Part(root, strap, "Strap" + side);
            var ring = new MeshBuilder("Ring");
            Ring(ring, new Vector3(0f, ringRadius, 0f));
            straps.ring[side] = Part(root, ring, "Ring" + side);
        }
        straps.Rest();
        return root;
    }

    /// <summary>A moving piece of the apparatus: its own object under the root.</summary>
    static Transform Part(GameObject root, MeshBuilder b, string name)
    {
        var part = new GameObject(name);
        part.transform.SetParent(root.transform, false);
        b.AttachTo(part, Material.Of(Color.white));
        return part.transform;
    }

    /// <summary>A wooden ring standing in the x-y plane, the hands' grip at its bottom.</summary>
    static void Ring(MeshBuilder b, Vector3 center)
    {
        const int segments = 14;
        for (int i = 0; i < segments; i++)
        {
            float a0 = 2f * MathF.PI * i / segments, a1 = 2f * MathF.PI * (i + 1) / segments;
            Line(b, center + new Vector3(MathF.Cos(a0) * ringRadius, MathF.Sin(a0) * ringRadius, 0f),
                center + new Vector3(MathF.Cos(a1) * ringRadius, MathF.Sin(a1) * ringRadius, 0f), Wood, 0.03f);
        }
    }

    /// <summary>The landing mats: a long one under the grip and a thicker one where the dismount lands.</summary>
    static void Mats(MeshBuilder b)
    {
        GymHallBuilder.Mat(b, new Vector3(0.5f, 0f, 0f), new Vector3(6f, GymnastMotion.MatTop, 2.4f));
        GymHallBuilder.Mat(b, new Vector3(GymnastMotion.LandForward, 0f, 0f), new Vector3(2.4f, GymnastMotion.MatTop + 0.02f, 3f));
    }

    static void Line(MeshBuilder b, Vector3 from, Vector3 to, Color color, float width = 0.02f)
    {
        Vector3 d = to - from;
        b.Box((from + to) * 0.5f, new Vector3(width, width, d.magnitude), Quaternion.LookRotation(d), color);
    }

    static GameObject Finish(string name, MeshBuilder b)
    {
        var root = new GameObject(name);
        b.AttachTo(root, Material.Of(Color.white));
        return root;
    }
}

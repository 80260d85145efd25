namespace Podium.Game;

/// <summary>
/// The throws' place at the south end of the infield: the concrete circle with its white rim, the stop board or
/// the cage, and the landing sector opening toward +z (34.92 degrees) with its white side lines. The distance lines
/// across the sector, each fifth one longer-ticked, are the sport's marker for <see cref="ThrowingLine"/>.
/// </summary>
public static class ThrowingAreaBuilder
{
    public static readonly Vector3 CircleCentre = new(0f, 0f, -52f);
    /// <summary>The throws go toward +z.</summary>
    public const float Heading = 0f;
    public const float SectorAngle = 34.92f;
    public const float CageRadius = 3.4f, CageHeight = 4.2f, CageOpening = 52f;
    const int circleSides = 40, arcSteps = 24;

    static readonly Color Concrete = new(0.72f, 0.72f, 0.7f), Rim = Color.white, Board = new(0.98f, 0.98f, 0.98f),
        Sector = new(0.4f, 0.72f, 0.3f), Line = Color.white, Post = new(0.3f, 0.32f, 0.36f), Net = new(0.82f, 0.84f, 0.86f);

    /// <summary>Builds the place under the parent; returns the sector's distance lines, the sport's marker.</summary>
    public static GameObject Build(Transform parent, in ThrowArea area)
    {
        var root = new GameObject("ThrowingArea");
        root.transform.SetParent(parent, false);
        Material material = Material.Of(Color.white);
        material.name = "ThrowingArea";

        var b = new MeshBuilder("ThrowingAreaMesh");
        Sectors(b, area);
        Circle(b, area.circleRadius);
        if (area.stopBoard) StopBoard(b, area.circleRadius);
        if (area.cage) Cage(b);
        b.AttachTo(root, material);

        var marker = new GameObject("DistanceLines");
        marker.transform.SetParent(root.transform, false);
        var lines = new MeshBuilder("DistanceLinesMesh");
        DistanceLines(lines, area);
        lines.AttachTo(marker, material);
        return marker;
    }

    /// <summary>The ground point the given distance from the circle's centre, turned by the angle from the sector's centre line.</summary>
    public static Vector3 Along(float distance, float angle) =>
        CircleCentre + new Vector3(MathF.Sin(angle * Mathf.Deg2Rad), 0f, MathF.Cos(angle * Mathf.Deg2Rad)) * distance;

    static void Sectors(MeshBuilder b, in ThrowArea area)
    {
        float half = SectorAngle * 0.5f;
        for (int i = 0; i < arcSteps; i++)
        {
            float a0 = -half + SectorAngle * i / arcSteps, a1 = -half + SectorAngle * (i + 1) / arcSteps;
            b.Triangle(Lift(CircleCentre, 0.008f), Lift(Along(area.sectorLength, a0), 0.008f), Lift(Along(area.sectorLength, a1), 0.008f), Sector);
        }
        for (int side = -1; side <= 1; side += 2)
            b.GroundStrip(Lift(Along(area.circleRadius, side * half), 0.012f), Lift(Along(area.sectorLength, side * half), 0.012f), 0.05f, Line);
    }

    static void Circle(MeshBuilder b, float radius)
    {
        Vector3 centre = Lift(CircleCentre, 0.02f);
        for (int i = 0; i < circleSides; i++)
        {
            float a0 = 360f * i / circleSides, a1 = 360f * (i + 1) / circleSides;
            b.Triangle(centre, Lift(Along(radius, a0), 0.02f), Lift(Along(radius, a1), 0.02f), Concrete);
            b.GroundStrip(Lift(Along(radius + 0.03f, a0), 0.025f), Lift(Along(radius + 0.03f, a1), 0.025f), 0.06f, Rim);
        }
    }

    /// <summary>The curved white board at the front of the circle, as a few straight pieces.</summary>
    static void StopBoard(MeshBuilder b, float radius)
    {
        const int pieces = 5;
        const float span = 60f;
        for (int i = 0; i < pieces; i++)
        {
            float a = -span * 0.5f + span * (i + 0.5f) / pieces;
            Vector3 at = Lift(Along(radius + 0.12f, a), 0.05f);
            b.Box(at, new Vector3(radius * span * Mathf.Deg2Rad / pieces + 0.02f, 0.1f, 0.11f), Quaternion.Euler(0f, a, 0f), Board);
        }
    }

    /// <summary>Posts around the back of the circle, open toward the sector, with the net drawn as a grid of cords.</summary>
    static void Cage(MeshBuilder b)
    {
        const int posts = 9;
        float from = CageOpening * 0.5f, to = 360f - CageOpening * 0.5f;
        Vector3 previous = Vector3.zero;
        for (int i = 0; i < posts; i++)
        {
            float a = from + (to - from) * i / (posts - 1);
            Vector3 foot = Along(CageRadius, a);
            b.Column(foot, 0.06f, CageHeight, 6, Post);
            if (i > 0) NetPanel(b, previous, foot);
            previous = foot;
        }
    }

    static void NetPanel(MeshBuilder b, Vector3 from, Vector3 to)
    {
        Vector3 span = to - from;
        float length = span.magnitude;
        Quaternion turn = Quaternion.LookRotation(span.normalized, Vector3.up);
        for (int row = 1; row <= 6; row++)
        {
            float y = CageHeight * row / 6f;
            b.Box((from + to) * 0.5f + Vector3.up * y, new Vector3(0.012f, 0.012f, length), turn, Net);
        }
        for (int col = 1; col < 4; col++)
        {
            Vector3 foot = Vector3.Lerp(from, to, col / 4f);
            b.Box(foot + Vector3.up * (CageHeight * 0.5f), new Vector3(0.012f, CageHeight, 0.012f), turn, Net);
        }
    }

    static void DistanceLines(MeshBuilder b, in ThrowArea area)
    {
        float half = SectorAngle * 0.5f;
        int count = (int)(area.sectorLength / area.lineStep);
        for (int n = 1; n <= count; n++)
        {
            float d = n * area.lineStep;
            if (d <= area.circleRadius + 0.5f) continue;
            float width = n % 5 == 0 ? 0.12f : 0.05f;
            for (int i = 0; i < arcSteps; i++)
            {
                float a0 = -half + SectorAngle * i / arcSteps, a1 = -half + SectorAngle * (i + 1) / arcSteps;
                b.GroundStrip(Lift(Along(d, a0), 0.014f), Lift(Along(d, a1), 0.014f), width, Line);
            }
        }
    }

    static Vector3 Lift(Vector3 p, float y) => new(p.x, y, p.z);
}

/*
 * Adds two mirrored stands to mesh builders the caller owns, one for the structure and one for the
 * crowd; the caller attaches them to the scene afterwards. Build runs the same steps for each
 * side, where side is the sign (-1 or +1) that mirrors x, while z runs along the stand. RowX and
 * RowTop place both the steps and the fans, so the crowd follows a change to the row sizes. One
 * random generator passes through both crowds, which makes the order of its draws part of the
 * result.
 */
namespace Podium.Game;

/// <summary>
/// The two long stands beside the straights: stepped concrete with a canopy, advertising boards along the front,
/// and a seated crowd of coloured blocks, each a flat shirt and head. Only the faces that can be seen from the field are built.
/// </summary>
public static class StandsBuilder
{
    /// <summary>
    /// Distance from x = 0 to the front wall. The ground's surround ends here and the floodlights
    /// are placed from it, so they move along with it.
    /// </summary>
    public const float FrontX = 47f;
    public const float Length = 130f;
    public const int Rows = 14;
    const float RowDepth = 0.95f, RowRise = 0.56f, WallHeight = 1.4f, SeatPitch = 0.8f;

    static readonly Color[] Concrete = { new(0.66f, 0.66f, 0.68f), new(0.6f, 0.6f, 0.63f) };
    static readonly Color[] Shirts =
    {
        new(0.85f, 0.15f, 0.15f), new(0.15f, 0.35f, 0.8f), new(0.95f, 0.85f, 0.2f), new(0.95f, 0.95f, 0.95f),
        new(0.2f, 0.65f, 0.3f), new(0.95f, 0.5f, 0.1f), new(0.55f, 0.2f, 0.6f), new(0.2f, 0.2f, 0.25f),
        new(0.4f, 0.75f, 0.9f), new(0.9f, 0.4f, 0.6f),
    };
    static readonly Color[] Boards =
    {
        new(0.1f, 0.3f, 0.75f), new(0.85f, 0.1f, 0.15f), new(0.1f, 0.55f, 0.3f), new(0.95f, 0.7f, 0.05f), new(0.15f, 0.15f, 0.2f),
    };

    /// <summary>Both stands; side +1 is beyond the straight at positive x, -1 beyond the home straight.</summary>
    public static void Build(MeshBuilder structure, MeshBuilder crowd)
    {
        // The fixed seed repeats the same crowd on each build. Both sides share the sequence, so
        // an added or removed draw reshuffles every fan after it.
        var random = new Random(20240611);
        for (int side = -1; side <= 1; side += 2)
        {
            Steps(structure, side);
            AdvertBoards(structure, side);
            Canopy(structure, side);
            Crowd(crowd, side, random);
        }
    }

    static float RowX(int side, int row) => side * (FrontX + 1f + RowDepth * row);
    /// <summary>
    /// Also called with Rows, one past the last row: 1.4 + 0.56 * 14 = 9.24, the height from which
    /// the back wall and canopy are measured.
    /// </summary>
    static float RowTop(int row) => WallHeight + RowRise * row;

    static void Steps(MeshBuilder b, int side)
    {
        float z = Length * 0.5f;
        BoxFaces toField = side > 0 ? BoxFaces.Left : BoxFaces.Right;
        b.Box(new Vector3(side * (FrontX + 0.5f), WallHeight * 0.5f, 0f), new Vector3(1f, WallHeight, Length), Concrete[1], toField | BoxFaces.Top);
        // Each step is its tread and the riser up to it, so no face hides behind another.
        for (int row = 0; row < Rows; row++)
        {
            float top = RowTop(row), below = row == 0 ? WallHeight : RowTop(row - 1);
            float x0 = RowX(side, row), x1 = RowX(side, row + 1);
            b.Quad(new Vector3(x0, top, -z), new Vector3(x0, top, z), new Vector3(x1, top, z), new Vector3(x1, top, -z), Concrete[row % 2]);
            // Row 0 needs no riser, since its tread is level with the front wall's top. Other
            // risers take the shade of the tread below, so each step's edge shows.
            if (row > 0) b.Quad(new Vector3(x0, below, -z), new Vector3(x0, top, -z), new Vector3(x0, top, z), new Vector3(x0, below, z), Concrete[(row + 1) % 2]);
        }
        // Half the wall's 0.8 thickness puts its inner face at x = 61.3, where the last tread
        // ends. The extra 1.6 of length covers both end walls.
        float backX = RowX(side, Rows) + side * 0.4f, backTop = RowTop(Rows) + 4f;
        b.Box(new Vector3(backX, backTop * 0.5f, 0f), new Vector3(0.8f, backTop, Length + 1.6f), Concrete[1], BoxFaces.All);
        for (int end = -1; end <= 1; end += 2)
        {
            float ex = side * (FrontX + (RowDepth * Rows + 1f) * 0.5f);
            b.Box(new Vector3(ex, backTop * 0.5f, end * (z + 0.4f)), new Vector3(RowDepth * Rows + 1f, backTop, 0.8f), Concrete[0], BoxFaces.All);
        }
    }

    static void AdvertBoards(MeshBuilder b, int side)
    {
        const float boardLength = 8f;
        // Whole boards only: 130 / 8 gives 16, which leaves 2 units bare at the +z end.
        int count = (int)(Length / boardLength);
        BoxFaces toField = side > 0 ? BoxFaces.Left : BoxFaces.Right;
        for (int i = 0; i < count; i++)
        {
            float z = -Length * 0.5f + boardLength * (i + 0.5f);
            Color c = Boards[i % Boards.Length];
            b.Box(new Vector3(side * (FrontX - 1.5f), 0.5f, z), new Vector3(0.15f, 1f, boardLength - 0.15f), c, toField | BoxFaces.Top);
            // The white band's face stands 0.015 in front of the board's, so the two don't
            // coincide.
            b.Box(new Vector3(side * (FrontX - 1.5f - 0.08f), 0.5f, z), new Vector3(0.02f, 0.22f, boardLength * 0.6f), Color.white, toField);
        }
    }

    static void Canopy(MeshBuilder b, int side)
    {
        // Must equal backTop in Steps for the roof to rest on the walls.
        float top = RowTop(Rows) + 4f;
        float inner = FrontX + RowDepth * Rows * 0.35f, outer = FrontX + RowDepth * Rows + 1f;
        var roof = new Color(0.85f, 0.86f, 0.9f);
        b.Box(new Vector3(side * (inner + outer) * 0.5f, top + 0.25f, 0f), new Vector3(outer - inner, 0.5f, Length + 2f), roof, BoxFaces.All);
        for (int i = 0; i <= 6; i++)
        {
            float z = -Length * 0.5f + Length * i / 6f;
            b.Box(new Vector3(side * (outer - 0.4f), top * 0.5f, z), new Vector3(0.5f, top, 0.5f), roof, BoxFaces.Sides);
        }
    }

    /// <summary>One stand's crowd, in sections along it, so that a camera that looks along one part leaves the others out.</summary>
    static void Crowd(MeshBuilder b, int side, Random random)
    {
        const int sections = 4;
        int perRow = (int)(Length / SeatPitch);
        for (int section = 0; section < sections; section++)
        {
            // Multiplying before dividing makes sections meet without gap or overlap: 162 seats
            // split at 0, 40, 81, 121 and 162.
            for (int row = 0; row < Rows; row++) CrowdRow(b, side, random, row, perRow * section / sections, perRow * (section + 1) / sections);
            // Closing the last section too keeps the two stands' crowds apart.
            b.Section();
        }
    }

    static void CrowdRow(MeshBuilder b, int side, Random random, int row, int from, int to)
    {
        float seatY = RowTop(row);
        float x = RowX(side, row) + side * RowDepth * 0.55f;
        for (int i = from; i < to; i++)
        {
            // Leaves about one seat in ten empty.
            if (random.NextDouble() < 0.1) continue;
            float z = -Length * 0.5f + SeatPitch * (i + 0.5f) + (float)(random.NextDouble() - 0.5) * 0.12f;
            Color shirt = Shirts[random.Next(Shirts.Length)];
            Color skin = GlobalData.skinColors[random.Next(GlobalData.skinColors.Length)].WithAlpha(1f);
            Color hair = random.NextDouble() < 0.5 ? new Color(0.12f, 0.09f, 0.07f) : new Color(0.35f, 0.24f, 0.13f);
            float height = 0.5f + (float)random.NextDouble() * 0.12f;
            Person(b, side, new Vector3(x, seatY, z), height, shirt, skin, hair);
        }
    }

    /// <summary>A seated fan facing the field: a shirt quad and a head triangle shading up into the hair.</summary>
    static void Person(MeshBuilder b, int side, Vector3 seat, float height, Color shirt, Color skin, Color hair)
    {
        float face = -side;
        Vector3 front = seat + new Vector3(face * 0.15f, 0f, 0f);
        // Flipping z along with x makes the other side a half turn, not a mirror image, so the
        // corner order still faces the field.
        var across = new Vector3(0f, 0f, 0.21f * face);
        Vector3 lo = front, hi = front + new Vector3(0f, height, 0f);
        b.Quad(lo - across, hi - across, hi + across, lo + across, shirt);
        // Slightly behind and below the shirt's top edge, so the shirt overlaps the head's base
        // and no gap shows.
        Vector3 neck = hi - new Vector3(face * 0.05f, 0.02f, 0f);
        var half = new Vector3(0f, 0f, 0.13f * face);
        b.Triangle(neck - half, neck + new Vector3(0f, 0.3f, 0f), neck + half, skin, hair, skin);
    }
}

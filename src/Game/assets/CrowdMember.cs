namespace Podium.Game;

/// <summary>
/// One seated member of a crowd: a shirt block with a head on it. Full graphics build both as boxes with only the
/// faces the stand leaves in view; low graphics build each as one quad turned toward the field, a fifth of the
/// triangles and the same picture to every camera, since the cameras are all on the field.
/// </summary>
public static class CrowdMember
{
    /// <summary>
    /// One member of the crowd sitting on <paramref name="seat"/> (the bottom of the shirt block, of size
    /// <paramref name="body"/>), the head's centre <paramref name="headHeight"/> above the seat, facing <paramref name="toField"/> (level).
    /// </summary>
    public static void Seated(MeshBuilder b, Vector3 seat, Vector3 body, float headHeight, Vector3 head, Vector3 toField,
        Color shirt, Color skin, BoxFaces faces)
    {
        Vector3 headCentre = seat + new Vector3(0f, headHeight, 0f);
        if (!Performance.IsLowGraphics)
        {
            b.Box(seat + new Vector3(0f, body.y * 0.5f, 0f), body, shirt, faces);
            b.Box(headCentre, head, skin, faces);
            return;
        }
        Facing(b, seat, body, toField, shirt);
        Facing(b, headCentre - new Vector3(0f, head.y * 0.5f, 0f), head, toField, skin);
    }

    /// <summary>The face of an upright block that looks toward the field, normal toward it.</summary>
    static void Facing(MeshBuilder b, Vector3 bottom, Vector3 size, Vector3 toField, Color color)
    {
        Vector3 across = Vector3.Cross(toField, Vector3.up);
        float width = Mathf.Abs(across.x) * size.x + Mathf.Abs(across.z) * size.z;
        float depth = Mathf.Abs(toField.x) * size.x + Mathf.Abs(toField.z) * size.z;
        Vector3 lo = bottom + toField * (depth * 0.5f), hi = lo + new Vector3(0f, size.y, 0f), half = across * (width * 0.5f);
        b.Quad(lo - half, hi - half, hi + half, lo + half, color);
    }
}

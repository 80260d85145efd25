namespace Podium.Game;

/// <summary>
/// The five cuts of the running kit, as thin pieces laid over the torso and legs: 0 chest stripes, 1 sash,
/// 2 plain with trimmed edges, 3 side panels, 4 speed suit (long legs, trimmed yoke, side stripes). Every body
/// carries all the pieces, and those of the swimsuit (<see cref="SwimCut"/>: bare torso and feet, knee-length trunks
/// with side stripes); dressing shows those of the worn cut.
/// </summary>
public static class AthleteOutfit
{
    public const int CutCount = 5;
    /// <summary>The swimsuit: worn in the pool whatever running cut is chosen, not a cut of its own.</summary>
    public const int SwimCut = CutCount;
    const int Every = (1 << CutCount) - 1, Swim = 1 << SwimCut;
    static readonly Color Bib = new(0.97f, 0.97f, 0.97f);
    static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    /// <summary>Shorts: trim colour for stripes, sash and panels, accent for the plain cut, the main colour for the suits.</summary>
    public static Color ShortsColor(int cut, FlagArt kit) => cut switch
    {
        2 => kit.kitAccent,
        4 or SwimCut => kit.kitMain,
        _ => kit.kitTrim,
    };

    public static void Build(AthleteRig rig)
    {
        Transform spine = rig.spine;
        var bib = Material.Of(Bib);
        bib.name = "Bib";
        var ink = Material.Of(Ink);
        ink.name = "Ink";
        Piece(rig, Every, spine, "Bib", bib, new Vector3(0f, 0.15f, 0.094f), new Vector3(0.15f, 0.1f, 0.008f));
        Piece(rig, Every, spine, "BibNumber", ink, new Vector3(0f, 0.15f, 0.099f), new Vector3(0.05f, 0.05f, 0.004f));

        Piece(rig, 1 << 0, spine, "StripeHigh", rig.kitTrim, new Vector3(0f, 0.4f, 0.005f), new Vector3(0.378f, 0.04f, 0.228f));
        Piece(rig, 1 << 0, spine, "StripeLow", rig.kitTrim, new Vector3(0f, 0.31f, 0.005f), new Vector3(0.378f, 0.04f, 0.228f));

        Piece(rig, 1 << 1, spine, "SashFront", rig.kitTrim, new Vector3(0f, 0.355f, 0.117f), new Vector3(0.07f, 0.33f, 0.006f), Quaternion.Euler(0f, 0f, 40f));
        Piece(rig, 1 << 1, spine, "SashBack", rig.kitTrim, new Vector3(0f, 0.355f, -0.107f), new Vector3(0.07f, 0.33f, 0.006f), Quaternion.Euler(0f, 0f, 40f));

        Piece(rig, 1 << 2, spine, "Neckline", rig.kitTrim, new Vector3(0f, 0.478f, 0.005f), new Vector3(0.376f, 0.03f, 0.226f));
        Piece(rig, 1 << 2, spine, "Hem", rig.kitTrim, new Vector3(0f, 0.025f, 0f), new Vector3(0.296f, 0.03f, 0.191f));

        Piece(rig, 1 << 3, spine, "PanelChest", rig.kitTrim, new Vector3(0f, 0.35f, 0.005f), new Vector3(0.378f, 0.25f, 0.1f));
        Piece(rig, 1 << 3, spine, "PanelWaist", rig.kitTrim, new Vector3(0f, 0.12f, 0f), new Vector3(0.298f, 0.2f, 0.09f));

        Piece(rig, 1 << 4, spine, "Yoke", rig.kitTrim, new Vector3(0f, 0.45f, 0.005f), new Vector3(0.378f, 0.085f, 0.228f));

        // The swimsuit leaves the torso bare: skin laid just over the shirt.
        Piece(rig, Swim, spine, "BareChest", rig.skin, new Vector3(0f, 0.355f, 0.005f), new Vector3(0.374f, 0.274f, 0.224f));
        Piece(rig, Swim, spine, "BareWaist", rig.skin, new Vector3(0f, 0.12f, 0f), new Vector3(0.294f, 0.224f, 0.189f));
        for (int side = 0; side < 2; side++)
        {
            Transform hip = rig.hip[side];
            float outward = side == AthletePose.Left ? -1f : 1f;
            Piece(rig, Every & ~(1 << 4), hip, "Cuff", rig.shorts, new Vector3(0f, -0.06f, 0f), new Vector3(0.175f, 0.07f, 0.175f), Quaternion.identity, PrimitiveType.Cylinder);
            Piece(rig, 1 << 4 | Swim, hip, "LongCuff", rig.shorts, new Vector3(0f, -0.17f, 0f), new Vector3(0.172f, 0.17f, 0.172f), Quaternion.identity, PrimitiveType.Cylinder);
            Piece(rig, 1 << 4 | Swim, hip, "SideStripe", rig.kitTrim, new Vector3(outward * 0.086f, -0.17f, 0f), new Vector3(0.01f, 0.32f, 0.035f));
            // Bare feet: skin just over the shoe.
            Piece(rig, Swim, rig.ankle[side], "BareFoot", rig.skin, new Vector3(0f, -0.015f, 0.06f), new Vector3(0.104f, 0.074f, 0.254f));
        }
    }

    static void Piece(AthleteRig rig, int cuts, Transform parent, string name, Material m, Vector3 position, Vector3 scale) =>
        Piece(rig, cuts, parent, name, m, position, scale, Quaternion.identity);

    static void Piece(AthleteRig rig, int cuts, Transform parent, string name, Material m, Vector3 position, Vector3 scale, Quaternion rotation,
        PrimitiveType shape = PrimitiveType.Cube)
    {
        rig.outfitPieces.Add(AthleteParts.Add(parent, name, shape, m, position, scale, rotation));
        rig.outfitMasks.Add(cuts);
    }
}

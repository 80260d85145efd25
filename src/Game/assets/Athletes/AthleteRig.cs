namespace Podium.Game;

/// <summary>
/// The named joints of a runner body and the materials it wears. Skin parts share one material whose colour and
/// "_SkinColor" are the player's skin colour; the outfit's pieces for every cut exist and only the worn cut is shown.
/// </summary>
public sealed class AthleteRig : Component
{
    public const string SkinColorProperty = "_SkinColor";

    public Transform hips, spine, neck, head, lookAt;
    /// <summary>Left then right, as <see cref="AthletePose.Left"/> and <see cref="AthletePose.Right"/>.</summary>
    public Transform[] shoulder = new Transform[2], elbow = new Transform[2], hip = new Transform[2], knee = new Transform[2], ankle = new Transform[2];
    public Material skin, kitMain, kitTrim, kitAccent, shorts, shoes;
    /// <summary>Outfit pieces, and for each the cuts (bit n for cut n) that show it.</summary>
    public List<GameObject> outfitPieces = new();
    public List<int> outfitMasks = new();
    public int outfit = -1;
    /// <summary>Dressing shows the swimsuit in the kit's colours in place of the running cut.</summary>
    public bool swimwear;
    public int hair = -1;

    /// <summary>Wears the cut (0..4; others are logged and read as 0), or the swimsuit, in the kit colours of the flag.</summary>
    public void Dress(int cut, FlagArt kit)
    {
        if (cut < 0 || cut >= AthleteOutfit.CutCount)
        {
            Debug.LogWarning($"Outfit {cut} does not exist; runner '{name}' wears outfit 0");
            cut = 0;
        }
        kit ??= CountryFlags.Neutral;
        outfit = cut;
        kitMain.color = kit.kitMain;
        kitTrim.color = kit.kitTrim;
        kitAccent.color = kit.kitAccent;
        int worn = swimwear ? AthleteOutfit.SwimCut : cut;
        shorts.color = AthleteOutfit.ShortsColor(worn, kit);
        shoes.color = Color.Lerp(kit.kitTrim, Color.white, 0.35f);
        for (int i = 0; i < outfitPieces.Count; i++)
            if (outfitPieces[i]) outfitPieces[i].SetActive((outfitMasks[i] & (1 << worn)) != 0);
    }

    // The table's skin colours are tints over a skin tone (white keeps the lightest one).
    static readonly Color SkinTone = new(0.98f, 0.8f, 0.66f);

    /// <summary>The skin colour: the "_SkinColor" parameter as given, and the tinted skin tone as what the host draws.</summary>
    public void SetSkin(Color color)
    {
        skin.color = new Color(SkinTone.r * color.r, SkinTone.g * color.g, SkinTone.b * color.b, 1f);
        skin.SetColor(SkinColorProperty, color);
    }

    /// <summary>Replaces the hair on the head with style 0..3; -1 leaves the head bare.</summary>
    public void SetHair(int style)
    {
        for (int i = head.childCount - 1; i >= 0; i--)
        {
            Transform child = head.GetChild(i);
            if (child.name.StartsWith(HairStyles.NamePrefix, StringComparison.Ordinal))
            {
                child.SetParent(null);
                Destroy(child.gameObject);
            }
        }
        hair = style;
        if (style >= 0) HairStyles.Build(style, head);
    }
}

namespace Podium.Game;

/// <summary>
/// Builds the competition barbell from primitives: the steel shaft, the two sleeves, a row of plates on each sleeve
/// (coloured by weight: red 25, blue 20, yellow 15, green 10, white 5 kg, small red and chrome change plates) and the
/// collars, under the lifter's body, which carries it.
/// </summary>
public static class BarbellBuilder
{
    /// <summary>The radius of the full-size plates, which is the bar's height when it rests on the platform.</summary>
    public const float PlateRadius = 0.225f;
    public const float BarLength = 2.2f;
    /// <summary>Plate places per sleeve: enough for well over 300 kg.</summary>
    public const int PlateSlots = 8;

    static readonly Color Steel = new(0.78f, 0.8f, 0.84f);
    static readonly Color Sleeve = new(0.86f, 0.88f, 0.9f);
    static readonly Color[] PlateColors =
    {
        new(0.86f, 0.14f, 0.14f), new(0.16f, 0.36f, 0.86f), new(0.98f, 0.8f, 0.12f), new(0.16f, 0.66f, 0.3f),
        new(0.96f, 0.96f, 0.96f), new(0.9f, 0.2f, 0.2f), new(0.74f, 0.76f, 0.8f),
    };

    /// <summary>The barbell under the lifter, resting on the platform before it; the clips of the body carry it.</summary>
    public static Barbell Build(Transform lifter, Animation clips, LifterClips table)
    {
        var root = new GameObject("Barbell");
        root.transform.SetParent(lifter, false);
        Transform t = root.transform;
        Material steel = Named("BarSteel", Steel), sleeve = Named("BarSleeve", Sleeve);
        Quaternion along = Quaternion.Euler(0f, 0f, 90f);
        AthleteParts.Add(t, "Shaft", PrimitiveType.Cylinder, steel, Vector3.zero, new Vector3(0.032f, Barbell.SleeveStart, 0.032f), along);
        float sleeveLength = BarLength * 0.5f - Barbell.SleeveStart;
        for (int side = -1; side <= 1; side += 2)
        {
            AthleteParts.Add(t, side < 0 ? "SleeveL" : "SleeveR", PrimitiveType.Cylinder, sleeve,
                new Vector3(side * (Barbell.SleeveStart + sleeveLength * 0.5f), 0f, 0f), new Vector3(0.052f, sleeveLength * 0.5f, 0.052f), along);
            AthleteParts.Add(t, side < 0 ? "CollarRingL" : "CollarRingR", PrimitiveType.Cylinder, steel,
                new Vector3(side * (Barbell.SleeveStart - 0.02f), 0f, 0f), new Vector3(0.08f, 0.015f, 0.08f), along);
        }
        Barbell bar = root.AddComponent<Barbell>();
        bar.plateMaterials = new Material[PlateColors.Length];
        for (int i = 0; i < PlateColors.Length; i++) bar.plateMaterials[i] = Named("Plate" + Barbell.PlateKg[i], PlateColors[i]);
        bar.leftPlates = Plates(t, "PlateL", bar.plateMaterials[0]);
        bar.rightPlates = Plates(t, "PlateR", bar.plateMaterials[0]);
        bar.leftCollar = AthleteParts.Add(t, "CollarL", PrimitiveType.Cylinder, steel, Vector3.zero, new Vector3(0.1f, 0.03f, 0.1f), along).transform;
        bar.rightCollar = AthleteParts.Add(t, "CollarR", PrimitiveType.Cylinder, steel, Vector3.zero, new Vector3(0.1f, 0.03f, 0.1f), along).transform;
        bar.clips = clips;
        bar.table = table;
        bar.Load(Barbell.BarKg + 2f * Barbell.CollarKg);
        t.localPosition = new Vector3(0f, LiftMotion.OnFloor.y, LiftMotion.OnFloor.x);
        return bar;
    }

    static Transform[] Plates(Transform bar, string name, Material material)
    {
        var plates = new Transform[PlateSlots];
        for (int i = 0; i < PlateSlots; i++)
        {
            GameObject plate = AthleteParts.Add(bar, name + i, PrimitiveType.Cylinder, material, Vector3.zero, Vector3.one, Quaternion.Euler(0f, 0f, 90f));
            plate.SetActive(false);
            plates[i] = plate.transform;
        }
        return plates;
    }

    static Material Named(string name, Color color)
    {
        Material m = Material.Of(color);
        m.name = name;
        return m;
    }
}

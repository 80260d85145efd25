namespace Podium.Game;

/// <summary>
/// The lifter's barbell: loaded with the plates that make the weight (the 20 kg bar and two 2.5 kg collars, the rest
/// split between the sleeves, heaviest plates inside), and carried each late frame where the lifter's playing clips
/// put it, mixed by their shares as the body is, so the hands and the bar move together and a dropped bar lands on
/// the platform. Nothing is allocated per frame.
/// </summary>
public sealed class Barbell : Behaviour, IClipMixer
{
    public const float BarKg = 20f, CollarKg = 2.5f;
    /// <summary>Where the sleeves start, from the bar's middle.</summary>
    public const float SleeveStart = 0.66f;
    /// <summary>The plates, heaviest first, with their radius and thickness.</summary>
    public static readonly float[] PlateKg = { 25f, 20f, 15f, 10f, 5f, 2.5f, 1.25f };
    static readonly float[] plateRadius = { BarbellBuilder.PlateRadius, BarbellBuilder.PlateRadius, BarbellBuilder.PlateRadius, BarbellBuilder.PlateRadius, 0.115f, 0.095f, 0.08f };
    static readonly float[] plateThickness = { 0.055f, 0.046f, 0.038f, 0.03f, 0.028f, 0.022f, 0.018f };

    /// <summary>One row of plate objects per sleeve (left, right), as many as the heaviest load needs.</summary>
    public Transform[] leftPlates = Array.Empty<Transform>(), rightPlates = Array.Empty<Transform>();
    /// <summary>A material per plate size, in the order of <see cref="PlateKg"/>.</summary>
    public Material[] plateMaterials = Array.Empty<Material>();
    public Transform leftCollar, rightCollar;
    /// <summary>The lifter's clips and their table.</summary>
    public Animation clips;
    public LifterClips table;
    readonly AthletePose scratch = new();
    Vector2 sum;

    /// <summary>The weight on the bar now, in kg; a load no plates can make is shown with the nearest lighter one.</summary>
    public float Kg { get; private set; }

    /// <summary>Where the bar is in the lifter's side plane (z ahead, y up).</summary>
    public Vector2 Point { get; private set; } = LiftMotion.OnFloor;

    public int PlatesPerSide { get; private set; }

    public void Load(float kg)
    {
        float perSide = MathF.Max(0f, (kg - BarKg - 2f * CollarKg) * 0.5f);
        int n = 0;
        float x = SleeveStart, loaded = BarKg + 2f * CollarKg;
        for (int size = 0; size < PlateKg.Length; size++)
        {
            while (perSide >= PlateKg[size] - 1e-3f && n < leftPlates.Length)
            {
                perSide -= PlateKg[size];
                loaded += 2f * PlateKg[size];
                float t = plateThickness[size];
                Place(leftPlates[n], -(x + t * 0.5f), size);
                Place(rightPlates[n], x + t * 0.5f, size);
                x += t;
                n++;
            }
        }
        for (int i = n; i < leftPlates.Length; i++)
        {
            leftPlates[i].gameObject.SetActive(false);
            rightPlates[i].gameObject.SetActive(false);
        }
        if (leftCollar) leftCollar.localPosition = new Vector3(-x - 0.03f, 0f, 0f);
        if (rightCollar) rightCollar.localPosition = new Vector3(x + 0.03f, 0f, 0f);
        PlatesPerSide = n;
        Kg = loaded;
    }

    void Place(Transform plate, float x, int size)
    {
        plate.gameObject.SetActive(true);
        plate.localPosition = new Vector3(x, 0f, 0f);
        float d = plateRadius[size] * 2f;
        // The cylinder stands along y and is laid along the bar.
        plate.localScale = new Vector3(d, plateThickness[size] * 0.5f, d);
        MeshRenderer r = plate.GetComponent<MeshRenderer>();
        if (r && size < plateMaterials.Length) r.sharedMaterial = plateMaterials[size];
    }

    protected override void LateUpdate()
    {
        if (clips == null || table == null) return;
        sum = Vector2.zero;
        float total = ClipMix.Mix(clips, this);
        Point = total < 1e-4f ? LiftMotion.OnFloor : sum / total;
        transform.localPosition = new Vector3(0f, Point.y, Point.x);
    }

    int IClipMixer.MotionOf(AnimationClip clip) => table.MotionOf(clip);

    void IClipMixer.Add(int motion, AnimationState state, float weight) =>
        sum += LiftMotion.Sample(motion - LifterClips.FirstMotion, state.clipTime, scratch) * weight;
}

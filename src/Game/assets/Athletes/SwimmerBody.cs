namespace Podium.Game;

/// <summary>A swimmer: the runner's body from primitives in the swimsuit, with the swimmer clip table, its poser and the splash anchor "Bip001" ahead of it at the water.</summary>
public static class SwimmerBody
{
    public const string SplashAnchor = "Bip001";

    public static AthleteRig Create(string name, int outfit, FlagArt kit, Color skin, int hair, Transform parent = null)
    {
        AthleteRig rig = SuitedRig(string.IsNullOrEmpty(name) ? "Swimmer" : name, outfit, kit, skin, hair, parent);
        SwimmerClips.Current.AddTo(rig.GetComponent<Animation>());
        rig.gameObject.AddComponent<SwimmerPoser>();
        var anchor = new GameObject(SplashAnchor);
        anchor.transform.SetParent(rig.transform, false);
        anchor.transform.localPosition = new Vector3(0f, PoolLayout.WaterY - PoolLayout.BlockTop - 0.1f, 0.6f);
        return rig;
    }

    /// <summary>The body in the swimsuit, which every later dressing keeps: the pool's swimmers and divers wear it.</summary>
    public static AthleteRig SuitedRig(string name, int outfit, FlagArt kit, Color skin, int hair, Transform parent = null)
    {
        AthleteRig rig = AthleteBody.CreateRig(name, outfit, kit, skin, hair, parent);
        rig.swimwear = true;
        rig.Dress(outfit, kit);
        return rig;
    }
}

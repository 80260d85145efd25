namespace Podium.Game;

/// <summary>A splash thrown where a body meets the water: a copy of the template whose particles fly at the given share of their speed, gone after its life.</summary>
public static class WaterSplash
{
    /// <summary>The copy, or none when there is no template.</summary>
    public static GameObject Throw(GameObject template, Vector3 at, float speed, float life)
    {
        if (!template) return null;
        GameObject copy = EngineObject.Instantiate(template);
        if (!copy) return null;
        copy.transform.SetPositionAndRotation(at, Quaternion.identity);
        copy.SetActive(true);
        foreach (ParticleSystem ps in copy.GetComponentsInChildren<ParticleSystem>(true))
        {
            ps.main.startSpeed *= speed;
            ps.Play();
        }
        EngineObject.Destroy(copy, life);
        return copy;
    }
}

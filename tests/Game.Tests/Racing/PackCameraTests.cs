using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

/// <summary>
/// The follow camera of the pack moments: at the 1500 m's common start and after the relay's first exchange no
/// other runner comes so close to the camera that it fills the picture over the panels.
/// </summary>
public class PackCameraTests
{
    const float tallest = 0.35f;

    [Fact]
    public void At_the_1500_m_start_no_rival_stands_taller_than_the_panels_allow()
    {
        var match = new Race1500mMatch { paceShare = 1f };
        Assert.True(match.PlayToRace(40f));
        float worst = Tallest(match, match.User.transform, 4f);
        Assert.InRange(worst, 0f, tallest);
    }

    [Fact]
    public void After_the_relay_s_first_exchange_the_runner_who_handed_over_never_fills_the_picture()
    {
        var match = new Race4x100mMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace(40f));
        RacePlayerMovement first = match.User;
        Assert.True(match.PlayUntil(() => match.User != first, 60f));
        float worst = Tallest(match, match.User.transform, 4f);
        Assert.InRange(worst, 0f, tallest);
    }

    /// <summary>The tallest any runner but the followed one stands on the screen, as a share of its height, over the seconds.</summary>
    static float Tallest(ScriptedMatch match, Transform followed, float seconds)
    {
        GameTestHost game = match.Game;
        float worst = 0f;
        int frames = (int)(seconds / game.Host.FrameDelta);
        AthleteRig[] rigs = EngineObject.FindObjectsOfType<AthleteRig>();
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            Camera camera = Camera.main;
            foreach (AthleteRig rig in rigs)
            {
                if (!rig.gameObject.activeInHierarchy || rig.transform == followed) continue;
                Vector3 feet = camera.WorldToViewportPoint(rig.transform.position);
                Vector3 head = camera.WorldToViewportPoint(rig.head.position + Vector3.up * 0.15f);
                bool feetSeen = feet.z > camera.nearClipPlane, headSeen = head.z > camera.nearClipPlane;
                if (!feetSeen && !headSeen) continue;
                // A body that reaches past the camera, its seen end in the picture, stands over all of it.
                Vector3 seen = feetSeen ? feet : head;
                if (feetSeen != headSeen) worst = seen.x >= 0f && seen.x <= 1f && seen.y >= 0f && seen.y <= 1f ? 1f : worst;
                else if (head.x >= 0f && head.x <= 1f && head.y >= 0f && feet.y <= 1f)
                    worst = MathF.Max(worst, MathF.Min(head.y, 1f) - MathF.Max(feet.y, 0f));
            }
        }
        return worst;
    }
}

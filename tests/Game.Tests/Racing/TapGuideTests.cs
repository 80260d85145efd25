/*
 * Drives a CrazyClickGuide in a headless game and checks which button flashes, where the hand is
 * and when the end is reported. Step builds the host, the guide and one flash per button; the
 * tests call Play and then advance game time in measured slices. A tap takes half a second, and
 * onFinished follows about a second and a half after the last one. The callbacks feed plays and
 * log, which the tests read beside the tween factors.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

public class TapGuideTests
{
    sealed class Step
    {
        public readonly GameTestHost Game = new();
        public readonly CrazyClickGuide Guide;
        public readonly List<string> log = new();
        public int plays;

        public Step(int buttons)
        {
            UIRoot root = UIRoot.Create();
            GameObject go = UITools.AddChild(root.gameObject, "Guide");
            // Unity holds back Awake and OnEnable while the object is inactive, so the guide does
            // not wake before its hand and tweens are assigned.
            go.SetActive(false);
            Guide = go.AddComponent<CrazyClickGuide>();
            Guide.hand = UITools.AddChild(go, "Hand").transform;
            Guide.twAlpha = new TweenAlpha[buttons];
            for (int i = 0; i < buttons; i++)
            {
                UISprite flash = UITools.AddWidget<UISprite>(go, "Flash" + i, 1);
                flash.transform.localPosition = new Vector3(-120f + 240f * i, -300f, 0f);
                TweenAlpha tw = flash.gameObject.AddComponent<TweenAlpha>();
                tw.from = 0f;
                tw.to = 1f;
                tw.duration = 0.25f;
                tw.ignoreTimeScale = false;
                tw.enabled = false;
                Guide.twAlpha[i] = tw;
            }
            go.SetActive(true);
            Guide.onAnimation = () => plays++;
            Guide.onFinished = () => log.Add("finished");
        }

        /// <summary>The button whose flash is lit; -1 for none.</summary>
        public int Flashing()
        {
            // A factor above zero counts as lit, and a second lit button fails the test right
            // here.
            int lit = -1;
            for (int i = 0; i < Guide.twAlpha.Length; i++)
                if (Guide.twAlpha[i].tweenFactor > 0f)
                {
                    Assert.Equal(-1, lit);
                    lit = i;
                }
            return lit;
        }

        public float HandX(int button) => Guide.hand.position.x - Guide.twAlpha[button].transform.position.x;
    }

    [Fact]
    public void The_hand_taps_both_buttons_twice_gliding_between_them_then_hands_over()
    {
        var s = new Step(2);
        s.Guide.Play();
        s.Game.Step();
        Assert.Equal(1, s.plays);
        Assert.Equal(0, s.Flashing());
        Assert.Equal(0f, s.HandX(0), 3);

        int[] expected = { 0, 1, 0, 1 };
        for (int k = 0; k < expected.Length; k++)
        {
            // Each pass covers one half-second tap: at 0.25 s the button is lit while the hand,
            // after the first tap, is still on its way; by 0.45 s it has arrived.
            s.Game.Run(0.25f);
            Assert.Equal(expected[k], s.Flashing());
            if (k > 0) Assert.InRange(MathF.Abs(s.HandX(expected[k])), 1f, 200f);
            s.Game.Run(0.2f);
            Assert.Equal(0f, s.HandX(expected[k]), 3);
            s.Game.Run(0.05f);
        }
        s.Game.Run(0.1f);
        Assert.Equal(-1, s.Flashing());
        Assert.Empty(s.log);
        // The four taps end at 2.0 s, so this slice reaches 3.35 s without an end and the next, to
        // 3.65 s, must contain it.
        s.Game.Run(1.25f);
        Assert.Empty(s.log);
        s.Game.Run(0.3f);
        Assert.Equal(new[] { "finished" }, s.log);
        Assert.All(s.Guide.twAlpha, tw => Assert.Equal(0f, tw.tweenFactor));
    }

    [Fact]
    public void With_one_button_it_flashes_twice_and_the_hand_stays()
    {
        var s = new Step(1);
        s.Guide.Play();
        Vector3 hand = s.Guide.hand.position;
        s.Game.Run(0.25f);
        Assert.Equal(0, s.Flashing());
        s.Game.Run(0.5f);
        Assert.Equal(0, s.Flashing());
        s.Game.Run(0.3f);
        Assert.Equal(-1, s.Flashing());
        Assert.Equal(hand, s.Guide.hand.position);
        s.Game.Run(1.55f);
        Assert.Equal(new[] { "finished" }, s.log);
    }

    [Fact]
    public void A_single_step_ring_replays_itself_until_its_routines_are_killed()
    {
        var s = new Step(2);
        s.Guide.onFinished = s.Guide.Play;
        s.Guide.Play();
        s.Game.Run(3.6f);
        Assert.Equal(2, s.plays);
        s.Game.Run(3.5f);
        Assert.Equal(3, s.plays);

        // With rounds of about 3.5 s the third is some 1.25 s old here, in its third tap, on
        // button 0. Killing the routines must freeze that flash and stop further replays.
        s.Game.Run(1.15f);
        s.Guide.KillCoroutines();
        int flashing = s.Flashing();
        Assert.Equal(0, flashing);
        s.Game.Run(8f);
        Assert.Equal(3, s.plays);
        Assert.Equal(flashing, s.Flashing());
    }

    [Fact]
    public void Playing_again_midway_starts_over_from_the_first_button()
    {
        var s = new Step(2);
        s.Guide.Play();
        s.Game.Run(0.75f);
        Assert.Equal(1, s.Flashing());
        s.Guide.Play();
        s.Game.Step();
        Assert.Equal(0, s.Flashing());
        Assert.Equal(0f, s.HandX(0), 3);
        // The restarted run is 2.6 s old after this. The last slice ends 4.35 s after the first
        // Play, when a surviving first run would have logged a second entry.
        s.Game.Run(2.6f);
        Assert.Empty(s.log);
        s.Game.Run(1f);
        Assert.Equal(new[] { "finished" }, s.log);
    }
}

/*
 * Feeds a circling gesture to a GestureDetecting and shows its score as a number and a bar. Start
 * makes the detector and the widgets; Update then polls the detector each frame and copies its
 * score to the screen while the button is down. When the button has stayed up long enough after a
 * started gesture, the result is announced and the detector reset.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>The circular wind-up: circle around the middle of the screen with the button held; the score grows with the angle.</summary>
public sealed class CircleLook : MechanicLook
{
    /// <summary>
    /// maxScore goes to the detector, scales the bar and decides the result's colour, so one value
    /// keeps the three in step. idleToScore is in seconds.
    /// </summary>
    const float scale = 75f, maxScore = 12f, idleToScore = 1f;

    GestureDetecting gesture;
    UILabel score;
    UIProgressBar fill;
    float idle;

    public override string Title => "WIND-UP";
    public override string Hint => "Hold the button and circle around\nthe middle of the screen";

    public override SportGuide[] BuildGuides(GameObject card) => new SportGuide[] { MechanicGuideTemplates.Circle(card) };

    protected override void Start()
    {
        gesture = new GestureDetecting();
        gesture.Init();
        gesture.SetScale(scale).SetMaxScore(maxScore);
        GameObject center = TemplateKit.Node(Panels, "Circle", Vector3.zero);
        UISprite ring = TemplateKit.Sprite(center, "Ring", MechanicSprites.Circle, 300, 300, 0, UISprite.Type.Simple);
        ring.color = new Color(1f, 1f, 1f, 0.55f);

        GameObject meter = TemplateKit.Node(Panels, "Score", new Vector3(0f, -260f, 0f));
        TemplateKit.Label(meter, "Caption", "SCORE", 26, 200, 34, 10, Color.white).transform.localPosition = new Vector3(0f, 70f, 0f);
        UISprite back = TemplateKit.Sprite(meter, "BG", MatchSprites.Gauge, 320, 34, 8);
        UISprite bar = TemplateKit.Sprite(meter, "Fill", MechanicSprites.EnergyFill, 310, 24, 9, UISprite.Type.Filled);
        bar.fillDirection = UISprite.FillDirection.Horizontal;
        fill = meter.AddComponent<UIProgressBar>();
        fill.backgroundWidget = back;
        fill.foregroundWidget = bar;
        fill.value = 0f;
        score = TemplateKit.Label(meter, "Value", "0.00", 44, 200, 56, 10, Color.white);
        score.transform.localPosition = new Vector3(0f, -50f, 0f);
    }

    protected override void Update()
    {
        if (gesture is null) return;
        gesture.Detecting();
        if (Input.GetMouseButton(0))
        {
            // Each held frame clears the wait, so a release of 0.6 s followed by a new press goes
            // on with the same try.
            idle = 0f;
            // A score of 6 out of 12 fills half the bar.
            fill.value = gesture.Score / maxScore;
            score.text = ScoreText.TwoDecimal(gesture.Score);
            return;
        }
        if (!gesture.IsStarted) return;
        idle += Time.deltaTime;
        if (idle < idleToScore) return;
        Say("WIND-UP " + gesture.Score.ToString("F2", CultureInfo.InvariantCulture), gesture.Score >= maxScore ? Good : Plain);
        // The reset must come after Say, which still reads the score. The bar and the number keep
        // their last values until the next press.
        gesture.ResetState();
    }
}

/*
 * Steps through a fixed list of mechanic looks inside a frame of widgets that Start builds once.
 * Both buttons go through Switch, which destroys the current look and its guide steps, waits a
 * frame and lets Show build the next pair. Show also refreshes the texts and passes the new guides
 * to Ring, which chains them into a loop. The look and steps objects are replaced at each switch;
 * the title bar, card and result label stay.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// Shows the mechanic looks one at a time: a title bar with BACK and NEXT, the guide card whose steps play in a
/// ring, the hint, the result line and the live panel. A look is built a frame after the previous one is gone,
/// so the panels that register themselves never meet.
/// </summary>
public sealed class MechanicsDriver : Behaviour
{
    /// <summary>
    /// Must be set before Start runs, as the whole interface is built under it.
    /// </summary>
    public GameObject ui;
    UILabel title, counter, hint, result;
    GameObject card;
    GameObject look;
    GameObject steps;
    int current;
    /// <summary>
    /// True from a switch until the next frame. Presses in between are dropped; otherwise two
    /// coroutines would each build a look, and the first would lose its reference and stay on
    /// screen.
    /// </summary>
    bool switching;

    /// <summary>The looks in the order shown.</summary>
    static readonly Func<GameObject, MechanicLook>[] looks =
    {
        go => go.AddComponent<MarkerLook>(),
        go => go.AddComponent<LiftLook>(),
        go => go.AddComponent<PowerLook>(),
        go => go.AddComponent<ArrowLook>(),
        go => go.AddComponent<HoldLook>(),
        go => go.AddComponent<SwipeLook>(),
        go => go.AddComponent<CircleLook>(),
        go => go.AddComponent<PaceLook>(),
    };

    public int Current => current;
    /// <summary>
    /// Null before the first look is shown, and while a destroyed one has not yet been replaced.
    /// </summary>
    public MechanicLook Look => look ? look.GetComponent<MechanicLook>() : null;

    protected override void Start()
    {
        GameObject bar = TemplateKit.Node(ui, "TitleBar", new Vector3(0f, 360f, 0f));
        TemplateKit.Sprite(bar, "BG", MatchSprites.Bar, 470, 70, 20);
        title = TemplateKit.Label(bar, "Title", "", 30, 270, 44, 21, Color.white);
        counter = TemplateKit.Label(bar, "Counter", "", 18, 80, 24, 21, new Color(1f, 1f, 1f, 0.7f));
        counter.transform.localPosition = new Vector3(0f, -26f, 0f);
        UIEventListener.Get(MatchTemplateKit.Button(bar, "Btn_Back", MatchSprites.ButtonOrange, "BACK", new Vector3(-180f, 0f, 0f), 96, 54, 22, 24)).onClick += OnBack;
        UIEventListener.Get(MatchTemplateKit.Button(bar, "Btn_Next", MatchSprites.ButtonGreen, "NEXT", new Vector3(180f, 0f, 0f), 96, 54, 22, 24)).onClick += OnNext;

        card = TemplateKit.Node(ui, "GuideCard", new Vector3(0f, 185f, 0f));
        TemplateKit.Sprite(card, "BG", MatchSprites.Card, 440, 272, 1);
        TemplateKit.Label(card, "Caption", "HOW TO PLAY", 22, 300, 30, 2, SpritePalette.Gold).transform.localPosition = new Vector3(0f, 115f, 0f);

        GameObject words = TemplateKit.Node(ui, "Words", new Vector3(0f, 10f, 0f));
        TemplateKit.Sprite(words, "BG", MatchSprites.Bar, 460, 76, 19);
        hint = TemplateKit.Label(words, "Hint", "", 22, 440, 64, 20, Color.white);
        result = TemplateKit.Label(ui, "Result", "", 46, 440, 60, 20, Color.white);
        result.transform.localPosition = new Vector3(0f, -55f, 0f);
        Show(0);
    }

    void OnNext(GameObject go) => Switch((current + 1) % looks.Length);

    /// <summary>
    /// Adding the length first keeps the remainder from going negative: from look 0 of 8, (0 + 8 -
    /// 1) % 8 is 7.
    /// </summary>
    void OnBack(GameObject go) => Switch((current + looks.Length - 1) % looks.Length);

    /// <summary>
    /// The index must lie within the list, as it is used unchecked a frame later; both buttons wrap
    /// theirs.
    /// </summary>
    public void Switch(int index)
    {
        if (switching) return;
        switching = true;
        if (look) Destroy(look);
        if (steps) Destroy(steps);
        StartCoroutine(ShowNextFrame(index));
    }

    IEnumerator ShowNextFrame(int index)
    {
        // Destroy takes effect only at the end of the frame, so building at once would let the old
        // and new panels exist together.
        yield return null;
        switching = false;
        Show(index);
    }

    void Show(int index)
    {
        current = index;
        look = UITools.AddChild(ui, "Look");
        // The look's own Start has not run yet, so the result label is in place before it is
        // needed. For the same reason Title, Hint and BuildGuides must not rely on anything Start
        // makes.
        MechanicLook stage = looks[index](look);
        stage.result = result;
        title.text = stage.Title;
        hint.text = stage.Hint;
        result.text = "";
        counter.text = (index + 1).ToString(CultureInfo.InvariantCulture) + " / " + looks.Length.ToString(CultureInfo.InvariantCulture);
        // The guides get a parent of their own, so they can be destroyed without the card's plate
        // and caption.
        steps = UITools.AddChild(card, "Steps");
        Ring(stage.BuildGuides(steps));
    }

    /// <summary>Each step hands over to the next, the last to the first; only the playing step is shown.</summary>
    static void Ring(SportGuide[] guides)
    {
        for (int i = 0; i < guides.Length; i++)
        {
            // Declared inside the loop, so each callback keeps its own pair. With two guides, 0
            // leads to 1 and 1 back to 0.
            SportGuide step = guides[i], next = guides[(i + 1) % guides.Length];
            step.onFinished = () =>
            {
                // A lone guide is its own successor, (0 + 1) % 1 being 0, so it just plays again
                // without being hidden.
                if (next != step)
                {
                    step.gameObject.SetActive(false);
                    next.gameObject.SetActive(true);
                }
                next.Play();
            };
        }
        // With no guides the loop above does nothing, and guides[0] would throw.
        if (guides.Length == 0) return;
        guides[0].gameObject.SetActive(true);
        guides[0].Play();
    }
}

namespace Podium.Game;

/// <summary>
/// The tutorial page of a tapped race, on foot or on the bike: a live picture of the user's athlete on its mark,
/// copies of the two tap buttons that a hand taps in turn, the keys that tap them, and the button that starts the race.
/// </summary>
public static class TapRaceGuide
{
    /// <summary>The picture camera looks at the user's runner on its mark from this far in front, at this height.</summary>
    const float ModelDistance = 3.4f, ModelHeight = 1f;
    const float ButtonX = 118f;
    /// <summary>Where the taps' buttons stand on the card: a second control goes between them.</summary>
    public const float ButtonsY = -118f;
    const int ButtonSize = 140, CaptionSize = 26;
    /// <summary>The picture and the words over the buttons; a page with a note has a smaller picture and the words higher.</summary>
    const int PictureSize = 256, NotedPictureSize = 216;
    const float PictureY = 140f, NotedPictureY = 158f, InfoY = -18f, NotedInfoY = 20f, NoteY = -28f;
    static readonly string[] Captions = { "LEFT", "RIGHT" };

    /// <summary>
    /// Registers the page under "Guide/" + name. The picture camera stands at modelPosition in the picture's layout
    /// (see <see cref="ModelStage"/>), turned by modelRotation, and looks at the user's mark of a race of that length.
    /// </summary>
    public static void Register(string name, float raceDistance, Vector3 modelPosition, Quaternion modelRotation, string info = TapInfo,
        string keys = GuideKeys.Taps, Func<GameObject, Transform, SportGuide> nextStep = null, string note = null) =>
        Register(name, () => StadiumBuilder.GetStartPosition(1, raceDistance), StadiumBuilder.ApplySky, modelPosition, modelRotation, "HOW TO RUN", info, keys, nextStep,
            note);

    /// <summary>
    /// The same page for any venue: the user's mark, found when the page is built, and the venue's sky for the picture.
    /// A race with a second control gives nextStep, built on the card with the taps' hand, played after the taps; a
    /// race with a rule the picture cannot show gives it as a note under the words.
    /// </summary>
    public static void Register(string name, Func<Vector3> mark, Action<Camera> sky, Vector3 modelPosition, Quaternion modelRotation, string title, string info,
        string keys = GuideKeys.Taps, Func<GameObject, Transform, SportGuide> nextStep = null, string note = null) =>
        Resources.RegisterTemplate(TutorialManager.GuidePath + name, () => Build(name, mark(), sky, modelPosition, modelRotation, title, info, keys, nextStep, note));

    public const string TapInfo = "Tap the two buttons in turn.\nFaster taps, faster runner!";

    static GameObject Build(string name, Vector3 mark, Action<Camera> sky, Vector3 modelPosition, Quaternion modelRotation, string title, string info, string keys,
        Func<GameObject, Transform, SportGuide> nextStep, string note)
    {
        GameObject root = HowToPage.Page(name, title, out UITutorial page, out GameObject card);
        bool noted = note is not null;
        HowToPage.Caption(card, "Info", info, 22, noted ? NotedInfoY : InfoY, HowToPage.InfoColor);
        if (noted) HowToPage.Caption(card, "Note", note, 20, NoteY, HowToPage.NoteColor);
        page.modelGuide = Picture(card, mark, sky, modelPosition, modelRotation, noted ? NotedPictureSize : PictureSize, noted ? NotedPictureY : PictureY);
        CrazyClickGuide taps = TapSteps(card);
        page.guideNode = nextStep is null ? new SportGuide[] { taps } : new[] { taps, nextStep(card, taps.hand) };
        GuideKeys.Line(card, "Keys", keys, ButtonsY - ButtonSize * 0.5f - 22f);
        return root;
    }


    /// <summary>The picture of the user's runner: a texture fed by a camera that stands in front of the runner's mark.</summary>
    static ModelGuide Picture(GameObject card, Vector3 mark, Action<Camera> sky, Vector3 modelPosition, Quaternion modelRotation, int size, float y)
    {
        UITexture frame = UITools.AddWidget<UITexture>(card, "Model", 2);
        frame.transform.localPosition = new Vector3(0f, y, 0f);
        frame.SetDimensions(size, size);
        ModelGuide model = frame.gameObject.AddComponent<ModelGuide>();

        GameObject stageObject = UITools.AddChild(frame.gameObject, "Stage");
        ModelStage stage = stageObject.AddComponent<ModelStage>();
        Vector3 eye = mark - modelRotation * Vector3.forward * ModelDistance + Vector3.up * ModelHeight;
        stage.worldPosition = eye - modelPosition * ModelGuide.designScale;

        GameObject cameraObject = UITools.AddChild(stageObject, "Camera");
        cameraObject.layer = LayerMask.Default;
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 38f;
        camera.nearClipPlane = 0.1f;
        camera.cullingMask = ~(1 << LayerMask.UI);
        sky(camera);
        model.mCamera = camera;
        model.cameraTrans = cameraObject.transform;
        model.uiTex = frame;
        return model;
    }

    static CrazyClickGuide TapSteps(GameObject card)
    {
        GameObject go = UITools.AddChild(card, "TapGuide");
        CrazyClickGuide guide = go.AddComponent<CrazyClickGuide>();
        guide.twAlpha = new TweenAlpha[2];
        for (int i = 0; i < 2; i++)
        {
            // A picture of the tap button: it looks the same and takes no touches.
            GameObject button = TemplateKit.Sprite(go, "Button" + i, MatchSprites.TapButton, ButtonSize, ButtonSize, 3).gameObject;
            button.transform.localPosition = new Vector3(i == 0 ? -ButtonX : ButtonX, ButtonsY, 0f);
            TemplateKit.Label(button, "Label", Captions[i], CaptionSize, ButtonSize - 24, 40, 5, Color.white);
            UISprite flash = TemplateKit.Sprite(button, "Flash", RaceSprites.TapFlash, ButtonSize + 12, ButtonSize + 12, 4,
                UISprite.Type.Simple);
            TweenAlpha tw = flash.gameObject.AddComponent<TweenAlpha>();
            tw.from = 0f;
            tw.to = 1f;
            tw.duration = 0.12f;
            tw.ignoreTimeScale = false;
            tw.enabled = false;
            flash.alpha = 0f;
            guide.twAlpha[i] = tw;
        }
        // Resting under the captions, a hand of this length ends just above the keys' line.
        guide.hand = MechanicGuideTemplates.Hand(go, 48, 64, 8, new Vector3(8f, -MechanicGuideTemplates.UnderCaption(CaptionSize), 0f));
        return guide;
    }
}

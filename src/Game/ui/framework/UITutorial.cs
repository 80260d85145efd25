namespace Podium.Game;

/// <summary>
/// An event's tutorial page: its guide steps play in a ring until the player confirms, which stops them and
/// runs the close action. Loaded from "Guide/" + the level's guide name by the tutorial manager.
/// </summary>
public class UITutorial : UIPage
{
    public GameObject yesButton;
    public SportGuide[] guideNode = Array.Empty<SportGuide>();
    public ModelGuide modelGuide;

    protected override void Awake()
    {
        base.Awake();
        guideNode ??= Array.Empty<SportGuide>();
        for (int i = 0; i < guideNode.Length; i++)
        {
            SportGuide next = guideNode[(i + 1) % guideNode.Length];
            if (guideNode[i] && next) guideNode[i].onFinished = next.Play;
        }
        if (yesButton) UIEventListener.Get(yesButton).onClick += OnYes;
    }

    void OnYes(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        Stop();
        onClose?.Invoke();
    }

    public override void ShowPage(Action onFinished)
    {
        base.ShowPage(onFinished);
        Play();
    }

    public void Play()
    {
        if (guideNode.Length > 0 && guideNode[0]) guideNode[0].Play();
    }

    public void Stop()
    {
        for (int i = 0; i < guideNode.Length; i++)
            if (guideNode[i]) guideNode[i].KillCoroutines();
    }

    /// <summary>Places the model picture's camera; nothing without a model picture.</summary>
    public void Init(Vector3 position, Quaternion rotation)
    {
        if (modelGuide) modelGuide.Init(position, rotation);
    }

    /// <summary>Gives guide step i its animation callback, unless it has one; nothing without a model picture.</summary>
    public void SetAnimation(int i, Action onAnimation)
    {
        if (!modelGuide || i < 0 || i >= guideNode.Length || !guideNode[i]) return;
        guideNode[i].onAnimation ??= onAnimation;
    }
}

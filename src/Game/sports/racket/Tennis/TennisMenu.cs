namespace Podium.Game;

/// <summary>
/// The tennis page host with three shot buttons, one per slot. Nothing in the event listens to them: a click
/// only reports its slot through <see cref="onShot"/>, and the scene may leave the buttons out.
/// </summary>
public sealed class TennisMenu : BaseMenu
{
    public GameObject[] button = Array.Empty<GameObject>();
    public Action<int> onShot;

    public static new TennisMenu Instance => BaseMenu.Instance as TennisMenu;

    protected override void Awake()
    {
        base.Awake();
        button ??= Array.Empty<GameObject>();
        for (int i = 0; i < button.Length; i++)
        {
            if (!button[i]) continue;
            int slot = i;
            UIEventListener.Get(button[i]).onClick += _ => onShot?.Invoke(slot);
        }
    }

    public void InitRound() => ActiveButton(true);

    public void ActiveButton(bool state)
    {
        for (int i = 0; i < button.Length; i++)
            if (button[i] && button[i].activeSelf != state) button[i].SetActive(state);
    }
}

using System.Globalization;

namespace Podium.Game;

/// <summary>The user's coin balance in plain digits on the label of its object, refreshed when enabled and whenever the balance changes.</summary>
public sealed class UIUpdateLabel : Behaviour
{
    public UILabel lb;
    Action<int> refresh;

    protected override void Awake()
    {
        if (!lb) lb = GetComponent<UILabel>();
        refresh = OnUpdate;
    }

    public void OnUpdate(int num)
    {
        if (lb) lb.text = num.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        OnUpdate(GameData.GetCoin());
        GameData.CoinsChanged += refresh;
    }

    protected override void OnDisable() => GameData.CoinsChanged -= refresh;
}

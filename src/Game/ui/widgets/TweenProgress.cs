namespace Podium.Game;

/// <summary>A real value shown as the fill of the sprite on its object; <see cref="maxVal"/> is a full sprite.</summary>
public class TweenProgress : TweenFNumber
{
    public UISprite pg;
    public UISprite.FillDirection fillDirection = UISprite.FillDirection.Horizontal;
    public float maxVal;

    protected override void Awake()
    {
        if (!pg) pg = GetComponent<UISprite>();
        if (pg) pg.fillDirection = fillDirection;
    }

    public void SetMaxValue(float max) => maxVal = max;

    public override void HandleNumber(float val)
    {
        base.HandleNumber(val);
        if (pg) pg.fillAmount = val / maxVal;
    }
}

namespace Podium.Game;

/// <summary>Scales the start of its object's position tween by the screen's aspect factor, so a slide-in starts off screen.</summary>
public sealed class UIFixTweenPosition : Behaviour
{
    public TweenPosition tweener;

    protected override void Awake()
    {
        if (!tweener) tweener = GetComponent<TweenPosition>();
        if (tweener) tweener.from *= UIScreen.Scale;
    }
}

namespace Podium.Game;

/// <summary>
/// One stage of the mechanics look: builds its panel under its own object when it starts, drives it each frame
/// as an event's director would, and tells the player how it went on the scene's result label.
/// </summary>
public abstract class MechanicLook : Behaviour
{
    protected static readonly Color Good = new(0.35f, 1f, 0.4f, 1f);
    protected static readonly Color Bad = new(1f, 0.35f, 0.3f, 1f);
    protected static readonly Color Plain = Color.white;

    /// <summary>The scene's result line.</summary>
    public UILabel result;

    public abstract string Title { get; }
    public abstract string Hint { get; }

    /// <summary>The guide steps shown in turn in the card above the panel, built under the card.</summary>
    public abstract SportGuide[] BuildGuides(GameObject card);

    protected void Say(string text, Color color)
    {
        if (!result) return;
        result.text = text;
        result.color = color;
    }

    /// <summary>What the look builds goes under its own object, so it all goes when the look does.</summary>
    protected GameObject Panels => gameObject;
}

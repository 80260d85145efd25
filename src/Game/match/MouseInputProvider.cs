namespace Podium.Game;

/// <summary>The mouse as the finger: the left and the right button both press.</summary>
public sealed class MouseInputProvider : InputProvider
{
    public override bool IsPressing() => Input.GetMouseButton(0) || Input.GetMouseButton(1);

    public override bool IsBegan() => Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1);

    public override bool IsEnded() => Input.GetMouseButtonUp(0) || Input.GetMouseButtonUp(1);

    public override Vector2 TouchPos() => IsPressing() ? (Vector2)Input.mousePosition : Vector2.zero;

    public override IReadOnlyList<Vector2> TouchArray()
    {
        pos.Clear();
        pos.Add(TouchPos());
        return pos;
    }
}

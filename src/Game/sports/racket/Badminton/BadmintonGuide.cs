namespace Podium.Game;

/// <summary>The badminton tutorial step: the shuttle drops in nose first, the swipe flashes, and it flies back turned round.</summary>
public sealed class BadmintonGuide : RacketReturnGuide
{
    protected override void OnComing()
    {
        if (ball) ball.localRotation = Quaternion.identity;
    }

    protected override void OnReturned()
    {
        if (ball) ball.localRotation = Quaternion.Euler(0f, 0f, 180f);
    }
}

/*
 * Puts the finger at corners, an edge and the middle of the screen and checks that the paddle's
 * outline projects into the camera's picture.
 */
using Podium.Game.Tests.Racket.Support;

namespace Podium.Game.Tests.Racket;

/// <summary>The user's paddle, seen first-person, stays whole in the picture wherever the finger goes.</summary>
public class TablePaddleViewTests
{
    /// <summary>
    /// The paddle's furthest points in the space of paddleCenter: 0.08 to either side and above,
    /// 0.17 below.
    /// </summary>
    static readonly Vector3[] outline = { new(0.08f, 0f, 0f), new(-0.08f, 0f, 0f), new(0f, 0.08f, 0f), new(0f, -0.17f, 0f) };

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.5f, 0.5f)]
    public void Wherever_the_finger_is_the_paddle_lies_inside_the_picture(float x01, float y01)
    {
        var match = new TableMatch();
        Assert.True(match.PlayUntil(() => Sporting.Instance.IsPlaying, 60f));
        TablePlayer director = TablePlayer.Instance;
        director.MovePaddle(new Vector2(x01 * Engine.Screen.width, y01 * Engine.Screen.height));
        foreach (Vector3 edge in outline)
        {
            Vector3 view = director.mainCamera.WorldToViewportPoint(director.paddleCenter.TransformPoint(edge));
            // The depth is checked too, because a point behind the camera can still project to x
            // and y between 0 and 1.
            Assert.True(view.z > 0f && view.x is >= 0f and <= 1f && view.y is >= 0f and <= 1f, "the paddle's edge at " + view);
        }
    }
}

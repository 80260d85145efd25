namespace Podium.Game;

/// <summary>Maps screen pixels to the local coordinates of an interface root laid out 800 units high.</summary>
public static class InputManager
{
    const float designHeight = 800f;

    static float mScreenHalfWidth, mScreenHalfHeight;
    static float mScaleFactor = 1f;
    static bool isInit;

    /// <summary>A fresh process measures the screen again.</summary>
    internal static void Reset()
    {
        mScreenHalfWidth = mScreenHalfHeight = 0f;
        mScaleFactor = 1f;
        isInit = false;
    }

    public static Vector3 ScreenToInterface(Vector2 screenPos)
    {
        if (!isInit)
        {
            isInit = true;
            mScreenHalfWidth = Screen.width * 0.5f;
            mScreenHalfHeight = Screen.height * 0.5f;
            mScaleFactor = Screen.height > 0 ? designHeight / Screen.height : 1f;
        }
        return new Vector3((screenPos.x - mScreenHalfWidth) * mScaleFactor, (screenPos.y - mScreenHalfHeight) * mScaleFactor, 0f);
    }
}

namespace Podium.Game;

/// <summary>Maps screen pixels to the local coordinates of an interface root laid out 800 units high.</summary>
public static class InputManager
{
    const float designHeight = 800f;

    // Measured once per session, on first use.
    sealed class State
    {
        public float mScreenHalfWidth, mScreenHalfHeight;
        public float mScaleFactor = 1f;
        public bool isInit;
    }

    public static Vector3 ScreenToInterface(Vector2 screenPos)
    {
        State s = GameSession.Current.Part<State>();
        if (!s.isInit)
        {
            s.isInit = true;
            s.mScreenHalfWidth = Screen.width * 0.5f;
            s.mScreenHalfHeight = Screen.height * 0.5f;
            s.mScaleFactor = Screen.height > 0 ? designHeight / Screen.height : 1f;
        }
        return new Vector3((screenPos.x - s.mScreenHalfWidth) * s.mScaleFactor, (screenPos.y - s.mScreenHalfHeight) * s.mScaleFactor, 0f);
    }
}

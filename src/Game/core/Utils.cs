namespace Podium.Game;

/// <summary>Easing curves, rounding of results, linear maps, coordinate conversions and activation helpers.</summary>
public static class Utils
{
    const float HalfPi = 1.5707964f;
    const float TwoPi = 6.2831855f;

    public static float EaseIn(float val, bool isSteeperCurve)
    {
        float e = 1f - MathF.Cos(val * HalfPi);
        return isSteeperCurve ? e * e : e;
    }

    public static float EaseOut(float val, bool isSteeperCurve)
    {
        float s = MathF.Sin(val * HalfPi);
        return isSteeperCurve ? 1f - (1f - s) * (1f - s) : s;
    }

    public static float EaseInOut(float val, bool isSteeperCurve)
    {
        float e = val - MathF.Sin(val * TwoPi) / TwoPi;
        if (!isSteeperCurve) return e;
        float v = 2f * e - 1f;
        float sign = v >= 0f ? 1f : -1f;
        float a = 1f - MathF.Abs(v);
        return (1f - a * a) * sign * 0.5f + 0.5f;
    }

    /// <summary>The standard bounce curve with 7.5625 in every branch.</summary>
    public static float BounceLogic(float val)
    {
        const float k = 7.5625f;
        if (val < 0.363636f) return k * val * val;
        if (val < 0.727272f)
        {
            val -= 0.545454f;
            return k * val * val + 0.75f;
        }
        if (val < 0.90909f)
        {
            val -= 0.818181f;
            return k * val * val + 0.9375f;
        }
        val -= 0.9545454f;
        return k * val * val + 0.984375f;
    }

    public static float BounceIn(float val) => BounceLogic(val);
    public static float BounceOut(float val) => BounceLogic(1f - val);

    public static float easeOutCirc(float start, float end, float value)
    {
        value -= 1f;
        return (end - start) * MathF.Sqrt(1f - value * value) + start;
    }

    public static float easeOutCubic(float start, float end, float value)
    {
        value -= 1f;
        return (end - start) * (value * value * value + 1f) + start;
    }

    public static float EaseOutQuad(float start, float end, float value) => start - (end - start) * value * (value - 2f);

    public static float EaseOutQuart(float start, float end, float value)
    {
        value -= 1f;
        return start - (end - start) * (value * value * value * value - 1f);
    }

    public static float EaseOutQuint(float start, float end, float value)
    {
        value -= 1f;
        return (end - start) * (value * value * value * value * value + 1f) + start;
    }

    public static float EaseOutExpo(float start, float end, float value) => (end - start) * (1f - MathF.Pow(2f, -10f * value)) + start;

    public static float EaseOutSine(float start, float end, float value) => (end - start) * MathF.Sin(value * 1.570796f) + start;

    /// <summary>Out to end at 0.5 and back to start at 1.</summary>
    public static float EaseSine(float start, float end, float value) => (end - start) * MathF.Sin(value * 3.1415927f) + start;

    public static float Linear(float start, float end, float value) => (end - start) * value + start;

    /// <summary>x mapped from [x0, x1] onto [y0, y1], clamped at both ends.</summary>
    public static float Linear(float x0, float x1, float y0, float y1, float x)
    {
        if (x > x1) return y1;
        if (x < x0) return y0;
        float k = (y1 - y0) / (x1 - x0);
        return k * x + (y0 - k * x0);
    }

    public static float GetRatio01(float begin, float end, float ratio) => Mathf.Clamp01((ratio - begin) / MathF.Abs(end - begin));

    /// <summary>Brings an angle above 180 down by whole turns; -180 and below stay as they are.</summary>
    public static float ClampAngle(float angle)
    {
        while (angle > 180f) angle -= 360f;
        return angle;
    }

    public static Vector3 GetBezier(Vector3 startPos, Vector3 midPos, Vector3 endPos, float perc)
    {
        float t = Mathf.Clamp01(perc);
        return Vector3.Lerp(Vector3.Lerp(startPos, midPos, t), Vector3.Lerp(midPos, endPos, t), t);
    }

    public static float Get1Decimal(float val) => RoundHalfEven(val, 10f);
    public static float Get2Decimal(float val) => RoundHalfEven(val, 100f);
    public static float Get3Decimal(float val) => RoundHalfEven(val, 1000f);

    /// <summary>Rounds val × f in single precision to a whole number, ties to the even neighbour, then divides by f.</summary>
    static float RoundHalfEven(float val, float f)
    {
        float v = val * f;
        double wide = v;
        double i = Math.Truncate(wide);
        double r = wide - i;
        float result;
        if (v >= 0f)
        {
            if (r == 0.5) result = (float)(IsEven(i) ? i : i + 1.0);
            else result = MathF.Floor(v + 0.5f);
        }
        else
        {
            if (r == -0.5) result = (float)(IsEven(i) ? i : i - 1.0);
            else result = MathF.Ceiling(v - 0.5f);
        }
        return result / f;
    }

    static bool IsEven(double i) => Math.IEEERemainder(i, 2.0) == 0.0;

    /// <summary>Where the camera's ray through the screen point meets the plane in front of it; zero when it does not.</summary>
    public static Vector3 ScreenToWorldPoint(Vector2 touchPos, Plane plane, Camera camera)
    {
        Ray ray = camera.ScreenPointToRay(new Vector3(touchPos.x, touchPos.y, 0f));
        return plane.Raycast(ray, out float enter) ? ray.GetPoint(enter) : Vector3.zero;
    }

    public static Vector3 ScreenToWorldPoint(Vector2 touchPos, Vector3 inNormal, Vector3 point, Camera camera) =>
        ScreenToWorldPoint(touchPos, new Plane(inNormal, point), camera);

    public static Vector3 ScreenToWorldPoint(Vector2 touchPos, Plane plane, Camera camera, float distance) =>
        ScreenToWorldPoint(touchPos, plane, camera);

    public static Vector3 ScreenToWorldPoint(Vector2 touchPos, Vector3 inNormal, Vector3 point, Camera camera, float distance) =>
        ScreenToWorldPoint(touchPos, inNormal, point, camera);

    /// <summary>The world point of the screen point at the depth the camera sees the given point at.</summary>
    public static Vector3 ScreenToWorldPoint(Vector2 touchPos, Vector3 point, Camera camera)
    {
        float depth = camera.WorldToViewportPoint(point).magnitude;
        return camera.ScreenToWorldPoint(new Vector3(touchPos.x, touchPos.y, depth));
    }

    public static Vector3 ScreenToWorldPoint(Vector2 touchPos, Vector3 point, Camera camera, float distance) =>
        camera.ScreenToWorldPoint(new Vector3(touchPos.x, touchPos.y, distance));

    public static Vector2 GetScreenPointFromInterfaceLocalPos(Vector2 uiLocalPos) =>
        new(uiLocalPos.x + Screen.width * 0.5f, uiLocalPos.y + Screen.height * 0.5f);

    /// <summary>The interface camera: the first enabled camera that draws the interface layer only.</summary>
    public static Camera InterfaceCamera
    {
        get
        {
            IReadOnlyList<Camera> cameras = EngineRuntime.Current.Rendering.Cameras;
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].isActiveAndEnabled && cameras[i].cullingMask == 1 << LayerMask.UI) return cameras[i];
            return null;
        }
    }

    /// <summary>A world point as seen on the interface; zero without both cameras.</summary>
    public static Vector3 WorldToInterface(Vector3 worldPoint)
    {
        Camera main = Camera.main, ui = InterfaceCamera;
        if (main is null || ui is null) return Vector3.zero;
        Vector3 p = ui.ScreenToWorldPoint(main.WorldToScreenPoint(worldPoint));
        p.z = 0f;
        return p;
    }

    public static Vector3 InterfaceToWorld(Vector3 uiPoint) => InterfaceToWorld(uiPoint, 1f);

    public static Vector3 InterfaceToWorld(Vector3 uiPoint, float distance)
    {
        Camera main = Camera.main, ui = InterfaceCamera;
        if (main is null || ui is null) return Vector3.zero;
        Vector3 screen = ui.WorldToScreenPoint(uiPoint);
        screen.z = distance;
        return main.ScreenToWorldPoint(screen);
    }

    /// <summary>Sets the object and every object under it active or inactive.</summary>
    public static void SetActive(GameObject go, bool state)
    {
        if (!go) return;
        go.SetActive(state);
        Transform t = go.transform;
        for (int i = 0; i < t.childCount; i++) SetActive(t.GetChild(i).gameObject, state);
    }

    public static bool GetActive(GameObject go) => go && go.activeInHierarchy;

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Puts a clip of the body on its layer, with its own wrap mode unless Default; a clip the body lacks is passed over.</summary>
    public static void SetLayer(Animation mAnim, string clipName, int layer, WrapMode wrap = WrapMode.Default)
    {
        AnimationState state = mAnim ? mAnim[clipName] : null;
        if (state is null) return;
        state.layer = layer;
        if (wrap != WrapMode.Default) state.wrapMode = wrap;
    }

    /// <summary>Attaches to a clip of the body an event that calls the method by name when playback passes the time.</summary>
    public static void AddEvent(Animation mAnim, string clipName, string funcName, float time)
    {
        AnimationClip clip = mAnim ? mAnim.GetClip(clipName) : null;
        if (clip is null)
        {
            Debug.LogWarning($"No clip '{clipName}' to attach '{funcName}' to");
            return;
        }
        clip.AddEvent(new AnimationEvent(time, funcName));
    }

    /// <summary>A frame number of a clip as seconds, capped at the clip's length.</summary>
    public static float ConvertFrameToTime(Animation animation, string animName, int frame)
    {
        AnimationState state = animation ? animation[animName] : null;
        if (state is null) return 0f;
        float rate = state.clip.frameRate > 0f ? state.clip.frameRate : 30f;
        return MathF.Min(frame / rate, state.length);
    }

    public static string ShowDetail(Vector3 point)
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        return "(x=" + point.x.ToString(inv) + ", y=" + point.y.ToString(inv) + ", z=" + point.z.ToString(inv) + ")";
    }
}

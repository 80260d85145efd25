namespace Podium.Game;

/// <summary>Searches in sorted arrays, shuffles, weighted random picks and small numeric helpers.</summary>
public static class Algorithm
{
    /// <summary>What the weighted picks answer when nothing is picked.</summary>
    public const int NoPick = int.MinValue;

    /// <summary>The index of an element equal to key in arr[0..len), else where key would be inserted.</summary>
    public static int BinarySearch<T>(T[] arr, int len, T key) where T : IComparable<T>
    {
        int lo = 0, hi = len - 1;
        while (lo <= hi)
        {
            int mid = lo + (hi - lo) / 2;
            int c = arr[mid].CompareTo(key);
            if (c == 0) return mid;
            if (c < 0) lo = mid + 1;
            else hi = mid - 1;
        }
        return lo;
    }

    public static int LowerBound<T>(T[] arr, int len, T key) where T : IComparable<T>
    {
        int lo = 0, hi = len;
        while (lo < hi)
        {
            int mid = lo + (hi - lo) / 2;
            if (arr[mid].CompareTo(key) < 0) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    public static int UpperBound<T>(T[] arr, int len, T key) where T : IComparable<T>
    {
        int lo = 0, hi = len;
        while (lo < hi)
        {
            int mid = lo + (hi - lo) / 2;
            if (arr[mid].CompareTo(key) <= 0) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    public static int FindFirstOf<T>(T[] arr, int len, T key)
    {
        for (int i = 0; i < len; i++)
            if (EqualityComparer<T>.Default.Equals(arr[i], key)) return i;
        return -1;
    }

    public static int FindLastOf<T>(T[] arr, int len, T key)
    {
        for (int i = len - 1; i >= 0; i--)
            if (EqualityComparer<T>.Default.Equals(arr[i], key)) return i;
        return -1;
    }

    public static int FindLastLE<T>(T[] arr, int len, T key) where T : IComparable<T>
    {
        for (int i = len - 1; i >= 0; i--)
            if (arr[i].CompareTo(key) <= 0) return i;
        return -1;
    }

    /// <summary>A random permutation of 0..n-1 (Fisher-Yates from the last element down).</summary>
    public static int[] GetShuffle(int n)
    {
        int[] a = new int[Math.Max(0, n)];
        for (int i = 0; i < a.Length; i++) a[i] = i;
        for (int k = a.Length; k >= 2; k--)
        {
            int j = GameRandom.Range(0, k);
            (a[k - 1], a[j]) = (a[j], a[k - 1]);
        }
        return a;
    }

    /// <summary>The first m entries of a shuffle of 0..n-1.</summary>
    public static int[] GetShuffle(int m, int n)
    {
        int[] all = GetShuffle(n);
        m = Math.Clamp(m, 0, all.Length);
        if (m == all.Length) return all;
        int[] first = new int[m];
        Array.Copy(all, first, m);
        return first;
    }

    /// <summary>A random split of total over m entries, of which the first n take part; the sum is total when m equals n.</summary>
    public static int[] GetRandom(int total, int m, int n)
    {
        if (m <= 0) return Array.Empty<int>();
        n = Math.Clamp(n, 0, m);
        int[] a = new int[m];
        int share = total / m;
        for (int i = 0; i < n; i++) a[i] = share;
        a[GameRandom.Range(0, m)] += total - share * m;
        for (int k = n - 1; k >= 1; k--)
        {
            int c = GameRandom.Range(0, n + 1);
            int d = a[k] - c;
            a[k] = c;
            a[GameRandom.Range(0, k + 1)] += d;
        }
        return a;
    }

    /// <summary>An element picked by percentage weights; NoPick when the arrays differ or the weights fall short.</summary>
    public static int GetRandom(int[] arr, int[] probability)
    {
        if (arr is null || probability is null || arr.Length != probability.Length) return NoPick;
        int i = GetRandom(probability);
        return i == NoPick ? NoPick : arr[i];
    }

    /// <summary>An index picked by percentage weights; NoPick when the weights fall short of the draw.</summary>
    public static int GetRandom(int[] probability)
    {
        if (probability is null) return NoPick;
        int r = GameRandom.Range(0, 100), sum = 0;
        for (int i = 0; i < probability.Length; i++)
        {
            sum += probability[i];
            if (r < sum) return i;
        }
        return NoPick;
    }

    public static bool IsPowerOf2(int i) => i == 0 || (i & (i - 1)) == 0;

    public static int Abs(int x) => x < 0 ? -x : x;

    public static float Abs(float x) => x > 0f ? x : -x;

    /// <summary>The target angle moved by a whole turn so that it lies within half a turn of the current one.</summary>
    public static float ClampAngle(float curAngle, float targetAngle)
    {
        float d = targetAngle - curAngle;
        if (d > 180f) return targetAngle - 360f;
        if (d < -180f) return targetAngle + 360f;
        return targetAngle;
    }

    /// <summary>The direction's angle in degrees, atan2(y, x).</summary>
    public static float GetDirAngle(Vector2 dir) => MathF.Atan2(dir.y, dir.x) * 57.29578f;

    /// <summary>Sorts in place; comp(a, b) true means a belongs after b.</summary>
    public static T[] BubbleSort<T>(T[] array, Func<T, T, bool> comp)
    {
        int n = array.Length;
        for (int i = 0; i < n - 1; i++)
            for (int j = n - 1; j >= i + 1; j--)
                if (comp(array[j - 1], array[j])) (array[j - 1], array[j]) = (array[j], array[j - 1]);
        return array;
    }
}

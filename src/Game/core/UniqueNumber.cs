namespace Podium.Game;

/// <summary>A pool of the distinct integers min..min+range-1 handed out in random order.</summary>
public sealed class UniqueNumber
{
    readonly int[] nums;
    readonly int min, range;
    int index;

    public UniqueNumber()
    {
        nums = Array.Empty<int>();
    }

    public UniqueNumber(int min, int range)
    {
        this.min = min;
        this.range = Math.Max(0, range);
        nums = Algorithm.GetShuffle(this.range);
        for (int i = 0; i < nums.Length; i++) nums[i] += min;
    }

    public int Min => min;
    public int Range => range;

    /// <summary>The next free number; -1 when the pool is used up.</summary>
    public int GetNumber() => index >= range ? -1 : nums[index++];

    /// <summary>Marks a number as taken; ignored once the pool is used up.</summary>
    public void SetNumber(int number)
    {
        if (index >= range)
        {
            Debug.LogWarning("UniqueNumber: the pool of " + range + " is used up; " + number + " is not marked");
            return;
        }
        int i = Find(number);
        if (i >= 0) nums[i] = nums[index];
        nums[index++] = number;
    }

    public int Find(int number) => Array.IndexOf(nums, number);

    /// <summary>Every number free again, in the same order as before.</summary>
    public void Clear() => index = 0;
}

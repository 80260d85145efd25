/*
 * Runs short scripts of pushes and pops against the static window id stack and compares its top,
 * current id and size. The bottom id survives pops, and pushing an id already present moves it to
 * the top: Home, Bonus, Store, Bonus leaves three.
 */
namespace Podium.Game.Tests.UI;

public class WindowIdStackTests
{
    /// <summary>Steps: "+Id" pushes, "-" pops the top, "-Id" takes that window's own id off, "clear" empties.</summary>
    [Theory]
    [InlineData("+Home -", "Home", "Home", 1)]
    [InlineData("+Home +Stage +Bonus -", "Stage", "Stage", 2)]
    [InlineData("+Home +Option +Store -Option", "Store", "Store", 2)]
    [InlineData("+Home +Option +Store -", "Option", "Option", 2)]
    [InlineData("+Home -Home", "Home", "Home", 1)]
    [InlineData("+Home -Bonus", "Home", "Home", 1)]
    [InlineData("+Home +Bonus +Store +Bonus", "Bonus", "Bonus", 3)]
    [InlineData("+Home +Bonus clear", "Invalid", "Invalid", 0)]
    [InlineData("", "Invalid", "Home", 0)]
    public void Pushes_and_pops_keep_the_bottom_id_and_each_id_once(string steps, string top, string current, int count)
    {
        // No script clears the stack first, so the expected counts rely on a new host starting it
        // empty.
        _ = new HeadlessHost(new RuntimeOptions());
        foreach (string step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The bare "-" must be matched before the prefix test, which would otherwise parse an
            // empty name.
            if (step == "clear") UIStateManager.Clear();
            else if (step == "-") UIStateManager.Pop();
            else if (step[0] == '-') UIStateManager.Pop(Enum.Parse<WindowID>(step[1..]));
            else UIStateManager.Push(Enum.Parse<WindowID>(step[1..]));
        }
        Assert.Equal(Enum.Parse<WindowID>(top), UIStateManager.Peek());
        Assert.Equal(Enum.Parse<WindowID>(current), UIStateManager.Current);
        Assert.Equal(count, UIStateManager.Count);
    }
}

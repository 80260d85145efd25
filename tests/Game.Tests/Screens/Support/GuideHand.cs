using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens.Support;

/// <summary>What a guide step's pointing hand hides while it taps: the texts of the controls' labels it lies over.</summary>
internal static class GuideHand
{
    /// <summary>The texts the hand lies over at some moment of one of its taps, each once.</summary>
    public static string[] Hidden(GameTestHost game, UIGuideTap tap, params GameObject[] controls)
    {
        Assert.True(tap.handTrans && tap.handTrans.gameObject.activeInHierarchy, "the step shows no hand");
        UIWidget pointer = tap.handTrans.GetComponentInChildren<UIWidget>();
        UILabel[] labels = controls.SelectMany(c => c.GetComponentsInChildren<UILabel>()).Where(l => l.isVisible && l.text.Length > 0).ToArray();
        var hidden = new HashSet<string>();
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            Rect hand = WidgetBounds.World(pointer);
            foreach (UILabel label in labels)
                if (WidgetBounds.Overlap(hand, WidgetBounds.Printed(label))) hidden.Add(label.text);
        }
        return hidden.ToArray();
    }
}

/*
 * Checks the table lookup behind the athletes' running: StandColumn turns a slot and the slot
 * before it into a column of TennisPlayer.pos and a stroke.
 */
namespace Podium.Game.Tests.Racket;

/// <summary>Where each athlete runs for a slot, and the stroke the user's next press plays there.</summary>
public class TennisStandTests
{
    [Theory]
    [InlineData(0, -1, 0, false)]
    [InlineData(1, -1, 1, true)]
    [InlineData(1, 0, 1, true)]
    [InlineData(1, 2, 2, false)]
    [InlineData(2, -1, 3, true)]
    [InlineData(3, 1, -1, false)]
    public void A_slot_gives_its_stand_and_stroke_and_the_middle_after_slot_2_is_a_backhand(int slot, int posInd, int column, bool forehand)
    {
        // Slot 1 alone shows the effect of posInd here: column 2 with a backhand after slot 2,
        // otherwise column 1 with a forehand. Slot 3 has no stand and gives -1.
        Assert.Equal(column, TennisPlayer.StandColumn(slot, posInd, out bool isForehand));
        // Without a column the stroke means nothing, so it is not compared.
        if (column >= 0) Assert.Equal(forehand, isForehand);
    }

    [Fact]
    public void The_users_stands_for_slot_2_and_then_slot_1_are_the_far_forehand_and_the_near_backhand()
    {
        Assert.Equal(new Vector3(-1.35f, 0f, 11.47f), TennisPlayer.pos[0, TennisPlayer.StandColumn(2, -1, out _)]);
        Assert.Equal(new Vector3(-0.5f, 0f, 11.47f), TennisPlayer.pos[0, TennisPlayer.StandColumn(1, 2, out _)]);
    }
}

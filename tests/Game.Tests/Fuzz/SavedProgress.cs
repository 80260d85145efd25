using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Fuzz;

/// <summary>What a random run asks of the progress it leaves: it loads again, undamaged, with coins not below zero.</summary>
internal static class SavedProgress
{
    /// <summary>The game started again over what reached storage, its progress checked.</summary>
    public static GameTestHost LoadsAgain(GameTestHost game)
    {
        GameTestHost again = game.Restart();
        Assert.True(GameData.GetCoin() >= 0, "coins below zero after loading");
        Assert.True((again.Saved("cNN")?.Int ?? 0) >= 0, "coins saved below zero");
        Assert.True(GameData.IsLoaded, "saved progress did not load");
        Assert.DoesNotContain(again.Log.Lines, l => l.level >= LogLevel.Warning && (l.message.Contains("damaged", StringComparison.Ordinal) || l.message.Contains("out of range", StringComparison.Ordinal)));
        return again;
    }
}

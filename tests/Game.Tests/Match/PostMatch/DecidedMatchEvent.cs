namespace Podium.Game.Tests.Match.PostMatch;

/// <summary>
/// An event whose match is decided as soon as it starts: the user ends in <see cref="userPlace"/>, then the
/// event goes on as every event does after its final, to the league standings in league mode, else to the award page.
/// </summary>
public sealed class DecidedMatchEvent : Sporting
{
    public int userPlace;
    public int matches;

    public override void OnInit()
    {
        base.OnInit();
        matches++;
        DemoMatch.Decide(userPlace);
        if (GlobalData.IsArenaMode) OnArena();
        else OnAward();
    }
}

namespace Podium.Game;

/// <summary>The individual pursuit on the velodrome: catch the other rider, or beat its time.</summary>
public sealed class BicyclePursuit : CyclingRace<BicyclePursuitPlayer>
{
    public static new BicyclePursuit Instance => Sporting.Instance as BicyclePursuit;
}

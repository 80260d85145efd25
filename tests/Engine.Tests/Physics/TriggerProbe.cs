namespace Podium.Engine.Tests.Physics;

/// <summary>Writes every trigger report it gets as "Enter:tag@frame".</summary>
public sealed class TriggerProbe : Behaviour
{
    public readonly List<string> log = new();
    public int stays;

    protected internal override void OnTriggerEnter(Collider other) => log.Add("Enter:" + other.tag + "@" + Engine.Time.frameCount);
    protected internal override void OnTriggerExit(Collider other) => log.Add("Exit:" + other.tag + "@" + Engine.Time.frameCount);
    protected internal override void OnTriggerStay(Collider other) => stays++;

    /// <summary>The reports without their frame numbers.</summary>
    public string[] Kinds => log.Select(s => s[..s.IndexOf('@')]).ToArray();
}

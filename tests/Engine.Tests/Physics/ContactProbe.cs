namespace Podium.Engine.Tests.Physics;

/// <summary>Writes the tag of every body it starts touching, and every trigger report, as "Enter:tag".</summary>
public sealed class ContactProbe : Behaviour
{
    public readonly List<string> contacts = new();
    public readonly List<string> triggers = new();

    protected internal override void OnCollisionEnter(Collision collision) => contacts.Add(collision.collider.tag);
    protected internal override void OnTriggerEnter(Collider other) => triggers.Add("Enter:" + other.tag);
    protected internal override void OnTriggerExit(Collider other) => triggers.Add("Exit:" + other.tag);
}

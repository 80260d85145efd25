namespace Podium.Game;

/// <summary>Removes its object on weak devices; elsewhere makes sure the object and its children are on.</summary>
public sealed class DestroyInLowPhone : Behaviour
{
    protected override void Awake()
    {
        if (Performance.IsLowGraphics) Destroy(gameObject);
        else Utils.SetActive(gameObject, true);
    }
}

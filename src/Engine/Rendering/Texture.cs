namespace Podium.Engine;

/// <summary>An image the host draws: a file, a render texture, or a picture drawn by code.</summary>
public abstract class Texture : EngineObject
{
    string texName = "";
    public override string name { get => texName; set => texName = value ?? ""; }
    public virtual int width { get; set; }
    public virtual int height { get; set; }
}

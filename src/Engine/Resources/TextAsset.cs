namespace Podium.Engine;

/// <summary>A text resource, such as a data table.</summary>
public sealed class TextAsset : EngineObject
{
    string assetName;

    public TextAsset(string name, string text) { assetName = name; this.text = text; }

    public override string name { get => assetName; set => assetName = value; }
    public string text { get; }
    public byte[] bytes => System.Text.Encoding.UTF8.GetBytes(text);
}

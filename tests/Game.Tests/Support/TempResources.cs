/*
 * Writes each given text to Root/Data/name.txt when constructed and deletes the whole folder on
 * Dispose.
 */
using System.IO;

namespace Podium.Game.Tests.Support;

/// <summary>A throw-away resource folder with the given text files under "Data/".</summary>
public sealed class TempResources : IDisposable
{
    /// <summary>
    /// The fresh GUID keeps instances that exist at once out of each other's folder.
    /// </summary>
    public readonly string Root = Path.Combine(Path.GetTempPath(), "podium-tests-" + Guid.NewGuid().ToString("N"));

    public TempResources(params (string name, string text)[] files)
    {
        Directory.CreateDirectory(Path.Combine(Root, "Data"));
        foreach (var (name, text) in files) File.WriteAllText(Path.Combine(Root, "Data", name + ".txt"), text);
    }

    public void Dispose()
    {
        // An IOException is swallowed, so a failed clean-up of that kind doesn't fail the test.
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }
}

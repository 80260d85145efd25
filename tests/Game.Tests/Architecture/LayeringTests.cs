using System.IO;
using System.Text.RegularExpressions;

namespace Podium.Game.Tests.Architecture;

/// <summary>
/// The layers of the game point one way: core never names what screens, events or scene builders declare,
/// match never names a screen, and an event never names another event. Each file holds one type named after it.
/// </summary>
public class LayeringTests
{
    static readonly string GameRoot = FindGameRoot();

    static string FindGameRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "Game");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("src/Game not found above " + AppContext.BaseDirectory);
    }

    static IEnumerable<string> Sources(string folder) =>
        Directory.EnumerateFiles(Path.Combine(GameRoot, folder), "*.cs", SearchOption.AllDirectories);

    // One type per file, named after it (a partial class may add ".Part" to the name).
    static string TypeOf(string file) => Path.GetFileNameWithoutExtension(file).Split('.')[0];

    static HashSet<string> TypesIn(string folder) => Sources(folder).Select(TypeOf).ToHashSet(StringComparer.Ordinal);

    // Comments and string literals may mention anything: a log message naming a screen is no dependency.
    static readonly Regex CommentsAndStrings = new(@"//[^\n]*|/\*.*?\*/|@""(?:""""|[^""])*""|""(?:\\.|[^""\\\n])*""|'(?:\\.|[^'\\\n])'", RegexOptions.Singleline);
    // A name after a dot is a member, and a name before "=" is a member being declared (an enum value or a
    // constant that happens to share a type's name): neither is a use of the type.
    static readonly Regex Identifier = new(@"(?<![\w.])[A-Za-z_]\w*\b(?!\s*=(?!=))");

    static readonly Regex Declared = new(@"\b([A-Za-z_]\w*)\s*=(?!=)");
    // A method declared with a return type ("void Shot(") is the file's own member, not a use of a type of that name.
    static readonly Regex DeclaredMethod = new(@"\b(?!new\b|return\b|await\b|throw\b|is\b|as\b|in\b|else\b)\w+[>\]?]?\s+([A-Za-z_]\w*)\s*\(");

    // The file's own members of a type's name (a constant MainMenuScene, say) are what it means by that name.
    static IEnumerable<string> NamesUsedIn(string file)
    {
        string code = CommentsAndStrings.Replace(File.ReadAllText(file), " ");
        var own = Declared.Matches(code).Concat(DeclaredMethod.Matches(code)).Select(m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);
        return Identifier.Matches(code).Select(m => m.Value).Where(n => !own.Contains(n)).Distinct();
    }

    static List<string> Offences(IEnumerable<string> files, Func<string, HashSet<string>> forbidden)
    {
        var found = new List<string>();
        foreach (string file in files)
        {
            HashSet<string> banned = forbidden(file);
            foreach (string name in NamesUsedIn(file))
                if (banned.Contains(name)) found.Add(Path.GetRelativePath(GameRoot, file) + " names " + name);
        }
        return found;
    }

    public static TheoryData<string, string> Rules => new()
    {
        { "core", "screens" },
        { "core", "sports" },
        { "core", "scenes" },
        { "match", "screens" },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_lower_layer_never_names_a_type_of_a_higher_one(string lower, string higher)
    {
        HashSet<string> banned = TypesIn(higher);
        Assert.NotEmpty(banned);
        Assert.Empty(Offences(Sources(lower), _ => banned));
    }

    [Fact]
    public void An_event_never_names_another_event()
    {
        // sports/<family>/<event>/: the family's own folder holds what its events share.
        string sports = Path.Combine(GameRoot, "sports");
        string[] events = Directory.GetDirectories(sports).SelectMany(Directory.GetDirectories).ToArray();
        Assert.NotEmpty(events);
        var typesOf = events.ToDictionary(e => e, e => Directory.EnumerateFiles(e, "*.cs", SearchOption.AllDirectories).Select(TypeOf).ToHashSet(StringComparer.Ordinal));
        HashSet<string> OthersOf(string file)
        {
            string own = events.First(e => file.StartsWith(e + Path.DirectorySeparatorChar, StringComparison.Ordinal));
            return typesOf.Where(kv => kv.Key != own).SelectMany(kv => kv.Value).ToHashSet(StringComparer.Ordinal);
        }
        IEnumerable<string> eventFiles = events.SelectMany(e => Directory.EnumerateFiles(e, "*.cs", SearchOption.AllDirectories));
        Assert.Empty(Offences(eventFiles, OthersOf));
    }

    [Fact]
    public void A_layer_that_names_another_layer_s_type_is_caught()
    {
        string file = Path.Combine(Path.GetTempPath(), "LayeringProbe" + Guid.NewGuid().ToString("N") + ".cs");
        File.WriteAllText(file, "// UIArena in a comment\nclass Probe { string s = \"UIStage\"; int x = UIArena.Current; }");
        try
        {
            Assert.Equal(new[] { Path.GetRelativePath(GameRoot, file) + " names UIArena" }, Offences(new[] { file }, _ => TypesIn("screens")));
        }
        finally
        {
            File.Delete(file);
        }
    }
}

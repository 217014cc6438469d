using System.Globalization;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Tests.Shell.Prefs;

/// <summary>
/// Saved keys are spelled once, in <see cref="SaveKeys"/>. The scan parses every .cs file of the game but SaveKeys.cs
/// and decides by call site:
/// <list type="bullet">
/// <item>a store call (a key-taking operation of PlayerPrefs, ArrayPrefs, StoredTime or a Store) whose key
/// argument holds any text literal is a fault: keys come from SaveKeys, or from a table's data;</item>
/// <item>a method of the game that passes one of its parameters on as a store call's key (directly or through such
/// another method) is a key wrapper, found by name: a text literal equal to a SaveKeys key in that argument is a
/// fault;</item>
/// <item>a text literal equal to a SaveKeys key anywhere else (a constant, a field, a property, a comparison, an
/// array element) is a fault, unless it stands directly as an argument of some other call. That one exception lets
/// a text that equals a key by coincidence (an object name, a message, a text lookup, a saved value) be used as
/// what it is.</item>
/// </list>
/// </summary>
public class SaveKeysTests
{
    /// <summary>Every key text SaveKeys holds, single keys and the members of key lists.</summary>
    private static List<string> KeyTexts()
    {
        var texts = new List<string>();
        foreach (var f in typeof(SaveKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (f.GetValue(null) is string key) texts.Add(key);
            else if (f.GetValue(null) is IEnumerable<string> list) texts.AddRange(list);
        }
        return texts;
    }

    private static IReadOnlySet<string> AllKeys() => KeyTexts().ToHashSet(StringComparer.Ordinal);

    [Fact]
    public void No_two_keys_share_a_text()
    {
        var texts = KeyTexts();
        Assert.Empty(texts.GroupBy(t => t).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.DoesNotContain(texts, string.IsNullOrEmpty);
    }

    [Theory]
    [InlineData("sv-SE")] // writes its minus sign as U+2212
    [InlineData("ar-SA")]
    [InlineData("en-US")]
    public void An_indexed_key_is_its_base_and_the_plain_decimal_index_whatever_the_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Assert.Equal("PokupioDnevnuNagradu-1", SaveKeys.Indexed(SaveKeys.RewardCollected, -1));
            Assert.Equal("dnevnaActive12", SaveKeys.Indexed(SaveKeys.LivingRoomActive, 12));
            Assert.Equal("GameNamesExt130", SaveKeys.Indexed(SaveKeys.GameNamesExt, 13, 0));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void No_file_of_the_game_spells_a_saved_key()
    {
        string root = GameSourceFolder();
        var sources = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != "SaveKeys.cs")
            .Select(f => (Path.GetRelativePath(root, f), File.ReadAllText(f)))
            .Where(s => !s.Item1.Split(Path.DirectorySeparatorChar).Any(p => p is "obj" or "bin"))
            .ToList();
        var scan = KeySpellingScan.Run(sources, AllKeys());
        Assert.True(scan.StoreCalls > 0, $"no store call found under {root}: the scan looks in the wrong place");
        Assert.True(scan.Faults.Count == 0, "saved keys spelled outside SaveKeys:\n" + string.Join("\n", scan.Faults));
    }

    // A file that spells keys in every way the scan must catch, next to the coincidences it must let pass.
    private const string Fixture = """
        class Room
        {
            public const string KeyOfCoins = "brojKoina";                       // 3: a key in a constant
            public override string Active => "dnevnaActive";                    // 4: a key in a property
            string[] flags = ["ImaInstagram"];                                  // 5: a member of a key list
            void Load()
            {
                PlayerPrefs.SetInt("brojKoina", 1);                             // 8: a key in a store call
                PlayerPrefs.GetString("GamesType" + k);                         // 9: a new literal in a store call
                ArrayPrefs.GetBoolArray($"seen{c}", false, 3);                  // 10: an interpolated key
                StoredTime.Since(@"StaroVremeIzlaz");                           // 11: a verbatim key
                App.Store.DeleteKey("jezik");                                   // 12: the engine's store
                if (name == "MuzikaOn") { }                                     // 13: a comparison with a key
                Save("brojDijamanata", 2);                                      // 14: a key through a wrapper
                Flags(3, SaveKeys.Indexed("characterSeen", 1));                 // 15: through a wrapper's wrapper
                Save("not a key", 2);                                           // a wrapper's own text
                GameObject.Find("Sesija");                                      // an object named like a key
                go.SendMessage("jezik", 2);                                     // a message named like a key
                Log.Info("brojKoina");                                          // a log line that reads like a key
                PlayerPrefs.SetString(SaveKeys.Language, "jezik");              // a value that reads like a key
                PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.MissionDone, n));  // keys from SaveKeys
                PlayerPrefs.HasKey(mission.Key);                                // a key from a table
                StoredTime.Encode(now);                                         // takes no key
            }
            static void Save(string key, int value) => PlayerPrefs.SetInt(key, value);
            void Flags(int count, string baseKey) { ArrayPrefs.SetBoolArray(SaveKeys.Indexed(baseKey, 0), new bool[count]); }
        }
        """;

    [Fact]
    public void The_scan_reports_key_spellings_by_call_site_and_lets_coincidences_pass()
    {
        var scan = KeySpellingScan.Run([("Room.cs", Fixture)], AllKeys());
        Assert.Equal(
            Enumerable.Range(3, 13).Where(n => n is not (6 or 7)).Select(n => $"Room.cs:{n}"),
            scan.Faults.Select(f => f[..f.IndexOf(' ')]));
        Assert.Equal(10, scan.StoreCalls);
    }

    private static string GameSourceFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "PetHouse.Game");
            if (File.Exists(Path.Combine(dir.FullName, "PetHouse.slnx")) && Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("the game's source folder was not found above the test binaries");
    }
}

/// <summary>Finds saved keys spelled in C# sources (the rule is on <see cref="SaveKeysTests"/>).</summary>
internal sealed class KeySpellingScan
{
    private static readonly HashSet<string> Owners = ["PlayerPrefs", "ArrayPrefs", "StoredTime", "Store"];

    // Operations whose first argument is a key; the store's own and the prefs' wrappers share these names.
    private static readonly HashSet<string> KeyedOperations =
    [
        "GetInt", "GetFloat", "GetString", "SetInt", "SetFloat", "SetString", "HasKey", "DeleteKey", "ProveriKljuc",
        "GetBoolArray", "SetBoolArray", "GetIntArray", "SetIntArray", "GetVector3Array", "SetVector3Array",
        "Read", "WriteNow", "Since",
    ];

    private readonly IReadOnlySet<string> keys;

    // The game's own methods that pass a parameter on as a key: name and the key's argument positions.
    private readonly Dictionary<string, HashSet<int>> wrappers = new();

    public List<string> Faults { get; } = new();

    /// <summary>Store calls seen, with any key argument.</summary>
    public int StoreCalls { get; private set; }

    private KeySpellingScan(IReadOnlySet<string> keys) => this.keys = keys;

    public static KeySpellingScan Run(IEnumerable<(string File, string Source)> sources, IReadOnlySet<string> keys)
    {
        var scan = new KeySpellingScan(keys);
        var trees = sources.Select(s => (s.File, Tree: CSharpSyntaxTree.ParseText(s.Source))).ToList();
        scan.FindWrappers(trees.Select(t => t.Tree.GetRoot()).ToList());
        foreach (var (file, tree) in trees) scan.Check(file, tree);
        return scan;
    }

    // Until no more are found, since a wrapper may hand its key to another wrapper.
    private void FindWrappers(List<SyntaxNode> roots)
    {
        bool found = true;
        while (found)
        {
            found = false;
            foreach (var named in roots.SelectMany(r => r.DescendantNodes()).OfType<MethodDeclarationSyntax>())
            {
                var parameters = named.ParameterList.Parameters.Select(p => p.Identifier.ValueText).ToList();
                foreach (var call in named.DescendantNodes().OfType<InvocationExpressionSyntax>())
                    foreach (var key in KeyArguments(call))
                        foreach (var id in key.DescendantNodesAndSelf().OfType<IdentifierNameSyntax>())
                        {
                            int at = parameters.IndexOf(id.Identifier.ValueText);
                            if (at < 0) continue;
                            if (!wrappers.TryGetValue(named.Identifier.ValueText, out var positions))
                                wrappers[named.Identifier.ValueText] = positions = new();
                            found |= positions.Add(at);
                        }
            }
        }
    }

    private void Check(string file, SyntaxTree tree)
    {
        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            if (node is InvocationExpressionSyntax call && IsStoreCall(call) && call.ArgumentList.Arguments.Count > 0)
            {
                StoreCalls++;
                var key = call.ArgumentList.Arguments[0].Expression;
                var spelled = key.DescendantNodesAndSelf().FirstOrDefault(n =>
                    n is InterpolatedStringExpressionSyntax || n.IsKind(SyntaxKind.StringLiteralExpression));
                if (spelled != null) Report(file, tree, spelled, "store call with a key spelled in place: " + key);
            }
            else if (node is LiteralExpressionSyntax literal && literal.IsKind(SyntaxKind.StringLiteralExpression)
                     && keys.Contains(literal.Token.ValueText) && !InStoreKey(literal) && !IsArgumentOfOtherCall(literal))
                Report(file, tree, literal, "saved key spelled outside SaveKeys: " + literal);
        }
    }

    private static bool IsStoreCall(InvocationExpressionSyntax node) =>
        node.Expression is MemberAccessExpressionSyntax access
        && KeyedOperations.Contains(access.Name.Identifier.ValueText)
        && RightmostName(access.Expression) is { } owner && Owners.Contains(owner);

    private IEnumerable<ExpressionSyntax> KeyArguments(InvocationExpressionSyntax call)
    {
        var arguments = call.ArgumentList.Arguments;
        if (IsStoreCall(call))
        {
            if (arguments.Count > 0) yield return arguments[0].Expression;
        }
        else if (CalleeName(call) is { } name && wrappers.TryGetValue(name, out var positions))
        {
            foreach (int at in positions.ToList())
                if (at < arguments.Count) yield return arguments[at].Expression;
        }
    }

    private static string? CalleeName(InvocationExpressionSyntax call) => RightmostName(call.Expression);

    private static string? RightmostName(ExpressionSyntax e) => e switch
    {
        IdentifierNameSyntax id => id.Identifier.ValueText,
        MemberAccessExpressionSyntax m => m.Name.Identifier.ValueText,
        _ => null,
    };

    // Direct store keys are reported once, by the store call rule.
    private static bool InStoreKey(SyntaxNode node) =>
        node.Ancestors().OfType<ArgumentSyntax>().Any(a =>
            a.Parent is ArgumentListSyntax { Parent: InvocationExpressionSyntax call } list
            && IsStoreCall(call) && list.Arguments.IndexOf(a) == 0);

    // The coincidence exception: a direct argument of a call that takes no key at that place.
    private bool IsArgumentOfOtherCall(LiteralExpressionSyntax node)
    {
        if (node.Parent is not ArgumentSyntax { Parent: ArgumentListSyntax { Parent: var call } list } argument) return false;
        if (call is ObjectCreationExpressionSyntax or ImplicitObjectCreationExpressionSyntax) return true;
        if (call is not InvocationExpressionSyntax invocation) return false;
        int at = list.Arguments.IndexOf(argument);
        bool keyPlace = (IsStoreCall(invocation) && at == 0)
            || (CalleeName(invocation) is { } name && wrappers.TryGetValue(name, out var positions) && positions.Contains(at))
            || (CalleeName(invocation) == nameof(SaveKeys.Indexed) && at == 0);
        if (keyPlace) return false;
        // An argument of a call that itself stands in a key place spells part of that key.
        return !KeyPlaceAncestor(invocation);
    }

    private bool KeyPlaceAncestor(SyntaxNode node) =>
        node.Ancestors().OfType<ArgumentSyntax>().Any(a =>
            a.Parent is ArgumentListSyntax { Parent: InvocationExpressionSyntax call }
            && KeyArguments(call).Any(k => k == a.Expression));

    private void Report(string file, SyntaxTree tree, SyntaxNode node, string what)
    {
        int line = tree.GetLineSpan(node.Span).StartLinePosition.Line + 1;
        Faults.Add($"{file}:{line} {what}");
    }
}

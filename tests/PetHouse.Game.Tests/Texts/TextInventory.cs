using System.Text;
using System.Xml;
using PetHouse.Engine.Resources;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Texts;

/// <summary>One line of a text inventory: the entry's number, what it is for, where it is shown, its English text.</summary>
public sealed record InventoryLine(int Index, string Meaning, string Where, string Text);

/// <summary>
/// The packaged text inventories (Resources/Texts/*.tsv) and the English resources made from them, read the way
/// the game reads them: the document's first node is the root, every child node an entry.
/// </summary>
public static class TextInventory
{
    /// <summary>Inventory name and the lookup folder its resource lives in.</summary>
    public static readonly (string Name, string Folder)[] Folders =
    {
        ("Interfejs", XmlTexts.Interfejs),
        ("Items", XmlTexts.Items),
        ("Misije", XmlTexts.Misije),
        ("MiniIgrice", XmlTexts.MiniIgrice),
        ("ImenaItema", XmlTexts.ImenaItema),
        ("Subscription", XmlTexts.Subscription),
        ("Puzzle", XmlTexts.Puzzle),
        ("Notifikacije", XmlTexts.Notifikacije),
    };

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var (name, _) in Folders) data.Add(name);
        return data;
    }

    public static string FolderOf(string name) => Folders.Single(f => f.Name == name).Folder;

    public static string InventoryPath(string name) => Path.Combine(ResourceLibrary.DefaultRoot, "Texts", name + ".tsv");

    public static string EnglishPath(string folder) => LanguagePath(folder, Languages.Engleski);

    public static string LanguagePath(string folder, string language) => Path.Combine(ResourceLibrary.DefaultRoot, folder + language + ".xml");

    /// <summary>The raw lines of an inventory, split into columns; the text keeps its "\n" escapes.</summary>
    public static string[][] Columns(string name) =>
        File.ReadAllLines(InventoryPath(name), Encoding.UTF8).Select(line => line.Split('\t')).ToArray();

    public static IReadOnlyList<InventoryLine> Lines(string name) =>
        Columns(name).Select(c => new InventoryLine(int.Parse(c[0]), c[1], c[2], Unescape(c[3]))).ToList();

    /// <summary>The entries of a folder's resource in one language (English unless told), parsed as the game parses it.</summary>
    public static XmlNodeList Entries(string folder, string language = Languages.Engleski)
    {
        var document = new XmlDocument { PreserveWhitespace = false, XmlResolver = null };
        using var reader = XmlReader.Create(LanguagePath(folder, language), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
        document.Load(reader);
        // The lookup takes the first node as the root, so a declaration or comment in front would hide the entries.
        Assert.True(document.FirstChild is XmlElement, $"{language} {folder}: the first node is not the root element");
        return document.FirstChild!.ChildNodes;
    }

    private static string Unescape(string text) =>
        new StringBuilder(text).Replace("\\\\", "\u0001").Replace("\\n", "\n").Replace("\u0001", "\\").ToString();
}

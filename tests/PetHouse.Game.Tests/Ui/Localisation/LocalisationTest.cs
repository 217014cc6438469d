using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Texts;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Ui.Localisation;

/// <summary>
/// A fresh game with text objects to localise. The expected texts come from the packaged English files, read
/// apart from the game's own lookup.
/// </summary>
public abstract class LocalisationTest : GameTest
{
    /// <summary>What a text object shows before any localiser has written to it.</summary>
    public const string FromScene = "scene text!";

    protected LocalisationTest() => XmlTexts.Forget(); // the lookup logs a missing text once per game

    public override void Dispose()
    {
        XmlTexts.Forget();
        base.Dispose();
    }

    protected static TextRenderer Tekst(string name, Transform? parent = null, string text = FromScene) =>
        new GameObject(name, parent).AddComponent<TextRenderer>(t => t.Text = text);

    protected static TextRenderer?[] Tekstovi(int count, Transform? parent = null) =>
        Enumerable.Range(0, count).Select(k => (TextRenderer?)Tekst("text " + k, parent)).ToArray();

    protected static void Jezik(string jezik) => PlayerPrefs.SetString(SaveKeys.Language, jezik);

    /// <summary>Presses and releases the keys within one frame, then runs that frame.</summary>
    protected void Pusti(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Runtime.Input.KeyDown(key);
            Runtime.Input.KeyUp(key);
        }
        Step();
    }

    protected static void Show(GameObject go)
    {
        go.SetActive(false);
        go.SetActive(true);
    }

    /// <summary>The English text of an entry, as the file holds it.</summary>
    protected static string Engleski(string folder, int i) => TextInventory.Entries(folder)[i]!.InnerText;

    /// <summary>The text of an entry in a language's own file.</summary>
    protected static string Input(string jezik, string folder, int i) => TextInventory.Entries(folder, jezik)[i]!.InnerText;

    protected static float Skala(string folder, int i, string jezik = Languages.Engleski) =>
        float.Parse(TextInventory.Entries(folder, jezik)[i]!.Attributes![0].Value, CultureInfo.InvariantCulture);

    protected static Vector3 Uniform(float s) => new(s, s, s);
}

using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.Menu;

/// <summary>
/// Writes the titles of the menu's boxes each time the grid is shown: the names a complete remote catalogue
/// stored, or else the interface texts. Sits on the object that holds the boxes; its children in order are the
/// menu positions. Long titles break onto two lines at a blank. The coloring book's box is no catalogue entry:
/// it always shows its interface title and takes no position.
/// </summary>
public sealed class MiniIgreLokalizacija : Component
{
    public xmlParserText? xml;

    /// <summary>The interface entry of each menu id's title, by menu id.</summary>
    public int[] brojkeZaLokalizaciju = { 71, 173, 72, 73, 74, 75, 76, 77, 78, 174, 278, 291, 293, 179, 79, 180, 304, 303, 318, 315 };

    public string[] ImenaLok = (string[])Languages.ImenaLok.Clone();

    /// <summary>The downloaded names are used (decided each time the component is shown).</summary>
    public bool saNeta;

    protected override void OnShown()
    {
        saNeta = IconCount() >= Konstante.ukupanBrojSvihMiniIgrica;
        LokalizujMiniIgre();
    }

    /// <summary>How many downloaded catalogue icons exist in a row from position 0: a complete catalogue has one per entry.</summary>
    public static int IconCount() => Shell.Catalogue.jsonTest.IconCount();

    public static string IconPath(int k) => Shell.Catalogue.jsonTest.IconPath(k);

    public void LokalizujMiniIgre()
    {
        int j = Math.Max(0, Array.IndexOf(ImenaLok, Languages.Current));
        Log.Info(saNeta ? "Lokalizuje Mini Igre sa neta" : "Lokalizuje Mini Igre bez neta");
        var fields = Transform.Children.ToArray();
        if (fields.FirstOrDefault(f => f.GameObject.Name == MiniGamesEkran.ColoringBox) is { } coloring)
        {
            fields = fields.Where(f => f != coloring).ToArray();
            if (MinigameBox.Titles(coloring.GameObject) is var (senka, face))
            {
                try
                {
                    senka.Text = face.Text = SrediTekst(Interface(MiniGamesEkran.ColoringTitle));
                }
                catch (Exception e) when (e is IndexOutOfRangeException or FormatException or System.Xml.XmlException)
                {
                    Log.Warning($"the coloring book's title could not be read: {e.Message}");
                }
            }
        }
        for (int k = 0; k < fields.Length; k++)
        {
            // A box that is not laid out as a box, or a title that cannot be found, ends the pass there.
            if (MinigameBox.Titles(fields[k].GameObject) is not var (shadow, naslov))
            {
                Log.Warning($"menu position {k} has no title texts; the titles stop there");
                return;
            }
            string? tekst;
            try
            {
                tekst = saNeta ? SaNeta(k, j) : NoNetwork(k);
            }
            catch (Exception e) when (e is IndexOutOfRangeException or FormatException or System.Xml.XmlException)
            {
                Log.Warning($"the title of menu position {k} could not be read: {e.Message}");
                return;
            }
            if (tekst == null)
            {
                Log.Warning($"menu position {k} lies beyond the menu's tables; the titles stop there");
                return;
            }
            string textTitle = SrediTekst(tekst);
            shadow.Text = textTitle;
            naslov.Text = textTitle;
        }
    }

    // The catalogue's stored name of position k in language j, shaped for Arabic as every other text is; a missing
    // name is the empty text. An outside app's title saved before the titles carried their letter is still read.
    private static string? SaNeta(int k, int j)
    {
        if (k >= Konstante.sigNizZaMiniIgre.Length) return null;
        bool mini = PlayerPrefs.GetString(SaveKeys.Indexed(SaveKeys.GamesType, k)) == Shell.Catalogue.jsonTest.OwnGameType;
        string kljuc = SaveKeys.CatalogueTitle(mini, k, j, Konstante.sigNizZaMiniIgre[k]);
        if (!mini && !PlayerPrefs.HasKey(kljuc)) kljuc = SaveKeys.CatalogueTitleUnlettered(k, j);
        string name = PlayerPrefs.GetString(kljuc);
        return Languages.Current == Languages.Arapski ? ArabicShaper.Shape(name) : name;
    }

    private string Interface(int input) => xml != null ? xml.VratiMiTekst(input) : XmlTexts.Tekst(XmlTexts.Interfejs, input);

    private string? NoNetwork(int k)
    {
        if (k >= Konstante.nizSortiranjeMiniIgre.Length) return null;
        int id = Konstante.nizSortiranjeMiniIgre[k];
        if (id < 0 || id >= brojkeZaLokalizaciju.Length) return null;
        return Interface(brojkeZaLokalizaciju[id]);
    }

    /// <summary>
    /// A title longer than a line (16 characters, 7 in Chinese) gets one line break right after its last blank
    /// within the first line and one character; a title without such a blank stays on one line.
    /// </summary>
    public string SrediTekst(string tekst)
    {
        bool kineski = Languages.Current == "Kineski";
        int granica = kineski ? 7 : 16;
        int range = kineski ? 8 : 17;
        if (tekst.Length <= granica) return tekst;
        int p = tekst.LastIndexOf(' ', Math.Min(range, tekst.Length) - 1);
        return p < 0 ? tekst : tekst.Insert(p + 1, "\n");
    }
}

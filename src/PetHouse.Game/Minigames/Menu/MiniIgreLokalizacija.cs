using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.Menu;

/// <summary>
/// Writes the titles of the menu's boxes each time the grid is shown: the names a complete remote catalogue
/// stored, or else the interface texts. Sits on the object that holds the boxes; its children in order are the
/// menu positions. Long titles break onto two lines at a blank.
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
        saNeta = BrojIkonica() >= Konstante.ukupanBrojSvihMiniIgrica;
        LokalizujMiniIgre();
    }

    /// <summary>How many downloaded catalogue icons exist in a row from position 0: a complete catalogue has one per entry.</summary>
    public static int BrojIkonica()
    {
        int n = 0;
        while (File.Exists(PutanjaIkonice(n))) n++;
        return n;
    }

    public static string PutanjaIkonice(int k) => App.DataPath + "/IconMiniGames/Photo" + k + ".png";

    public void LokalizujMiniIgre()
    {
        int j = Math.Max(0, Array.IndexOf(ImenaLok, Languages.Trenutni));
        Log.Info(saNeta ? "Lokalizuje Mini Igre sa neta" : "Lokalizuje Mini Igre bez neta");
        var polja = Transform.Children.ToArray();
        for (int k = 0; k < polja.Length; k++)
        {
            // A box that is not laid out as a box, or a title that cannot be found, ends the pass there.
            if (MinigameBox.Naslovi(polja[k].GameObject) is not var (senka, naslov))
            {
                Log.Warning($"menu position {k} has no title texts; the titles stop there");
                return;
            }
            string? tekst;
            try
            {
                tekst = saNeta ? SaNeta(k, j) : BezNeta(k);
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
            string naslovTekst = SrediTekst(tekst);
            senka.Text = naslovTekst;
            naslov.Text = naslovTekst;
        }
    }

    // The catalogue's stored name of position k in language j; a missing name is the empty text.
    private static string? SaNeta(int k, int j)
    {
        if (k >= Konstante.sigNizZaMiniIgre.Length) return null;
        bool mini = PlayerPrefs.GetString(SaveKeys.Indexed(SaveKeys.GamesType, k)) == "mini";
        string kljuc = mini
            ? SaveKeys.Indexed(SaveKeys.GameNames, k, j) + Konstante.sigNizZaMiniIgre[k]
            : SaveKeys.Indexed(SaveKeys.GameNamesExt, k, j);
        return PlayerPrefs.GetString(kljuc);
    }

    private string? BezNeta(int k)
    {
        if (k >= Konstante.nizSortiranjeMiniIgre.Length) return null;
        int id = Konstante.nizSortiranjeMiniIgre[k];
        if (id < 0 || id >= brojkeZaLokalizaciju.Length) return null;
        int unos = brojkeZaLokalizaciju[id];
        return xml != null ? xml.VratiMiTekst(unos) : XmlTexts.Tekst(XmlTexts.Interfejs, unos);
    }

    /// <summary>
    /// A title longer than a line (16 characters, 7 in Chinese) gets one line break right after its last blank
    /// within the first line and one character; a title without such a blank stays on one line.
    /// </summary>
    public string SrediTekst(string tekst)
    {
        bool kineski = Languages.Trenutni == "Kineski";
        int granica = kineski ? 7 : 16;
        int raspon = kineski ? 8 : 17;
        if (tekst.Length <= granica) return tekst;
        int p = tekst.LastIndexOf(' ', Math.Min(raspon, tekst.Length) - 1);
        return p < 0 ? tekst : tekst.Insert(p + 1, "\n");
    }
}

using PetHouse.Game.Ui;

namespace PetHouse.Game.Shell.MiniIgre;

/// <summary>
/// Writes the titles of the menu's boxes each time the grid is shown: the names a complete remote catalogue
/// stored, or else the interface texts. Sits on the object that holds the boxes.
/// </summary>
public sealed class MiniIgreLokalizacija : Component
{
    public xmlParserText? xml;

    /// <summary>The interface entry of each menu id's title, by menu id.</summary>
    public int[] brojkeZaLokalizaciju = { 71, 173, 72, 73, 74, 75, 76, 77, 78, 174, 278, 291, 293, 179, 79, 180, 304, 303, 318, 315 };

    public string[] ImenaLok = (string[])Jezici.ImenaLok.Clone();

    /// <summary>The downloaded names are used (decided each time the component is shown).</summary>
    public bool saNeta;

    public void LokalizujMiniIgre() { }

    public string SrediTekst(string tekst) => tekst;
}

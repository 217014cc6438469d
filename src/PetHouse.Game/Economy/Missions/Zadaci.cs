namespace PetHouse.Game.Economy.Missions;

/// <summary>One mission of the table: its progress key, name, kind, target and reward.</summary>
public sealed class Zadaci
{
    /// <summary>The saved key of the progress count, also the prefix of the subtask markers.</summary>
    public string ime_zadatka = "";

    /// <summary>Entry of the mission's name in the missions texts.</summary>
    public int xmlBrojZaImeMisije;

    /// <summary>Done at its first report.</summary>
    public bool samoJedanZadatak;

    /// <summary>The reported amounts add up.</summary>
    public bool viseIstihZadataka;

    /// <summary>Each distinct subtask counts once.</summary>
    public bool viseRazlicitihZadataka;

    public int brojMisijaKojeTrebaIzvrsiti = 1;
    public int brojDijamanata;

    /// <summary>One of the three missions in play (run time only).</summary>
    public bool aktivnaMisija;

    /// <summary>Whether its report can come on this device; a mission that cannot is not brought into play.</summary>
    public MissionAvailability availability;
}

using System.Globalization;
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Decor;

/// <summary>A card of three pattern thumbnails of a room set (wall, floor, carpet, bedding or tablecloth), tinted with the card's colour.</summary>
public sealed class RoomSetCard : Component
{
    public enum TipItema { zid, pod, tepih, posteljina, stoljnjak }

    public sealed class Item
    {
        public TipItema tip;
        public int redniBroj;
    }

    public Item item1 = new(), item2 = new(), item3 = new();

    /// <summary>The thumbnails, one an item in this order.</summary>
    public QuadRenderer? Ikonica1, Ikonica2, Ikonica3;

    public string putanjaZid = DecorFolders.Zidovi, putanjaPod = DecorFolders.Podovi, putanjaTepih = DecorFolders.Tepisi,
        putanjaPosteljina = DecorFolders.Posteljine, putanjaStoljnjak = DecorFolders.Stoljnaci;

    public Color boja = new(239f / 255f, 1f, 166f / 255f, 1f);

    protected override void OnShown()
    {
        Show(item1, Ikonica1);
        Show(item2, Ikonica2);
        Show(item3, Ikonica3);
    }

    private void Show(Item item, QuadRenderer? thumbnail)
    {
        if (thumbnail == null) return;
        string? folder = item.tip switch
        {
            TipItema.zid => putanjaZid,
            TipItema.pod => putanjaPod,
            TipItema.tepih => putanjaTepih,
            TipItema.posteljina => putanjaPosteljina,
            TipItema.stoljnjak => putanjaStoljnjak,
            _ => null,
        };
        if (folder == null) return;
        var mat = thumbnail.Material;
        mat.MainTexture = DecorPatterns.Load(folder + item.redniBroj.ToString(CultureInfo.InvariantCulture));
        // The later walls and tablecloths are drawn in their own colours.
        bool own = (item.tip == TipItema.zid && item.redniBroj >= 14) || (item.tip == TipItema.stoljnjak && item.redniBroj >= 15);
        mat.Color = own ? Color.White : boja;
    }
}

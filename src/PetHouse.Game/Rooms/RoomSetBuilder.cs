using PetHouse.Game.Decor;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms;

/// <summary>One room of the house as its builder lays it out: its index, its objects' base name and its art.</summary>
public sealed record RoomLayout(int Indeks, string Ime, string? Art)
{
    public string Name3D => Ime + "3D";
    public string HudName => Ime + "HUD";

    /// <summary>The close button of a room that is still a stand-in.</summary>
    public string ClosingName => "xDugme" + Ime;

    /// <summary>A main room (it shows the shared HUD and becomes the current room).</summary>
    public bool Glavna => Array.IndexOf(RoomIndex.Main, Indeks) >= 0;
}

/// <summary>What the rooms' builder made.</summary>
public sealed record RoomSetParts(KontrolaEkrana3D Ekrani3D, KontrolaEkranaHUD Hud, GameObject Sve3D, HudParts Common,
    IReadOnlyList<RoomLayout> Uskoro, PetParts? Pet, LivingRoomParts Dnevna);

/// <summary>
/// The house's rooms: the 3D switcher with one set per room index and the shared objects (the pet), and the HUD
/// switcher with one layer per room plus the HUD the main rooms share. The living room is the first look; every
/// other room is its own art with a stand-in plate until its work comes. Everything but the shared parts is built
/// hidden: the router shows the first room.
/// </summary>
public static class RoomSetBuilder
{
    public const string Name3D = "Sobe3D", All3DName = "Sve3D", HudName = "Hud";
    public const string DailyPicture = "Soba";

    public static readonly RoomLayout[] Sve =
    {
        new(RoomIndex.Dnevna, "DnevnaSoba", LivingRoomBuilder.RoomArt),
        new(RoomIndex.Kuhinja, "KuhinjaSoba", "Art/Rooms/kitchen"),
        new(RoomIndex.Kupatilo, "KupatiloSoba", "Art/Rooms/bathroom"),
        new(RoomIndex.Spavaca, "SpavacaSoba", "Art/Rooms/bedroom"),
        new(RoomIndex.PranjeZuba, "PranjeZubaSoba", "Art/Rooms/teeth"),
        new(RoomIndex.Salon, "SalonSoba", "Art/Rooms/salon"),
        new(RoomIndex.DressUp, "DressUpSoba", "Art/Rooms/wardrobe"),
        // The decor screens show the set of the room they decorate (the switcher's rule): their own entries stay empty.
        new(RoomIndex.DecorDnevna, "DecorDnevnaSoba", null),
        new(RoomIndex.DecorKuhinja, "DecorKuhinjaSoba", null),
        new(RoomIndex.DecorKupatilo, "DecorKupatiloSoba", null),
        new(RoomIndex.DecorSpavaca, "DecorSpavacaSoba", null),
        new(RoomIndex.Bathing, "KupanjeSoba", "Art/Rooms/bath"),
    };

    public static RoomSetParts Build(PetHouse.Game.Ui.Sound.KontrolaZvuka? zvuk = null)
    {
        var root3D = new GameObject(Name3D);
        var ekrani3D = root3D.AddComponent<KontrolaEkrana3D>();
        var rootHud = new GameObject(HudName) { Layer = SceneCameras.HudLayer };
        var hud = rootHud.AddComponent<KontrolaEkranaHUD>();
        var hudArt = ArtSprites.Load(HudBuilder.Art);

        var sobe3D = new GameObject?[RoomIndex.Broj];
        var sobe2D = new GameObject?[RoomIndex.Broj];
        var soon = new List<RoomLayout>();
        LivingRoomParts? dnevna = null;
        foreach (var soba in Sve)
        {
            if (soba.Indeks == RoomIndex.Dnevna)
            {
                dnevna = LivingRoomBuilder.Build(root3D.Transform, rootHud.Transform, soba.Name3D, soba.HudName);
                sobe3D[soba.Indeks] = dnevna.Set;
                sobe2D[soba.Indeks] = dnevna.Hud;
                dnevna.Set.SetActive(false);
            }
            else
            {
                sobe3D[soba.Indeks] = Set(soba, root3D.Transform);
                sobe2D[soba.Indeks] = ComingSoonBuilder.HudLayer(soba.HudName, soba.ClosingName, rootHud.Transform);
                soon.Add(soba);
            }
            sobe2D[soba.Indeks]!.SetActive(false);
        }
        ekrani3D.sobe3D.AddRange(sobe3D);
        hud.sobe2D.AddRange(sobe2D);

        // The pet stands in every room view but the decor screens.
        var sve3D = new GameObject(All3DName, root3D.Transform);
        var pet = PetBuilder.Build(sve3D.Transform, zvuk, sve3D);
        ekrani3D.sve3D = sve3D;

        var common = HudBuilder.Common(hudArt, rootHud.Transform);
        return new RoomSetParts(ekrani3D, hud, sve3D, common, soon, pet, dnevna!);
    }

    /// <summary>The pet's speech bubbles' keeper; the bubbles themselves come with the tutorial.</summary>
    public static KontrolaBubbles Bubbles(KontrolaAnimacija? animacije) =>
        new GameObject("KontrolaBubbles").AddComponent<KontrolaBubbles>(b => b.animacije = animacije);

    /// <summary>
    /// What the stand-in rooms' close buttons do: a main room goes back to the living room, a view to the room it
    /// was opened from.
    /// </summary>
    public static void LinkClosing(RoomSetParts room, HudClicks clicks)
    {
        foreach (var soba in room.Uskoro)
            clicks.akcije[soba.ClosingName] = soba.Glavna ? r => r.UpaliSobuDnevnu() : r => r.UpaliPrethodnuSobu();
    }

    // A room's 3D set: its picture filling the screen (empty for the decor screens). Built hidden.
    private static GameObject Set(RoomLayout soba, Transform parent)
    {
        var set = new GameObject(soba.Name3D, parent);
        set.SetActive(false);
        if (soba.Art != null && ArtSprites.Load(soba.Art) is { } art)
            ArtSprites.Picture(soba.Indeks == RoomIndex.Dnevna ? DailyPicture : soba.Ime + "Slika", art, set.Transform);
        return set;
    }
}

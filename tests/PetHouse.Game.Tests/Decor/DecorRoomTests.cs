/*
 * Checks that the decor in the house is tied to its managers. One test looks for an object behind
 * each furniture element and for the managers' materials on the quads of each room's decor layer.
 * The other saves choices before Enter, opens the kitchen and compares what it shows with them.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Decor;

/// <summary>The decor laid into the house's rooms: every piece linked to its manager and shown as chosen.</summary>
public class DecorRoomTests : HouseTest
{
    [Fact]
    public void Every_furniture_element_has_its_object_and_each_room_its_surfaces()
    {
        Enter();
        var d = GameObject.FindFirst<DecorDnevna>()!;
        var k = GameObject.FindFirst<DecorKuhinja>()!;
        var b = GameObject.FindFirst<DecorKupatilo>()!;
        var s = GameObject.FindFirst<DecorSpavaca>()!;
        // These are the furniture categories, whose elements are scene objects. Walls, floors and
        // rugs change a material instead, and are sampled below with one surface per room.
        var objects = new[]
        {
            d.catArray[0].elements.Select(e => e.Object1), d.catArray[1].elements.Select(e => e.Object1),
            k.catArray[0].elements.Select(e => e.Object1), k.catArray[1].elements.Select(e => e.Object1),
            b.catArray[0].elements.Select(e => e.Object1), b.catArray[1].elements.Select(e => e.Object1),
            s.catArray[0].elements.Select(e => e.Object1), s.catArray[1].elements.Select(e => e.Object1), s.catArray[8].elements.Select(e => e.Object1),
        };
        Assert.All(objects.SelectMany(o => o), o => Assert.NotNull(o));
        // each bed has its footboard in front of the pet
        Assert.All(s.catArray[1].elements, e => Assert.NotNull(e.Object2));

        var sets = Ruter.ekrani3d!.sobe3D;
        // Inactive quads are included, so a room need not be open for its materials to be found.
        Material[] Surfaces(int room) => sets[room]!.Transform.Find(DecorRoomBuilder.LayerName)!.GameObject
            .GetComponentsInChildren<QuadRenderer>(includeInactive: true).Select(q => q.SharedMaterial!).ToArray();
        Assert.Contains(d.ZidoviMat, Surfaces(RoomIndex.Dnevna));
        Assert.Contains(k.StoljnakMat, Surfaces(RoomIndex.Kuhinja));
        Assert.Contains(b.TepihMat, Surfaces(RoomIndex.Kupatilo));
        Assert.Contains(s.PodMat, Surfaces(RoomIndex.Spavaca));
    }

    [Fact]
    public void A_saved_choice_is_what_the_room_shows_when_the_house_opens()
    {
        PlayerPrefs.SetInt("kuhinjaActive1", 3);
        PlayerPrefs.SetInt("kuhinjaActive5", 8);
        // The colour is kept per element, so it is saved for element 8, the wallpaper chosen just
        // above.
        PlayerPrefs.SetInt("colorActiveKuhinjaC5E8", 5);
        Enter();
        Ruter.UpaliSobuKuhinju();
        Step();
        var k = GameObject.FindFirst<DecorKuhinja>()!;
        var fridges = k.catArray[1].elements;
        // Comparing the whole list of active fridges also proves that the others are switched off.
        Assert.Equal(new[] { 3 }, Enumerable.Range(0, fridges.Count).Where(i => fridges[i].Object1!.ActiveSelf));
        Assert.Equal(k.palette.list[5], k.ZidoviMat.Color);
        Assert.Equal(DecorFolders.Zidovi + k.catArray[5].elements[8].materialID, ((Texture2D)k.ZidoviMat.MainTexture!).Name);
    }
}

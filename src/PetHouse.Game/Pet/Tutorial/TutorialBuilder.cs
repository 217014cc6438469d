using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.Tutorial;

/// <summary>What the tutorial is linked to in the house; whatever is missing is looked up when it starts.</summary>
public sealed record TutorialLinks(
    Camera? HudKamera = null,
    Camera? RoomCamera = null,
    GameObject? Sve3D = null,
    KontrolaProtokaKrozEkrane? Ruter = null,
    KontrolaEnergija? Energije = null,
    LevelKontroler? Level = null);

/// <summary>
/// The tutorial's object "Tutorijal", built hidden (the router shows it on a first start): the step machine, its
/// twenty hint hands, seventeen HUD blockers and four room blockers. Hands and blockers know the objects of the
/// house only by name, so they follow the house's layout; the tables below say which names each one points at
/// or leaves free.
/// </summary>
public static class TutorialBuilder
{
    public const string RootName = "Tutorijal";
    public const string Art = "Art/Tutorial/hand";
    public const string HandElement = "hand";

    /// <summary>The tutorial draws in front of everything, the dialogs too.</summary>
    public const string DrawingLayer = "Tutorijal";

    /// <summary>How near the cameras each part stands: the hands, then the HUD blockers, then the room blockers.</summary>
    public const float ZHands = -4f, Z2D = -3f, Z3D = -2f;

    /// <summary>The part of a HUD blocker's name that lets the room under it be touched.</summary>
    public const string MissesRoom = "BlokerSve";

    /// <summary>The game console of the living room, which opens the mini-games menu.</summary>
    public const string Konzola = "KonzoleGames";

    /// <summary>The HUD button that opens the mini-games menu too: the games step points at it when the room has no console.</summary>
    public const string GamesButton = "MiniGamesDugme";

    /// <summary>The target of a hand, or of a blocker that leaves its names free; the games step's names are alternatives.</summary>
    public static TutorialTarget TargetOf(string[] names) =>
        names == Hands[19].Imena ? TutorialTarget.FirstOf(names) : new TutorialTarget(names);

    /// <summary>
    /// What each hand points at, by hand number, and from which side it comes when that is not left to the hand
    /// (screen directions, x right and y up).
    /// </summary>
    public static readonly (string[] Imena, Vector2? Smer)[] Hands =
    {
        (new[] { PetBuilder.GlavaKol }, new Vector2(-1f, 0.8f)),    // 0: stroke the pet's head, from above
        (new[] { "KuhinjaSobaDugme" }, null),                           // 1: to the kitchen
        (new[] { "Hrana*" }, null),                                     // 2: the food on the plate
        (new[] { "KupatiloSobaDugme" }, null),                          // 3: to the bathroom
        (new[] { "Vrata" }, null),                                      // 4: the toilet door
        (new[] { "DressUpDugme" }, null),                               // 5: to the wardrobe
        (new[] { "btn3_KostimiBoys" }, null),                           // 6: the boys' costumes
        (new[] { "btnSelect" }, null),                                  // 7: put it on
        (new[] { "btnExit" }, null),                                    // 8: leave the wardrobe
        (new[] { "SpavacaSobaDugme" }, null),                           // 9: to the bedroom
        (new[] { "PLANES_Lampe" }, null),                               // 10: the lamp
        (new[] { "DijamantDugme", "ShopDugme" }, null),                 // 11: wake with diamonds, or get some
        (new[] { "FreeDiamondsDugme" }, null),                          // 12: the free diamonds
        (new[] { "xDugmeShop" }, null),                                 // 13: close the shop
        (new[] { "DijamantDugme" }, null),                              // 14: wake with diamonds
        (new[] { "Medalja" }, new Vector2(0.55f, -1f)),                 // 15: the level-up screen (any tap)
        (new[] { "MisijeDugme" }, null),                                // 16: the missions
        (new[] { "CollectDugme*" }, null),                              // 17: collect the reward
        (new[] { "CloseDugme", "xDugmeMisije" }, null),                 // 18: close the missions
        (new[] { Konzola, GamesButton }, null),                         // 19: the games (the console, else the games button)
    };

    /// <summary>
    /// What each HUD blocker leaves free, by blocker number. Blocker 0 covers the whole HUD and lets the room be
    /// touched; each of the others leaves free only the button its step's hand points at.
    /// </summary>
    public static readonly string[]?[] Blokeri2D =
    {
        null,
        Hands[1].Imena, Hands[2].Imena, Hands[3].Imena, Hands[5].Imena, Hands[6].Imena, Hands[7].Imena, Hands[8].Imena,
        Hands[9].Imena, Hands[11].Imena, Hands[12].Imena, Hands[13].Imena, Hands[14].Imena, Hands[15].Imena, Hands[16].Imena,
        Hands[17].Imena, Hands[18].Imena,
    };

    /// <summary>
    /// What each room blocker leaves free, by blocker number: 0 nothing but what the hand points at (so a dialog
    /// over the room keeps its button), 1 the pet for the petting, 2 the toilet door, 3 the game console.
    /// </summary>
    public static readonly string[]?[] Blokeri3D =
    {
        null,
        new[] { PetBuilder.GlavaKol, PetBuilder.StomakKol },
        Hands[4].Imena,
        Hands[19].Imena,
    };

    public static string HandName(int i) => "RukaTutorijal" + Broj(i);
    public static string Blocker2DName(int i) => (i == 0 ? MissesRoom : "Bloker2D") + Broj(i);
    public static string Blocker3DName(int i) => "Bloker3D" + Broj(i);

    public static TutorijalGlavnaScena Build(TutorialLinks? links = null)
    {
        links ??= new TutorialLinks();
        var root = new GameObject(RootName);
        root.SetActive(false);
        var tutorijal = root.AddComponent<TutorijalGlavnaScena>(t =>
        {
            t.kontrolaProtoka = links.Ruter;
            t.energije = links.Energije;
            t.levelKont = links.Level;
        });

        // In front of the dialogs' layer, whichever of the two is made first.
        SortingLayers.Add(DialogBuilder.Layer);
        int layer = SortingLayers.Add(DrawingLayer);
        // Cameras and the room view not given are found when first needed: the house may still be in the making.
        var (hudKamera, roomCamera, sve3D) = (links.HudKamera, links.RoomCamera, links.Sve3D);

        var art = ArtSprites.Load(Art);
        for (int i = 0; i < Hands.Length; i++)
            tutorijal.rukeTutorijal.Add(Ruka(i, art, layer, hudKamera, root.Transform));
        for (int i = 0; i < Blokeri2D.Length; i++)
            tutorijal.blokeri2D.Add(Blocker(Blocker2DName(i), Blokeri2D[i], SceneCameras.HudLayer, Z2D, hudKamera, false, null, false, tutorijal, root.Transform));
        for (int i = 0; i < Blokeri3D.Length; i++)
            tutorijal.blokeri3D.Add(Blocker(Blocker3DName(i), Blokeri3D[i], 0, Z3D, roomCamera, true, sve3D, i == 0, tutorijal, root.Transform));
        return tutorijal;
    }

    private static GameObject Ruka(int i, VectorArt? art, int layer, Camera? kamera, Transform root)
    {
        var ruka = new GameObject(HandName(i), root) { Layer = SceneCameras.HudLayer };
        ruka.Transform.LocalPosition = new Vector3(0f, 0f, ZHands);
        ruka.SetActive(false);
        var pointer = new GameObject("Pokazivac", ruka.Transform) { Layer = SceneCameras.HudLayer };
        if (art != null && ArtSprites.Element(art, HandElement, Vector2.Zero) is { } sprite)
            pointer.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingLayerId = layer;
            });
        ruka.AddComponent<TutorialHand>(r =>
        {
            r.meta = TargetOf(Hands[i].Imena);
            r.smer = Hands[i].Smer;
            r.kamera = kamera;
            r.pokazivac = pointer.Transform;
        });
        return ruka;
    }

    private static GameObject Blocker(string ime, string[]? free, int layer, float z, Camera? kamera, bool onlyInRoom, GameObject? soba,
        bool freeWhereHand, TutorijalGlavnaScena tutorijal, Transform root)
    {
        var blocker = new GameObject(ime, root) { Layer = layer };
        blocker.Transform.LocalPosition = new Vector3(0f, 0f, z);
        blocker.SetActive(false);
        // Every piece carries the blocker's name, so what a ray hits says which blocker it was.
        BoxCollider Part(string strana)
        {
            var go = new GameObject(ime + strana, blocker.Transform) { Layer = layer };
            return go.AddComponent<BoxCollider>(c => c.Enabled = false);
        }
        blocker.AddComponent<TutorialBlocker>(b =>
        {
            b.kamera = kamera;
            b.free = free == null ? null : TargetOf(free);
            b.freeWhereHand = freeWhereHand;
            b.tutorijal = tutorijal;
            b.onlyInRoom = onlyInRoom;
            b.soba = soba;
            b.levo = Part(TutorialBlocker.Levo);
            b.desno = Part(TutorialBlocker.Desno);
            b.dole = Part(TutorialBlocker.Dole);
            b.gore = Part(TutorialBlocker.Gore);
        });
        return blocker;
    }

    private static string Broj(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

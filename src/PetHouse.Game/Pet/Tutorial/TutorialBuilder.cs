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
    Camera? SobnaKamera = null,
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
    public const string ImeKorena = "Tutorijal";
    public const string Art = "Art/Tutorial/hand";
    public const string ElementRuke = "hand";

    /// <summary>The tutorial draws in front of everything, the dialogs too.</summary>
    public const string SlojCrtanja = "Tutorijal";

    /// <summary>How near the cameras each part stands: the hands, then the HUD blockers, then the room blockers.</summary>
    public const float ZRuke = -4f, Z2D = -3f, Z3D = -2f;

    /// <summary>The part of a HUD blocker's name that lets the room under it be touched.</summary>
    public const string PropustaSobu = "BlokerSve";

    /// <summary>The game console of the living room, which opens the mini-games menu.</summary>
    public const string Konzola = "KonzoleGames";

    /// <summary>The HUD button that opens the mini-games menu too: the games step points at it when the room has no console.</summary>
    public const string GamesButton = "MiniGamesDugme";

    /// <summary>The target of a hand, or of a blocker that leaves its names free; the games step's names are alternatives.</summary>
    public static TutorialTarget TargetOf(string[] names) =>
        names == Ruke[19].Imena ? TutorialTarget.FirstOf(names) : new TutorialTarget(names);

    /// <summary>
    /// What each hand points at, by hand number, and from which side it comes when that is not left to the hand
    /// (screen directions, x right and y up).
    /// </summary>
    public static readonly (string[] Imena, Vector2? Smer)[] Ruke =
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
        Ruke[1].Imena, Ruke[2].Imena, Ruke[3].Imena, Ruke[5].Imena, Ruke[6].Imena, Ruke[7].Imena, Ruke[8].Imena,
        Ruke[9].Imena, Ruke[11].Imena, Ruke[12].Imena, Ruke[13].Imena, Ruke[14].Imena, Ruke[15].Imena, Ruke[16].Imena,
        Ruke[17].Imena, Ruke[18].Imena,
    };

    /// <summary>
    /// What each room blocker leaves free, by blocker number: 0 nothing but what the hand points at (so a dialog
    /// over the room keeps its button), 1 the pet for the petting, 2 the toilet door, 3 the game console.
    /// </summary>
    public static readonly string[]?[] Blokeri3D =
    {
        null,
        new[] { PetBuilder.GlavaKol, PetBuilder.StomakKol },
        Ruke[4].Imena,
        Ruke[19].Imena,
    };

    public static string ImeRuke(int i) => "RukaTutorijal" + Broj(i);
    public static string ImeBlokera2D(int i) => (i == 0 ? PropustaSobu : "Bloker2D") + Broj(i);
    public static string ImeBlokera3D(int i) => "Bloker3D" + Broj(i);

    public static TutorijalGlavnaScena Build(TutorialLinks? veze = null)
    {
        veze ??= new TutorialLinks();
        var koren = new GameObject(ImeKorena);
        koren.SetActive(false);
        var tutorijal = koren.AddComponent<TutorijalGlavnaScena>(t =>
        {
            t.kontrolaProtoka = veze.Ruter;
            t.energije = veze.Energije;
            t.levelKont = veze.Level;
        });

        // In front of the dialogs' layer, whichever of the two is made first.
        SortingLayers.Add(DialogBuilder.Sloj);
        int sloj = SortingLayers.Add(SlojCrtanja);
        // Cameras and the room view not given are found when first needed: the house may still be in the making.
        var (hudKamera, sobnaKamera, sve3D) = (veze.HudKamera, veze.SobnaKamera, veze.Sve3D);

        var art = ArtSprites.Load(Art);
        for (int i = 0; i < Ruke.Length; i++)
            tutorijal.rukeTutorijal.Add(Ruka(i, art, sloj, hudKamera, koren.Transform));
        for (int i = 0; i < Blokeri2D.Length; i++)
            tutorijal.blokeri2D.Add(Bloker(ImeBlokera2D(i), Blokeri2D[i], SceneCameras.HudLayer, Z2D, hudKamera, false, null, false, tutorijal, koren.Transform));
        for (int i = 0; i < Blokeri3D.Length; i++)
            tutorijal.blokeri3D.Add(Bloker(ImeBlokera3D(i), Blokeri3D[i], 0, Z3D, sobnaKamera, true, sve3D, i == 0, tutorijal, koren.Transform));
        return tutorijal;
    }

    private static GameObject Ruka(int i, VectorArt? art, int sloj, Camera? kamera, Transform koren)
    {
        var ruka = new GameObject(ImeRuke(i), koren) { Layer = SceneCameras.HudLayer };
        ruka.Transform.LocalPosition = new Vector3(0f, 0f, ZRuke);
        ruka.SetActive(false);
        var pokazivac = new GameObject("Pokazivac", ruka.Transform) { Layer = SceneCameras.HudLayer };
        if (art != null && ArtSprites.Element(art, ElementRuke, Vector2.Zero) is { } sprite)
            pokazivac.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingLayerId = sloj;
            });
        ruka.AddComponent<TutorialHand>(r =>
        {
            r.meta = TargetOf(Ruke[i].Imena);
            r.smer = Ruke[i].Smer;
            r.kamera = kamera;
            r.pokazivac = pokazivac.Transform;
        });
        return ruka;
    }

    private static GameObject Bloker(string ime, string[]? slobodno, int layer, float z, Camera? kamera, bool samoUSobi, GameObject? soba,
        bool slobodnoGdeRuka, TutorijalGlavnaScena tutorijal, Transform koren)
    {
        var bloker = new GameObject(ime, koren) { Layer = layer };
        bloker.Transform.LocalPosition = new Vector3(0f, 0f, z);
        bloker.SetActive(false);
        // Every piece carries the blocker's name, so what a ray hits says which blocker it was.
        BoxCollider Deo(string strana)
        {
            var go = new GameObject(ime + strana, bloker.Transform) { Layer = layer };
            return go.AddComponent<BoxCollider>(c => c.Enabled = false);
        }
        bloker.AddComponent<TutorialBlocker>(b =>
        {
            b.kamera = kamera;
            b.slobodno = slobodno == null ? null : TargetOf(slobodno);
            b.slobodnoGdeRuka = slobodnoGdeRuka;
            b.tutorijal = tutorijal;
            b.samoUSobi = samoUSobi;
            b.soba = soba;
            b.levo = Deo(TutorialBlocker.Levo);
            b.desno = Deo(TutorialBlocker.Desno);
            b.dole = Deo(TutorialBlocker.Dole);
            b.gore = Deo(TutorialBlocker.Gore);
        });
        return bloker;
    }

    private static string Broj(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>The salon as its builder made it: the 3D set with the tools, its HUD layer with the room's component.</summary>
public sealed record SalonParts(GameObject Set, GameObject Hud, SalonSoba Soba);

/// <summary>The salon's screens over the house: the dye shop and the two tick games.</summary>
public sealed record SalonScreens(KupovinaFarbeDijalog Farbe, KrpeljiEkran Krpelji, KontrolaKrpelja Igra, LavirintEkran Lavirint);

/// <summary>What the salon is linked to in the house.</summary>
/// <param name="Pet">The pet, which gets its fur, fleas and ticks and its shared material here.</param>
/// <param name="CommonClicks">The house's shared HUD tap handler, which stands down while the salon is shown.</param>
/// <param name="Common">The HUD the main rooms share, where the salon's room button goes.</param>
public sealed record SalonLinks(KontrolaProtokaKrozEkrane Ruter, KontrolaEnergija Energije, PetParts Pet, Camera HudKamera,
    Camera RoomCamera, KontrolaZvuka Zvuk, CoinsKontroler Balance, GameObject Common, Component CommonClicks, DressCharacter? Wardrobe);

/// <summary>
/// Builds the grooming salon from Art/Salon: the room (wall, mirror, dog portrait, dresser, the podium under the
/// pet, two trolleys), the seven tools on the trolleys with their effects, the foam holder and the tutorial's
/// hands; its HUD layer (home, photo, the portrait and the dresser); the salon's room button on the shared HUD;
/// the dye shop in slot 29, the flea hunt in 21 and the tick maze in 22. <see cref="Install"/> puts it all into a
/// built house in place of the stand-ins.
/// </summary>
public static class SalonBuilder
{
    public const string RoomArt = "Art/Salon/soba", ToolArt = "Art/Salon/alati", HudArt = "Art/Salon/hud";
    public const string SetName = "SalonSoba3D", HudName = "SalonSobaHUD";

    // Sorting: the room (0 to 9), the pet (100 to about 300), the foam over it, the tools over everything.
    public const int FoamOrder = 350, ToolOrder = 400, HandOrder = 480;

    /// <summary>The tools stand this much nearer the cameras than the pet, so a press finds them first.</summary>
    public const float ToolDepth = -1f;

    /// <summary>Each tool: its object (the grab collider's name), its element, its working point, the effect it carries.</summary>
    public static readonly (string Ime, string Element, Vector2 Point, string? Effect)[] Tools =
    {
        (SalonSoba.BrushKol, "cetkica", new(128f, 258f), "sprej"),
        (SalonSoba.ScissorsKol, "makaze", new(214f, 305f), "kosa"),
        (SalonSoba.SoapKol, "sapun", new(296f, 366f), null),
        (SalonSoba.ShowerKol, "tus", new(150f, 478f), "voda"),
        (SalonSoba.DryerKol, "fen", new(950f, 330f), "vazduh"),
        (SalonSoba.MagnifierKol, "lupa", new(1096f, 322f), null),
        (SalonSoba.TweezersKol, "pinceta", new(1180f, 292f), null),
    };

    /// <summary>The salon's room button on the shared HUD, right of the four need buttons.</summary>
    public const string SalonButton = "SalonDugme";
    public static readonly Vector2 SalonButtonSpot = new(920f, RoomButtonsBuilder.NeedButtonsY);

    /// <summary>The 3D set and the HUD layer, both hidden; the component still needs <see cref="Link"/>.</summary>
    public static SalonParts Build(Transform? parent3D = null, Transform? parentHud = null)
    {
        var hud = new GameObject(HudName, parentHud) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);
        var soba = hud.AddComponent<SalonSoba>();
        BuildHud(hud.Transform, soba);

        var set = new GameObject(SetName, parent3D);
        set.SetActive(false);
        if (ArtSprites.Load(RoomArt) is { } room) ArtSprites.ElementObject("SalonPozadina", room, "pozadina", set.Transform, 0);
        BuildTools(set.Transform, soba);
        soba.bojeSpreja.AddRange(FurDyes.Paints.Select(p => p.Dlaka[1]));
        return new SalonParts(set, hud, soba);
    }

    /// <summary>Links the salon to the house.</summary>
    public static void Link(SalonParts delovi, SalonLinks links, PetFur.Parts fur)
    {
        var soba = delovi.Soba;
        soba.PozSkalaModela = links.Pet.Model.Transform;
        soba.animacije = links.Pet.Kontrola;
        soba.logicScript = links.Wardrobe;
        soba.HudCamera = links.HudKamera;
        soba.MainCamera = links.RoomCamera;
        soba.kontrolaProtoka = links.Ruter;
        soba.energije = links.Energije;
        soba.zvuci = links.Zvuk;
        soba.kontrolaNovcica = links.Balance;
        soba.avatarMat = fur.Material;
        soba.buve = fur.Fleas;
        soba.krpelji = fur.Ticks;
        soba.muve = links.Pet.Muve;
        soba.commonClicks = links.CommonClicks;
        soba.stanjeDugmeta = links.Common.Transform.Find(SalonButton)?.GetComponent<DugmeSoba>();
    }

    /// <summary>
    /// Puts the salon into a built house: the pet's fur and material, the salon's set and HUD layer in the
    /// router's switchers, its room button, and its screens in slots 21, 22 and 29.
    /// </summary>
    public static (SalonParts Soba, SalonScreens Ekrani) Install(SalonLinks links, DialogLinks dialogLinks)
    {
        var router = links.Ruter;
        var fur = PetFur.Attach(links.Pet);
        var energije = links.Energije;
        energije.avatarMat = fur.Material;
        energije.buve = fur.Fleas;
        energije.krpelji = fur.Ticks;
        energije.krznoDugme = Button(links.Common);
        // The rooms that leave their taps to the shared handler still open the salon from its button.
        if (links.CommonClicks is HudClicks clicks) clicks.akcije[SalonButton] = r => r.SalonSoba();
        PodesiGlavniMaterijal.Attach(links.Pet.Model, fur.Material);

        var delovi = Build(router.ekrani3d?.Transform, router.hudEkrani?.Transform);
        Swap(router.ekrani3d?.sobe3D, RoomIndex.Salon, delovi.Set);
        Swap(router.hudEkrani?.sobe2D, RoomIndex.Salon, delovi.Hud);
        Link(delovi, links, fur);

        var registry = router.dijalozi;
        var ekrani = TickGamesBuilder.Build(dialogLinks, registry?.Transform, links, delovi.Soba);
        Swap(registry?.dijaloziSvi, Slotovi.PurchasePaints, ekrani.Farbe.GameObject);
        Swap(registry?.dijaloziSvi, Slotovi.Krpelji, ekrani.Krpelji.GameObject);
        Swap(registry?.dijaloziSvi, Slotovi.Lavirint, ekrani.Lavirint.GameObject);
        return (delovi, ekrani);
    }

    // The salon's need button: fleas and ticks, on the shared HUD beside the others (once).
    private static GameObject Button(GameObject common)
    {
        if (common.Transform.Find(SalonButton) is { } found) return found.GameObject;
        var dugme = RoomButtonsBuilder.Build(SalonButton, ArtSprites.Load(HudBuilder.Art), HudBuilder.LightFill, SalonButtonSpot, common.Transform,
            HudBuilder.NeedColours);
        // The fill is drawn twice by that call (as the bar and as the icon); the icon is the salon's own.
        dugme.Transform.Find(HudBuilder.LightFill)?.GameObject.SetActive(false);
        if (ArtSprites.Load(HudArt) is { } art)
            ArtSprites.ElementObject("need-fur-icon", art, "need-fur-icon", dugme.Transform, order: 2, designPivot: SalonButtonSpot);
        return dugme.GameObject;
    }

    // ---- the tools ----

    private static void BuildTools(Transform set, SalonSoba soba)
    {
        var art = ArtSprites.Load(ToolArt);
        if (art == null) return;
        var foam = new GameObject("DrzacPene", set);
        foam.Transform.LocalPosition = new Vector3(0f, 0f, ToolDepth / 2f);
        soba.drzacPene = foam.Transform;
        foreach (var id in new[] { "pena0", "pena1", "pena2" })
            if (ArtSprites.Element(art, id) is { } pena) soba.pene.Add(pena);

        var hands = ArtSprites.Load(TutorialBuilder.Art);
        foreach (var (ime, element, point, effect) in Tools)
        {
            var drawing = ArtSprites.ElementObject(ime, art, element, set, ToolOrder, point);
            if (drawing == null) continue;
            var tool = drawing.GameObject;
            tool.Transform.LocalPosition = new Vector3(tool.Transform.LocalPosition.X, tool.Transform.LocalPosition.Y, ToolDepth);
            if (art.GetBounds(element) is Rect rect)
                tool.AddComponent<BoxCollider>(c =>
                {
                    c.Size = new Vector3(Design.ToWorldLength(rect.Width + 20f), Design.ToWorldLength(rect.Height + 20f), 0f);
                    c.Center = Design.ToWorldOffset(rect.Center - point);
                });
            GameObject? fx = null;
            if (effect != null && ArtSprites.Element(art, effect, point) is { } look)
            {
                fx = new GameObject("Efekat", tool.Transform);
                fx.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = look;
                    r.SortingOrder = ToolOrder + 1;
                });
                fx.SetActive(false);
            }
            var bottom = art.GetBounds(element) is Rect b ? b.YMax : point.Y + 60f;
            var hand = Hand(ime, art, hands, point, bottom, set);
            switch (ime)
            {
                case SalonSoba.BrushKol: soba.CetkicaFarbaTransform = tool.Transform; soba.efekatSprej = fx; soba.rukaFarba = hand; soba.rukaCetka = Hand(ime, art, hands, point, bottom, set); break;
                case SalonSoba.ScissorsKol: soba.MakazeTransform = tool.Transform; soba.CentarMakazeTransform = tool.Transform; soba.efekatKosa = fx; hand?.SetActive(false); break;
                case SalonSoba.SoapKol: soba.SapunTransform = tool.Transform; soba.rukaSampon = hand; break;
                case SalonSoba.ShowerKol: soba.TusTransform = tool.Transform; soba.vodaTus = fx; soba.rukaTus = hand; break;
                case SalonSoba.DryerKol: soba.FenTransform = tool.Transform; soba.efekatFen = fx; soba.rukaFen = hand; break;
                case SalonSoba.MagnifierKol: soba.LupaTransform = tool.Transform; soba.rukaLupa = hand; break;
                case SalonSoba.TweezersKol: soba.PincetaTransform = tool.Transform; soba.rukaPinceta = hand; break;
            }
        }

        // The coin effect: a coin that pops up over the pet's head and fades.
        if (ArtSprites.Load(S.Novac) is { } money && ArtSprites.Element(money, "novcic") is { } coin)
        {
            var fx = Objects.At("NovcicEfekat", new Vector2(640f, 120f), set);
            fx.Transform.LocalPosition += new Vector3(0f, 0f, ToolDepth);
            fx.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = coin;
                r.SortingOrder = HandOrder;
            });
            fx.AddComponent<RisingCoin>();
            fx.AddComponent<UgasiGameObjekatNaVreme>(u => u.vreme = 1f);
            fx.SetActive(false);
            soba.novcicEfekat = fx;
        }
    }

    // A hint: a glow behind the tool and a hand under it pointing up at it, both hidden until its step.
    private static GameObject? Hand(string ime, VectorArt tools, VectorArt? hands, Vector2 point, float bottom, Transform set)
    {
        var hint = Objects.At("Ruka" + ime, point, set);
        hint.Transform.LocalPosition += new Vector3(0f, 0f, ToolDepth - 0.1f);
        if (ArtSprites.Element(tools, "sjaj") is { } glow)
            new GameObject("Sjaj", hint.Transform).AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = glow;
                r.SortingOrder = ToolOrder - 1;
            });
        if (hands != null && ArtSprites.Element(hands, TutorialBuilder.HandElement, Vector2.Zero) is { } finger)
        {
            var go = new GameObject("Ruka", hint.Transform);
            go.Transform.LocalPosition = Design.ToWorldOffset(new Vector2(8f, bottom - point.Y + 4f));
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = finger;
                r.SortingOrder = HandOrder;
            });
            go.AddComponent<HintBob>();
        }
        hint.SetActive(false);
        return hint;
    }

    // ---- the HUD layer ----

    public static readonly Vector2 HomeSpot = new(64f, 650f), PhotoSpot = new(1216f, 650f);

    // Where the portrait and the dresser answer a tap (design units).
    private static readonly Rect PortraitArea = new(158f, 150f, 152f, 122f), DresserArea = new(980f, 50f, 180f, 220f);

    private static void BuildHud(Transform hud, SalonSoba soba)
    {
        if (ArtSprites.Load(HudArt) is { } art)
        {
            Buttons.Round(SalonSoba.CloseButton, art, "kuca", HomeSpot, hud);
            Buttons.Round(SalonSoba.ScreenshotButton, art, "slikaj", PhotoSpot, hud);
        }
        // The portrait and the dresser are drawn by the room; the HUD only hears them.
        if (ArtSprites.Load(RoomArt) is { } room)
        {
            var portrait = ArtSprites.ElementObject(SalonSoba.Portrait, room, "slika-kuceta", hud, 0);
            portrait?.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(PortraitArea.Width), Design.ToWorldLength(PortraitArea.Height), 0f));
            var dresser = ArtSprites.ElementObject(SalonSoba.Dresser, room, "komoda", hud, 0);
            dresser?.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(DresserArea.Width), Design.ToWorldLength(DresserArea.Height), 0f));
            // Under the shared HUD's buttons, so the counters stay on top.
            if (portrait != null) portrait.SortingOrder = -10;
            if (dresser != null) dresser.SortingOrder = -10;
        }
    }

    internal static void Swap(List<GameObject?>? lista, int spot, GameObject fresh)
    {
        if (lista == null)
        {
            Log.Warning($"no list to put {fresh.Name} in");
            return;
        }
        while (lista.Count <= spot) lista.Add(null);
        if (lista[spot] is { IsAlive: true } star && star != fresh) GameObject.Destroy(star);
        lista[spot] = fresh;
    }
}

/// <summary>A hint's hand bobbing along its finger towards what it points at.</summary>
public sealed class HintBob : Component
{
    private Vector3 _rest;
    private bool _set;

    protected override void OnShown()
    {
        if (!_set) _rest = Transform.LocalPosition;
        _set = true;
    }

    protected override void OnUpdate()
    {
        float k = 0.5f + 0.5f * MathF.Sin(Time.UnscaledElapsed * 6f);
        Transform.LocalPosition = _rest + new Vector3(0f, 0.12f * k, 0f);
    }
}

/// <summary>The salon's coin: rises a little and fades each time it is shown.</summary>
public sealed class RisingCoin : Component
{
    private Vector3 _rest;
    private bool _set;
    private float _t;

    protected override void OnShown()
    {
        if (!_set) _rest = Transform.LocalPosition;
        _set = true;
        _t = 0f;
    }

    protected override void OnUpdate()
    {
        _t += Time.DeltaTime;
        Transform.LocalPosition = _rest + new Vector3(0f, 0.5f * MathF.Min(_t, 1f), 0f);
        if (GetComponent<SpriteRenderer>() is { } r) r.Color = r.Color.WithAlpha(Math.Clamp(1.2f - _t, 0f, 1f));
    }
}

using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>The food shop as its builder made it: the panel, its component, its camera, the basket.</summary>
public sealed record FoodShopParts(GameObject Panel, FrizideriSvi Prodavnica, Camera Kamera, HolderKorpa Korpa, TextRenderer? Koini);

/// <summary>
/// Builds the food shop, panel 21 (Art/Kitchen/shop): the category tabs down the left, each page's eight foods
/// on two shelves with their price tags and energy badges, the coin counter, the close button and the basket
/// at the bottom. The panel stands apart from the rooms, around <see cref="Mesto"/>, where the bought foods'
/// flight lands in the basket, and has its own camera, shown with it.
/// </summary>
public static class FoodShopBuilder
{
    public const string Art = "Art/Kitchen/shop";
    public const string PanelName = "FrizideriSvi", CameraName = "KameraProdavnice";

    /// <summary>The world point the panel's middle stands on: the basket (design 640, 600) then holds the landing area.</summary>
    public static readonly Vector3 Mesto = new(101f, -4.5f, 0f);

    public static readonly Vector2 KorpeSpot = new(640f, 600f);

    /// <summary>The shop camera draws between the rooms (0) and the house's HUD (1), so dialogs show over the shop.</summary>
    public const float CameraDepth = 0.5f;

    public const float XKolone = 400f, ColumnSpacing = 243f, GornjaPolica = 225f, DonjaPolica = 430f;

    public const int BackgroundOrder = 0, PolicaOrder = 2, KorpeZadnjeOrder = 30, FoodOrder = 20, PriceOrder = 24, KorpePrednjeOrder = 50;

    public static FoodShopParts Build(KontrolaZvuka? zvuk, IScreenRouter? router, CoinsKontroler? balance, Transform? parent = null)
    {
        var panel = new GameObject(PanelName, parent) { Layer = SceneCameras.HudLayer };
        panel.SetActive(false);
        var shop = panel.AddComponent<FrizideriSvi>();
        shop.kojiZvuk = zvuk;
        shop.kontrolaProtoka = router;
        shop.KontrolerNovcica = balance;
        var t = panel.Transform;
        var art = ArtSprites.Load(Art);

        if (art != null) Slika("Pozadina", art, "pozadina", new Vector2(640f, 360f), t, BackgroundOrder);
        var grafika = panel.AddComponent<PodesiGrafikuFrizidera>();
        grafika.doleSredina = Traka("doleSredina", 300f, 1f / 1010.6f, t);
        grafika.doleSredina2 = Traka("doleSredina2", 505f, 1f / 2226.9f, t);
        grafika.doleSredina3 = Traka("doleSredina3", 700f, 1f / 2226.9f, t);

        Tabovi(shop, art, t);
        var pozicije = panel.AddComponent<PodesiPozicijeHrane>();
        for (int k = 0; k < Foods.Categories; k++) Strana(shop, pozicije, art, k, t);
        for (int i = 0; i < Foods.PerCategory; i++) shop.hraneZaPozicije.Add(shop.TipoviHrane[0]!.Transform.GetChild(i / 2).GetChild(i % 2));

        // The basket: its back under the copies, its front over them.
        if (art != null) Slika("KorpaZadnja", art, "korpa-zadnja", KorpeSpot, t, KorpeZadnjeOrder);
        var korpa = Objects.At("HolderKorpa", KorpeSpot, t).AddComponent<HolderKorpa>();
        if (art != null) Slika("KorpaPrednja", art, "korpa-prednja", KorpeSpot + new Vector2(0f, 40f), t, KorpePrednjeOrder);
        shop.holderZaKupljenuHranu = korpa.Transform;

        TextRenderer? koini = null;
        if (ArtSprites.Load(HudBuilder.Art) is { } hud && hud.GetBounds("coin-counter") is Rect pill)
        {
            Buttons.Create(FrizideriSvi.CoinButton, pill.Center, pill.Size, t);
            Slika("KoiniSlika", hud, "coin-counter", pill.Center, t, PriceOrder);
            koini = Texts.Create("KoiniTekst", "0", new Vector2(264f, 52f), 30f, DialogBuilder.Ink, parent: t, order: PriceOrder + 1);
        }
        if (ArtSprites.Load(DialogBuilder.Art) is { } frame)
        {
            var x = Buttons.Create(FrizideriSvi.XButton, new Vector2(1216f, 64f), new Vector2(88f), t);
            Slika("XSlika", frame, DialogBuilder.XPicture, new Vector2(1216f, 64f), x.Transform, KorpePrednjeOrder);
        }

        // Off to its own corner of the world, with its own camera on it.
        panel.Transform.Position = Mesto;
        var kamera = Kamera(t);
        shop.HudCamera = kamera;
        pozicije.HUDCamera = kamera;
        return new FoodShopParts(panel, shop, kamera, korpa, koini);
    }

    private static Camera Kamera(Transform panel)
    {
        var kamera = SceneCameras.Hud(overRoom: true, CameraName);
        kamera.Transform.SetParent(panel, false);
        kamera.Transform.LocalPosition = new Vector3(0f, 0f, Ui.Kit.Design.CameraZ);
        kamera.Depth = CameraDepth;
        kamera.ClearMode = CameraClearMode.SolidColor;
        kamera.GameObject.Layer = SceneCameras.HudLayer;
        return kamera;
    }

    private static void Tabovi(FrizideriSvi shop, VectorArt? art, Transform t)
    {
        for (int k = 0; k < Foods.Categories; k++)
        {
            var spot = new Vector2(110f, 150f + k * 88f);
            var marker = Objects.At("Marker" + k, spot, t);
            if (art != null) Slika("MarkerSlika", art, "marker", spot, marker.Transform, PolicaOrder);
            shop.Marker.Add(marker);
            var tab = Buttons.Create(FrizideriSvi.Tabovi[k], spot, new Vector2(84f), t);
            if (art != null) Slika("TabSlika", art, "tab", spot, tab.Transform, PolicaOrder + 1);
            if (FlyingFoods.Slika(k, 0) is { } icon)
            {
                var go = Objects.At("Ikona", spot, tab.Transform);
                go.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1f);
                go.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = icon;
                    r.SortingOrder = PolicaOrder + 2;
                });
            }
        }
    }

    // One category's page: four columns of two foods, each with its price tag under it and its energy badge over it.
    private static void Strana(FrizideriSvi shop, PodesiPozicijeHrane pozicije, VectorArt? art, int k, Transform t)
    {
        var strana = new GameObject("Strana" + FrizideriSvi.FolderiSablona[k], t) { Layer = SceneCameras.HudLayer };
        shop.TipoviHrane.Add(strana);
        var cene = new[] { shop.ceneHolderDrinks, shop.ceneHolderFastFood, shop.ceneHolderFruits, shop.ceneHolderMeals, shop.ceneHolderSweet, shop.ceneHolderVeggies }[k];
        var energije = new[] { shop.energijeDrinkTXT, shop.energijeFastFoodTXT, shop.energijeFruitsTXT, shop.energijeMealsTXT, shop.energijeSweetsTXT, shop.energijeVeggiesTXT }[k];
        for (int c = 0; c < 4; c++)
        {
            var column = Objects.At("Kolona" + c, new Vector2(XKolone + c * ColumnSpacing, GornjaPolica), strana.Transform);
            pozicije.kolone.Add(column.Transform);
            for (int r = 0; r < 2; r++)
            {
                int i = 2 * c + r;
                var spot = new Vector2(XKolone + c * ColumnSpacing, r == 0 ? GornjaPolica : DonjaPolica);
                var hrana = KitchenBuilder.Hrana("Hrana" + i, k, i, spot, column.Transform, FoodOrder);
                hrana.SetActive(true);

                // The tag's first two children are its texts (the price and its shadow), the picture after them.
                var price = Objects.At("Cena" + i, spot + new Vector2(0f, 78f), hrana.Transform);
                Texts.Create("CenaSenka", "", spot + new Vector2(16f, 81f), 28f, Color.FromHex("#FFF8EC"), parent: price.Transform, order: PriceOrder + 1);
                Texts.Create("CenaTekst", "", spot + new Vector2(16f, 78f), 28f, DialogBuilder.Ink, parent: price.Transform, order: PriceOrder + 2);
                if (art != null) Slika("CenaSlika", art, "cena", spot + new Vector2(0f, 78f), price.Transform, PriceOrder);
                cene.Add(price.Transform);

                var badge = spot + new Vector2(46f, -52f);
                if (art != null) Slika("EnergijaSlika", art, "energija", badge, hrana.Transform, PriceOrder);
                energije.Add(Texts.Create("Energija" + i, "", badge, 20f, Color.White, parent: hrana.Transform, order: PriceOrder + 1,
                    outline: Color.FromHex("#2E8540"), outlineDesignWidth: 3f));
            }
        }
        strana.SetActive(false);
    }

    // A flat board behind a shelf row, stretched by the screen's aspect.
    private static Transform Traka(string ime, float y, float baseWidth, Transform t)
    {
        var go = Objects.At(ime, new Vector2(765f, y), t);
        go.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(9.6f * baseWidth, 0.22f);
            q.Color = Color.FromHex("#C9813F");
            q.SortingOrder = PolicaOrder;
        });
        return go.Transform;
    }

    private static SpriteRenderer? Slika(string ime, VectorArt art, string element, Vector2 spot, Transform parent, int red)
    {
        var sprite = art.GetBounds(element) is Rect r ? ArtSprites.Element(art, element, r.Center) : null;
        if (sprite == null) return null;
        var go = Objects.At(ime, spot, parent);
        return go.AddComponent<SpriteRenderer>(s =>
        {
            s.Sprite = sprite;
            s.SortingOrder = red;
        });
    }
}

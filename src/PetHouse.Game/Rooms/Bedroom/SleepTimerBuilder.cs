using PetHouse.Engine.Rendering;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>The sleep timer and its two dialogs, as the builder made them.</summary>
public sealed record SleepDialogs(KontrolaTajmeraSpavanje Tajmer, SleepTajmerNormal Normal, SleepTajmerBezDijamanata WithoutDiamonds);

/// <summary>
/// Builds the sleep timer and its two dialogs with the house's dialog builder. Both show the sleepy clock, the
/// time left and the price; the normal one has the paid wake button, the other the way to more diamonds. Each
/// has a cross that lets the pet sleep on.
/// </summary>
public static class SleepTimerBuilder
{
    public const string Art = "Art/Bedroom/tajmer";

    // Interface entries of the dialogs' texts.
    public const int TitleText = 188, QuestionText = 189, WakeText = 190, NoDiamondText = 191, MoreText = 192;

    public static readonly Vector2 Size = new(2.7f, 1.45f);

    // Where things sit, in world units from the dialog's middle: the clock on the left, the time, the words and
    // the price on the right, the button on the bottom outline.
    public static readonly Vector2 HourSpot = new(-1.72f, 0.02f);
    public static readonly Vector2 TimeSpot = new(0.72f, 0.66f);
    public static readonly Vector2 MessageSpot = new(0.72f, 0.04f);
    public static readonly Vector2 PriceSpot = new(0.72f, -0.62f);
    public static float ButtonHeight => S.ButtonHeight(Size);

    private static readonly Color Coral = Color.FromHex("#D8424C");

    /// <summary>The timer (on an object of its own, always shown) and both dialogs, hidden, under <paramref name="parent"/>.</summary>
    public static SleepDialogs Build(DialogLinks links, Transform? parent = null)
    {
        var tajmer = new GameObject(nameof(KontrolaTajmeraSpavanje)).AddComponent<KontrolaTajmeraSpavanje>();

        var (normal, d) = DialogBuilder.Build<SleepTajmerNormal>(
            S.Description(nameof(SleepTajmerNormal), TitleText, Size, SleepTajmerNormal.XButton, parent), links);
        S.TitleByInput(d, TitleText);
        var whole = Group("CeoEkran", d.Telo.Transform);
        S.Slika(d, Art, "sat", HourSpot, S.PictureOrder, "Sat", whole);
        Pod(S.Tekst(d, "Pitanje", QuestionText, MessageSpot, 34f).GameObject, whole);
        tajmer.brojDijamanataText = Cena(d, whole);
        var (dugme, _) = S.Pilula(d, SleepTajmerNormal.WakingButton, Art, "ikona-sunce", WakeText, new Vector2(PriceSpot.X, ButtonHeight));
        Pod(dugme, whole);
        normal.ceoEkran = whole.GameObject;
        (normal.dugmeEfektKruzni, normal.dugmeEfektBljesak) = Efekti(d, dugme.Transform);

        var right = Group("PravoVremeDoKraja", d.Telo.Transform);
        tajmer.tajmer = Vreme(d, "Tajmer", right);
        var fake = Group("LaznoVremeDoKraja", d.Telo.Transform);
        normal.laznoVremeText = Vreme(d, "LaznoVreme", fake);
        fake.GameObject.SetActive(false);
        normal.pravoVremeDoKraja = right.GameObject;
        normal.laznoVremeDoKraja = fake.GameObject;
        normal.skipEfekat = Izlazak(d);
        normal.xButton = d.XButton;

        var (bez, b) = DialogBuilder.Build<SleepTajmerBezDijamanata>(
            S.Description(nameof(SleepTajmerBezDijamanata), TitleText, Size, SleepTajmerBezDijamanata.XButton, parent), links);
        S.TitleByInput(b, TitleText);
        S.Slika(b, Art, "sat", HourSpot, S.PictureOrder, "Sat");
        var poruka = S.Tekst(b, "NemaDijamanata", NoDiamondText, MessageSpot, 29f);
        poruka.Color = Coral;
        tajmer.brojDijamanataText2 = Cena(b, b.Telo.Transform);
        tajmer.tajmer2 = Vreme(b, "Tajmer2", b.Telo.Transform);
        var (shop, _) = S.Pilula(b, SleepTajmerBezDijamanata.ShopButton, Art, "ikona-dijamant-plus", MoreText, new Vector2(PriceSpot.X, ButtonHeight));
        (bez.dugmeEfektKruzni, bez.dugmeEfektBljesak) = Efekti(b, shop.Transform);

        tajmer.sleepDijalogImasDijamante = normal.GameObject;
        tajmer.sleepDialogWithoutDiamonds = bez.GameObject;
        return new SleepDialogs(tajmer, normal, bez);
    }

    /// <summary>Links the timer and the dialogs to the bedroom and the house.</summary>
    public static void Link(SleepDialogs dijalozi, SpavacaSoba soba, BedroomLinks links)
    {
        var tajmer = dijalozi.Tajmer;
        tajmer.energije = links.Energije;
        tajmer.kontrolProtoka = links.Ruter;

        var normal = dijalozi.Normal;
        normal.animacije = links.Animacije;
        normal.energije = links.Energije;
        normal.kontrolaNovcica = links.Balance;
        normal.spavacaSoba = soba;
        normal.kontrolaTajmera = tajmer;

        var bez = dijalozi.WithoutDiamonds;
        bez.energije = links.Energije;
        bez.ruter = links.Ruter;
        bez.soba = soba.GameObject;
    }

    // ---- pieces ----

    private static Transform Group(string ime, Transform parent) => new GameObject(ime, parent) { Layer = parent.GameObject.Layer }.Transform;

    // Moves a piece of the body under one of its groups, where it was (the groups sit at the body's middle).
    private static void Pod(GameObject part, Transform group) => part.Transform.SetParent(group, keepWorldPosition: true);

    // The time left, big, in the dialog's ink.
    private static TextRenderer Vreme(DialogParts d, string ime, Transform parent)
    {
        var tekst = DialogBuilder.Tekst(d, ime, "00:00", TimeSpot, 76f);
        Pod(tekst.GameObject, parent);
        return tekst;
    }

    // The price tag: the cream pill with its diamond, and the number on it.
    private static TextRenderer Cena(DialogParts d, Transform parent)
    {
        S.Slika(d, Art, "cena", PriceSpot, S.PictureOrder, "Cena", parent);
        var broj = DialogBuilder.Tekst(d, "BrojDijamanata", "1", PriceSpot + new Vector2(0.22f, 0.02f), 44f);
        Pod(broj.GameObject, parent);
        return broj;
    }

    // The button's two highlights: sparkles circling it (shown while the dialog is up) and its flash (hidden).
    private static (GameObject Kruzni, GameObject Bljesak) Efekti(DialogParts d, Transform dugme)
    {
        var circular = new GameObject("DugmeEfektKruzni", dugme) { Layer = dugme.GameObject.Layer };
        for (int i = 0; i < 3; i++) S.Slika(d, Art, "iskra", Vector2.Zero, DialogBuilder.ContentOrder + 6, "Iskra" + i, circular.Transform);
        circular.AddComponent<CirclingGlow>();

        var flash = S.Slika(d, Art, "bljesak", Vector2.Zero, DialogBuilder.ContentOrder + 5, "DugmeEfektBljesak", dugme);
        var go = flash?.GameObject ?? new GameObject("DugmeEfektBljesak", dugme) { Layer = dugme.GameObject.Layer };
        go.AddComponent<Pulse>(p =>
        {
            p.drawing = flash;
            p.period = 0.5f;
            p.smallestOpacity = 0.2f;
        });
        go.SetActive(false);
        DialogBuilder.OnLayer(circular);
        return (circular, go);
    }

    // The skipped sleep's picture: the sun rising where the clock was, its rays turning.
    private static GameObject Izlazak(DialogParts d)
    {
        var exit = Group("SkipEfekat", d.Telo.Transform);
        exit.LocalPosition = new Vector3(HourSpot, 0f);
        var rays = S.Slika(d, Art, "zraci", Vector2.Zero, S.PictureOrder, "Zraci", exit);
        rays?.GameObject.AddComponent<Pulse>(p =>
        {
            p.drawing = rays;
            p.period = 0.6f;
            p.smallestOpacity = 0.7f;
            p.growth = 0.12f;
            p.turning = 90f;
        });
        S.Slika(d, Art, "sunce", Vector2.Zero, S.PictureOrder + 1, "Sunce", exit);
        exit.GameObject.SetActive(false);
        return exit.GameObject;
    }
}

using PetHouse.Engine.Rendering;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>The sleep timer and its two dialogs, as the builder made them.</summary>
public sealed record SleepDialogs(KontrolaTajmeraSpavanje Tajmer, SleepTajmerNormal Normal, SleepTajmerBezDijamanata BezDijamanata);

/// <summary>
/// Builds the sleep timer and its two dialogs with the house's dialog builder. Both show the sleepy clock, the
/// time left and the price; the normal one has the paid wake button, the other the way to more diamonds. Each
/// has a cross that lets the pet sleep on.
/// </summary>
public static class SleepTimerBuilder
{
    public const string Art = "Art/Bedroom/tajmer";

    // Interface entries of the dialogs' texts.
    public const int TekstNaslov = 188, TekstPitanje = 189, TekstBudi = 190, TekstNemaDijamanata = 191, TekstJos = 192;

    public static readonly Vector2 Velicina = new(2.7f, 1.45f);

    // Where things sit, in world units from the dialog's middle: the clock on the left, the time, the words and
    // the price on the right, the button on the bottom outline.
    public static readonly Vector2 MestoSata = new(-1.72f, 0.02f);
    public static readonly Vector2 MestoVremena = new(0.72f, 0.66f);
    public static readonly Vector2 MestoPoruke = new(0.72f, 0.04f);
    public static readonly Vector2 MestoCene = new(0.72f, -0.62f);
    public static float VisinaDugmeta => S.VisinaDugmadi(Velicina);

    private static readonly Color Koral = Color.FromHex("#D8424C");

    /// <summary>The timer (on an object of its own, always shown) and both dialogs, hidden, under <paramref name="roditelj"/>.</summary>
    public static SleepDialogs Build(DialogLinks veze, Transform? roditelj = null)
    {
        var tajmer = new GameObject(nameof(KontrolaTajmeraSpavanje)).AddComponent<KontrolaTajmeraSpavanje>();

        var (normal, d) = DialogBuilder.Build<SleepTajmerNormal>(
            S.Opis(nameof(SleepTajmerNormal), TekstNaslov, Velicina, SleepTajmerNormal.DugmeX, roditelj), veze);
        S.NaslovPoUnosu(d, TekstNaslov);
        var ceo = Grupa("CeoEkran", d.Telo.Transform);
        S.Slika(d, Art, "sat", MestoSata, S.RedSlike, "Sat", ceo);
        Pod(S.Tekst(d, "Pitanje", TekstPitanje, MestoPoruke, 34f).GameObject, ceo);
        tajmer.brojDijamanataText = Cena(d, ceo);
        var (dugme, _) = S.Pilula(d, SleepTajmerNormal.DugmeBudjenja, Art, "ikona-sunce", TekstBudi, new Vector2(MestoCene.X, VisinaDugmeta));
        Pod(dugme, ceo);
        normal.ceoEkran = ceo.GameObject;
        (normal.dugmeEfektKruzni, normal.dugmeEfektBljesak) = Efekti(d, dugme.Transform);

        var pravo = Grupa("PravoVremeDoKraja", d.Telo.Transform);
        tajmer.tajmer = Vreme(d, "Tajmer", pravo);
        var lazno = Grupa("LaznoVremeDoKraja", d.Telo.Transform);
        normal.laznoVremeText = Vreme(d, "LaznoVreme", lazno);
        lazno.GameObject.SetActive(false);
        normal.pravoVremeDoKraja = pravo.GameObject;
        normal.laznoVremeDoKraja = lazno.GameObject;
        normal.skipEfekat = Izlazak(d);
        normal.dugmeX = d.DugmeX;

        var (bez, b) = DialogBuilder.Build<SleepTajmerBezDijamanata>(
            S.Opis(nameof(SleepTajmerBezDijamanata), TekstNaslov, Velicina, SleepTajmerBezDijamanata.DugmeX, roditelj), veze);
        S.NaslovPoUnosu(b, TekstNaslov);
        S.Slika(b, Art, "sat", MestoSata, S.RedSlike, "Sat");
        var poruka = S.Tekst(b, "NemaDijamanata", TekstNemaDijamanata, MestoPoruke, 29f);
        poruka.Color = Koral;
        tajmer.brojDijamanataText2 = Cena(b, b.Telo.Transform);
        tajmer.tajmer2 = Vreme(b, "Tajmer2", b.Telo.Transform);
        var (shop, _) = S.Pilula(b, SleepTajmerBezDijamanata.DugmeShop, Art, "ikona-dijamant-plus", TekstJos, new Vector2(MestoCene.X, VisinaDugmeta));
        (bez.dugmeEfektKruzni, bez.dugmeEfektBljesak) = Efekti(b, shop.Transform);

        tajmer.sleepDijalogImasDijamante = normal.GameObject;
        tajmer.sleepDijalogBezDijamanata = bez.GameObject;
        return new SleepDialogs(tajmer, normal, bez);
    }

    /// <summary>Links the timer and the dialogs to the bedroom and the house.</summary>
    public static void Link(SleepDialogs dijalozi, SpavacaSoba soba, BedroomLinks veze)
    {
        var tajmer = dijalozi.Tajmer;
        tajmer.energije = veze.Energije;
        tajmer.kontrolProtoka = veze.Ruter;

        var normal = dijalozi.Normal;
        normal.animacije = veze.Animacije;
        normal.energije = veze.Energije;
        normal.kontrolaNovcica = veze.Balans;
        normal.spavacaSoba = soba;
        normal.kontrolaTajmera = tajmer;

        var bez = dijalozi.BezDijamanata;
        bez.energije = veze.Energije;
        bez.ruter = veze.Ruter;
        bez.soba = soba.GameObject;
    }

    // ---- pieces ----

    private static Transform Grupa(string ime, Transform roditelj) => new GameObject(ime, roditelj) { Layer = roditelj.GameObject.Layer }.Transform;

    // Moves a piece of the body under one of its groups, where it was (the groups sit at the body's middle).
    private static void Pod(GameObject deo, Transform grupa) => deo.Transform.SetParent(grupa, keepWorldPosition: true);

    // The time left, big, in the dialog's ink.
    private static TextRenderer Vreme(DialogParts d, string ime, Transform roditelj)
    {
        var tekst = DialogBuilder.Tekst(d, ime, "00:00", MestoVremena, 76f);
        Pod(tekst.GameObject, roditelj);
        return tekst;
    }

    // The price tag: the cream pill with its diamond, and the number on it.
    private static TextRenderer Cena(DialogParts d, Transform roditelj)
    {
        S.Slika(d, Art, "cena", MestoCene, S.RedSlike, "Cena", roditelj);
        var broj = DialogBuilder.Tekst(d, "BrojDijamanata", "1", MestoCene + new Vector2(0.22f, 0.02f), 44f);
        Pod(broj.GameObject, roditelj);
        return broj;
    }

    // The button's two highlights: sparkles circling it (shown while the dialog is up) and its flash (hidden).
    private static (GameObject Kruzni, GameObject Bljesak) Efekti(DialogParts d, Transform dugme)
    {
        var kruzni = new GameObject("DugmeEfektKruzni", dugme) { Layer = dugme.GameObject.Layer };
        for (int i = 0; i < 3; i++) S.Slika(d, Art, "iskra", Vector2.Zero, DialogBuilder.RedSadrzaja + 6, "Iskra" + i, kruzni.Transform);
        kruzni.AddComponent<CirclingGlow>();

        var bljesak = S.Slika(d, Art, "bljesak", Vector2.Zero, DialogBuilder.RedSadrzaja + 5, "DugmeEfektBljesak", dugme);
        var go = bljesak?.GameObject ?? new GameObject("DugmeEfektBljesak", dugme) { Layer = dugme.GameObject.Layer };
        go.AddComponent<Pulse>(p =>
        {
            p.crtez = bljesak;
            p.period = 0.5f;
            p.najmanjaProzirnost = 0.2f;
        });
        go.SetActive(false);
        DialogBuilder.NaSloj(kruzni);
        return (kruzni, go);
    }

    // The skipped sleep's picture: the sun rising where the clock was, its rays turning.
    private static GameObject Izlazak(DialogParts d)
    {
        var izlazak = Grupa("SkipEfekat", d.Telo.Transform);
        izlazak.LocalPosition = new Vector3(MestoSata, 0f);
        var zraci = S.Slika(d, Art, "zraci", Vector2.Zero, S.RedSlike, "Zraci", izlazak);
        zraci?.GameObject.AddComponent<Pulse>(p =>
        {
            p.crtez = zraci;
            p.period = 0.6f;
            p.najmanjaProzirnost = 0.7f;
            p.rast = 0.12f;
            p.okretanje = 90f;
        });
        S.Slika(d, Art, "sunce", Vector2.Zero, S.RedSlike + 1, "Sunce", izlazak);
        izlazak.GameObject.SetActive(false);
        return izlazak.GameObject;
    }
}

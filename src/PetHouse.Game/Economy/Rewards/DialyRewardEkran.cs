using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// The daily-reward panel (full-screen panel 23): the day strip, the chest of the day that opens on the first tap,
/// the cards turned over one per tap, the hand that hints where to tap, and the way back to the room.
/// <para>
/// Within one visit: chest closed → the first tap opens it, claims and pays the day and shows card 1 → each tap
/// replaces the card with the next → the tap after the last card takes it away, marks the day collected and shows
/// the bubble. The close button and the Back key always lead back to the room; leaving over an opened chest first
/// finishes the day's bookkeeping, as the last card would, since the whole day was paid at the first tap.
/// </para>
/// </summary>
public sealed class DialyRewardEkran : Component
{
    public const string ObjectName = "DialyRewardEkran";

    public const string ClaimDugme = "ClaimDugme";
    public const string CloseDugme = "CloseDugmeDnevneNagrade";

    /// <summary>Under a won item or food card: opens the screen where it is, with it on show.</summary>
    public const string SeeDugme = "PogledajDugme";

    public const string OpenFlag = "OtvoriKovcegPrviPut";
    public const string TriggerAgain = "PonovoPusti";
    public const string CardFlag = "show";

    public const int ClickSound = 0, CardSound = 17, MusicSound = 83;

    /// <summary>The click ray reaches further here than on most screens.</summary>
    public const float RayReach = 50f;

    public const float WideScreenWidth = 1125.0015f;

    // ---- links set in the scene ----

    /// <summary>The scroll view that holds the day strip.</summary>
    public Transform? rectScroll;

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;

    /// <summary>The screen router, reached by message.</summary>
    public IScreenRouter? kontrolaProtoka;

    public KontrolaDnevnihNagrada? kontrolaNagrada;

    /// <summary>The texts that show how many cards are left.</summary>
    public List<TextRenderer?> brojKarata = new();

    /// <summary>The pile of cards still to come.</summary>
    public GameObject? holderKartoniKarte;

    public GameObject? rukaHolder;

    /// <summary>Shown when every card of the day is done.</summary>
    public GameObject? bubble;

    /// <summary>Holds the three chest objects.</summary>
    public Transform? animatorHolder;

    public Transform? holderKarte;

    /// <summary>The card the panel copies for each card it shows (the packaged "Karte/CardsWrap").</summary>
    public GameObject? cardTemplate;

    /// <summary>The button that takes the player to the item or food on show (may be absent).</summary>
    public GameObject? pogledajDugme;

    // ---- state ----

    /// <summary>Claim taps are ignored while set.</summary>
    public bool blokirajKlik;

    /// <summary>Cards shown in this visit.</summary>
    public int brojacKarti;

    /// <summary>The chest has not been opened in this visit.</summary>
    public bool prviPut = true;

    /// <summary>The animator of the chest on show.</summary>
    public Animator? anim;

    private Klik? _klik;

    private int Dan => kontrolaNagrada?.kojiDanUsao ?? -1;

    /// <summary>The card now in the holder, if any.</summary>
    public GameObject? CardInHolder => holderKarte is { ChildCount: > 0 } h ? h.GetChild(h.ChildCount - 1).GameObject : null;

    // ---- shown and hidden ----

    protected override void OnShown()
    {
        if (rectScroll != null && rectScroll.GameObject.GetComponent<SliderWindow>() is { } prozor)
        {
            float a = Screen.Aspect;
            prozor.PodesiSirinu(a > 1.77f ? WideScreenWidth : a * 636.47644f - 6.513643f);
            prozor.MoveContent(SliderWindow.DayPosition(PlayerPrefs.GetInt(SaveKeys.RewardDay, -1)));
        }
        anim = ChestAnimator();
        ResetujStanja();
        Bridge(nameof(Komunikacija.UpaliBaner));
        UpaliEkranTut(2f);
        if (kojiZvuk is { IsAlive: true }) kojiZvuk.PustiLoop(MusicSound);
        Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "DialyBonusDan" + Dan.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnHidden()
    {
        StopAllRoutines();
        Bridge(nameof(Komunikacija.UgasiBaner));
        // The music box belongs to this panel, however it was left.
        if (kojiZvuk is { IsAlive: true }) kojiZvuk.ZaustaviJedanZvuk(MusicSound);
        if (holderKarte != null)
            foreach (var karta in holderKarte.Children.ToArray()) GameObject.DestroyImmediate(karta.GameObject);
        if (rukaHolder is { IsAlive: true }) rukaHolder.SetActive(false);
    }

    /// <summary>The opening state of a visit: chest closed, no card shown, taps free.</summary>
    public void ResetujStanja()
    {
        PodesiBrojKarata();
        if (bubble is { IsAlive: true }) bubble.SetActive(false);
        brojacKarti = 0;
        blokirajKlik = false;
        ShowSeeButton(false);
        prviPut = true;
        if (anim is { IsAlive: true } && anim.HasParameter(OpenFlag)) anim.SetBool(OpenFlag, false);
    }

    /// <summary>The pile shows while two or more cards are to come; the count texts show the cards after the next.</summary>
    public void PodesiBrojKarata()
    {
        if (Dan < 0 || kontrolaNagrada == null) return;
        int m = kontrolaNagrada.MaxBrojKarata(Dan);
        if (holderKartoniKarte is { IsAlive: true }) holderKartoniKarte.SetActive(m >= 2);
        string remaining = Math.Max(m - brojacKarti - 1, 0).ToString(CultureInfo.InvariantCulture);
        foreach (var tekst in brojKarata)
            if (tekst != null) tekst.Text = remaining;
    }

    // ---- the hand hint ----

    /// <summary>Shows the hand after <paramref name="seconds"/>, replacing any hint already waiting.</summary>
    public void UpaliEkranTut(float seconds)
    {
        UgasiRukuTut();
        StartRoutine(nameof(UpaliRukaTut), seconds);
    }

    public void UgasiRukuTut()
    {
        StopRoutine(nameof(UpaliRukaTut));
        if (rukaHolder is { IsAlive: true }) rukaHolder.SetActive(false);
    }

    public IEnumerator UpaliRukaTut(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (rukaHolder is { IsAlive: true }) rukaHolder.SetActive(true);
    }

    // ---- taps ----

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) Bridge(nameof(Komunikacija.SkloniChartboost));
            else Exit();
            return;
        }
        _klik ??= new Klik(() => HudCamera, RayReach);
        if (_klik.Proveri(out string ime)) KlikNa2DObjekat(ime);
    }

    public void KlikNa2DObjekat(string ime)
    {
        if (ime == ClaimDugme) Otvori();
        else if (ime == CloseDugme)
        {
            PustiZvuk(ClickSound);
            Exit();
        }
        else if (ime == SeeDugme && pogledajDugme is { ActiveSelf: true })
        {
            PustiZvuk(ClickSound);
            Pogledaj();
        }
    }

    /// <summary>
    /// The card on show is an item or a food: the visit ends as leaving does (the day was paid in full at its first
    /// tap) and the screen that holds the prize opens with it on show: the wardrobe or a room's decor screen on the
    /// item, the kitchen with the food on its plate.
    /// </summary>
    public void Pogledaj()
    {
        if (CardOnShow() is not { } karta) return;
        if (karta.tipKarte == TipKarte.Hrana)
        {
            var h = karta.hrane;
            Leave(ShownOnOpening.Screen.Kitchen, new((int)h.kojaHrana, h.redBrojHrane), r => r.UpaliSobuKuhinju());
            return;
        }
        if (karta.tipKarte != TipKarte.Item || karta.itemi.Length == 0) return;
        var item = karta.itemi[0];
        var element = new ShownOnOpening.Element(item.brojKategorijeItema, item.brojItema);
        switch (item.kojaSoba)
        {
            case Soba.dnevna: Leave(ShownOnOpening.Screen.LivingRoomDecor, element, r => r.UpaliDecorSobuDnevnu()); break;
            case Soba.kuhinja: Leave(ShownOnOpening.Screen.KitchenDecor, element, r => r.UpaliDecorSobuKuhinju()); break;
            case Soba.kupatilo: Leave(ShownOnOpening.Screen.BathroomDecor, element, r => r.UpaliDecorSobuKupatilo()); break;
            case Soba.spavaca: Leave(ShownOnOpening.Screen.BedroomDecor, element, r => r.UpaliDecorSobuSpavacu()); break;
            default: Leave(ShownOnOpening.Screen.Wardrobe, element, r => r.UpaliDressUpSobu()); break;
        }
    }

    // The card now in the holder, as the day's table has it.
    private Karta? CardOnShow()
    {
        int dan = Dan;
        if (CardInHolder == null || brojacKarti < 1 || kontrolaNagrada == null || dan < 0 || dan >= kontrolaNagrada.spisakNagrada.Count)
            return null;
        var karte = kontrolaNagrada.spisakNagrada[dan].sveKarte;
        return brojacKarti - 1 < karte.Length ? karte[brojacKarti - 1] : null;
    }

    private void ShowSeeButton(bool show)
    {
        if (pogledajDugme is { IsAlive: true } dugme) dugme.SetActive(show);
    }

    // A claim tap: the chest opens and the day is paid on the first, each tap after brings the next card, and
    // the tap after the last card ends the visit. With no day on offer, or the calendar over, it only blocks.
    private void Otvori()
    {
        if (blokirajKlik) return;
        UgasiRukuTut();
        blokirajKlik = true;
        int dan = Dan;
        if (dan < 0 || KontrolaDnevnihNagrada.Zavrsio || kontrolaNagrada == null) return;

        int m = kontrolaNagrada.MaxBrojKarata(dan);
        if (brojacKarti < m)
        {
            PustiZvuk(CardSound);
            if (prviPut) OpenChest();
            else if (anim is { IsAlive: true } && anim.HasParameter(TriggerAgain)) anim.SetTrigger(TriggerAgain);
            PodesiBrojKarata();
            StopRoutine(nameof(InstancirajPodesiKartu));
            StartRoutine(nameof(InstancirajPodesiKartu));
        }
        else
        {
            // A replayed day whose cards were all recorded has none to show: it is still claimed and its chest
            // opens, so the visit ends as any other does.
            if (prviPut)
            {
                PustiZvuk(CardSound);
                OpenChest();
            }
            PodesiBrojKarata();
            StartRoutine(nameof(UnistiZadnjiKartu));
        }
    }

    private void OpenChest()
    {
        prviPut = false;
        kontrolaNagrada?.PokupiNagradu();
        if (anim is { IsAlive: true } && anim.HasParameter(OpenFlag)) anim.SetBool(OpenFlag, true);
    }

    // Back to the room. A visit left over an opened chest is finished first: the day was paid in full at the
    // first tap, so it shows collected and its items are recorded, as after its last card.
    private void Exit()
    {
        // Without a router the panel at least goes away.
        if (!Finish(r => r.UpaliPrethodnuSobu())) GameObject.SetActive(false);
    }

    private void Leave(ShownOnOpening.Screen screen, ShownOnOpening.Element element, Action<IScreenRouter> open) =>
        ShownOnOpening.Open(screen, element, () =>
        {
            if (!Finish(open)) GameObject.SetActive(false);
        });

    private bool Finish(Action<IScreenRouter> next)
    {
        bool unfinished = !prviPut && !(bubble is { IsAlive: true, ActiveSelf: true }) && Dan >= 0;
        StopRoutine(nameof(InstancirajPodesiKartu));
        StopRoutine(nameof(UnistiZadnjiKartu));
        if (unfinished) kontrolaNagrada?.PodesiSlajderKadZavrsisSaKartama();
        Bridge(nameof(Komunikacija.UgasiBaner));
        if (kojiZvuk is { IsAlive: true }) kojiZvuk.ZaustaviJedanZvuk(MusicSound);
        ShowSeeButton(false);
        return kontrolaProtoka.Call(next);
    }

    // ---- cards ----

    /// <summary>Takes the card on show away, then brings the next one out of the chest; taps come free half a second later.</summary>
    public IEnumerator InstancirajPodesiKartu()
    {
        ShowSeeButton(false);
        if (CardInHolder is { } old)
        {
            SetDisplay(old, false);
            yield return Wait.Seconds(0.25f);
            GameObject.DestroyImmediate(old);
        }
        if (cardTemplate != null && holderKarte != null)
        {
            var karta = GameObject.Instantiate(cardTemplate, holderKarte);
            karta.Name = cardTemplate.Name;
            karta.Transform.LocalScale = Vector3.One;
            karta.Transform.LocalPosition = Vector3.Zero;
            karta.SetActive(true);
            PodesiKartu(karta);
        }
        else Log.Warning($"{Name}: no card template or holder; the card is not shown");
        brojacKarti++;
        ShowSeeButton(CardOnShow() is { tipKarte: TipKarte.Item or TipKarte.Hrana });
        yield return Wait.Seconds(0.5f);
        blokirajKlik = false;
    }

    /// <summary>Gives a new card the face of card <see cref="brojacKarti"/> of the day.</summary>
    public void PodesiKartu(GameObject karta)
    {
        if (Dan < 0 || kontrolaNagrada == null) return;
        var face = karta.GetComponent<PodesiKartu>();
        if (face == null)
        {
            Log.Warning($"{Name}: the card {karta.Name} has no face");
            return;
        }
        var e = kontrolaNagrada.VratiElementeDnevnihZadataka(Dan, brojacKarti);
        switch ((TipKarte)e.tipKarte)
        {
            case TipKarte.Novcic:
                face.PodesiNovcicIliDijamant(true);
                face.PodesiDobitak(e.dobitak);
                break;
            case TipKarte.Dijmanat:
                face.PodesiNovcicIliDijamant(false);
                face.PodesiDobitak(e.dobitak);
                break;
            case TipKarte.Item:
                face.PodesiIkonicuItem(e.ikonicaItema);
                break;
            case TipKarte.Hrana:
                face.PodesiIkonicuHrane(e.ikonicaHrana);
                break;
        }
    }

    /// <summary>After the last card: it goes, the day is marked collected, and the bubble says to come back tomorrow.</summary>
    public IEnumerator UnistiZadnjiKartu()
    {
        ShowSeeButton(false);
        if (CardInHolder is { } karta)
        {
            SetDisplay(karta, false);
            yield return Wait.Seconds(0.4f);
            GameObject.DestroyImmediate(karta);
        }
        kontrolaNagrada?.PodesiSlajderKadZavrsisSaKartama();
        if (bubble is { IsAlive: true }) bubble.SetActive(true);
    }

    // ---- helpers ----

    /// <summary>The card's animator: three levels below its root, first child at each level.</summary>
    public static Animator? CardAnimator(GameObject karta)
    {
        var t = karta.Transform;
        for (int i = 0; i < 3; i++)
        {
            if (t.ChildCount == 0) return null;
            t = t.GetChild(0);
        }
        return t.GameObject.GetComponent<Animator>();
    }

    private static void SetDisplay(GameObject karta, bool display)
    {
        if (CardAnimator(karta) is { } a && a.HasParameter(CardFlag)) a.SetBool(CardFlag, display);
    }

    // The animator of the first child of the first chest on show.
    private Animator? ChestAnimator()
    {
        if (animatorHolder == null) return null;
        foreach (var kovceg in animatorHolder.Children)
            if (kovceg.GameObject.ActiveSelf)
                return kovceg.ChildCount > 0 ? kovceg.GetChild(0).GameObject.GetComponent<Animator>() : null;
        return null;
    }

    private void PustiZvuk(int zvuk)
    {
        if (kojiZvuk is { IsAlive: true }) kojiZvuk.PustiZvuk(zvuk);
    }

    private static void Bridge(string poruka, string? argument = null) =>
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(poruka, argument);
}

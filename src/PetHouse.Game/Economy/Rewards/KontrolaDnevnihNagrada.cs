using PetHouse.Engine.Animation;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// The thirty-day reward calendar on the object "KontrolaDnevnihNagrada": which day is on offer, the reward table
/// (the thirty days, then the four chests' contents), paying a day's cards, the strip of day markers, the chest of
/// the day and the HUD button that leads to the panel.
/// <para>
/// A day is offered from 24 hours after the last claim until 48 whole hours have passed; at 49 hours the streak
/// breaks and the calendar starts again from day 0 a day later. Everything lives in the saved keys, so the calendar
/// survives the app being closed at any point.
/// </para>
/// </summary>
public sealed class KontrolaDnevnihNagrada : Component, IDailyRewards
{
    public const string ObjectName = "KontrolaDnevnihNagrada";

    /// <summary>What the yes-flags hold.</summary>
    public const string Da = "sss";

    public const int DayCount = 30;
    public const int FromHours = 24, UntilHours = 48, InterruptHours = 49;

    /// <summary>The HUD button's flag that makes it glow while a reward waits.</summary>
    public const string ButtonFlag = "menjaBoju";

    public const int KovcegObican = 0, KovcegPoseban = 1, KovcegVeliki = 2;

    /// <summary>Foods of one type in the kitchen.</summary>
    public const int FoodByType = 8;

    // ---- links set in the scene ----

    public DecorDnevna? dnevnaKontrola;
    public DecorKuhinja? kuhinjaKontrola;
    public DecorKupatilo? kupatiloKontrola;
    public DecorSpavaca? spavacaKontrola;
    public DressCharacter? dressKontrola;

    public CoinsKontroler? kontrolaNovcica;
    public DialyRewardEkran? dilayRewardEkran;

    /// <summary>The kitchen's food count arrays, one per <see cref="TipHrane"/> in its order.</summary>
    public string[] KljuceviZaHrane = [.. SaveKeys.FoodCounts];

    /// <summary>The three chests: 0 normal, 1 special, 2 big.</summary>
    public List<GameObject?> kovcezi = new();

    /// <summary>Where the card on show sits; shared with the panel.</summary>
    public Transform? holderKarte;

    /// <summary>The strip of day markers: child i is day i's marker.</summary>
    public Transform? slajder;

    /// <summary>The HUD's daily-reward button, with the animator flag "menjaBoju".</summary>
    public GameObject? DugmeNagrade;

    public List<Nagrade> spisakNagrada = new();

    // ---- state ----

    /// <summary>The day on offer or last claimed, -1 for none.</summary>
    public int kojiDanUsao = -1;

    /// <summary>Set when the component starts; resuming acts only after it.</summary>
    public bool pauza;

    /// <summary>
    /// The last day the calendar can reach: day 29, or the table's last entry when the table is shorter, so that
    /// the day never runs into the chests' entries or past the table.
    /// </summary>
    public int LastDay => Math.Min(DayCount, spisakNagrada.Count) - 1;

    public static bool Zavrsio => PlayerPrefs.HasKey(SaveKeys.RewardsFinished);

    public static bool Collected(int dan) => PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.RewardCollected, dan));

    protected override void OnStart() => pauza = true;

    protected override void OnAppPause(bool paused)
    {
        if (paused || !pauza || Zavrsio || Konstante.aktivanModZaSalon) return;
        ProveriDnevniZadatak();
    }

    /// <summary>Every time the living room opens: the button goes, and comes back if a day is on offer.</summary>
    public void PodesiDnevneNagrade()
    {
        ShowButton(false);
        if (Zavrsio || Konstante.aktivanModZaSalon) return;
        ProveriDnevniZadatak();
    }

    /// <summary>The day rule: what the hours since the stored time mean for the calendar.</summary>
    public void ProveriDnevniZadatak()
    {
        int sati = (int)StoredTime.Since(SaveKeys.RewardTime).TotalHours;
        Log.Info("Dnevne nagrade Razlika je:  " + sati);
        kojiDanUsao = Math.Max(PlayerPrefs.GetInt(SaveKeys.RewardDay, -1), -1);

        if (sati >= FromHours && sati <= UntilHours)
        {
            if (Collected(kojiDanUsao))
            {
                // The last day was claimed but its visit never ended (the app closed over its cards): the calendar
                // is over rather than running on into the chests.
                if (kojiDanUsao >= LastDay)
                {
                    FinishCalendar();
                    return;
                }
                kojiDanUsao++;
                PlayerPrefs.SetInt(SaveKeys.RewardDay, kojiDanUsao);
                Log.Info("kojiDanUsao: " + kojiDanUsao);
                OcistiHolderSaKartama();
            }
            else if (kojiDanUsao > LastDay)
            {
                FinishCalendar(); // a saved day past the table cannot be offered
                return;
            }
            PodesiSlajder(kojiDanUsao, false);
            PodesiGlavniKovcegZaDan(kojiDanUsao);
            ShowButton(true);
        }
        else if (sati >= InterruptHours)
        {
            PlayerPrefs.SetInt(SaveKeys.RewardDay, -1);
            kojiDanUsao = -1;
            for (int i = 0; i < DayCount; i++) PlayerPrefs.DeleteKey(SaveKeys.Indexed(SaveKeys.RewardCollected, i));
            ResetujSlajder();
            SetujSadasnjeVreme();
            ShowButton(false);
            Log.Info("Proslo je 48 sati, Resetujem broj ulaza na :  " + kojiDanUsao);
        }
        else if (!PlayerPrefs.HasKey(SaveKeys.RewardFirstTime))
        {
            // The very first check: day 0 comes a day from now.
            PlayerPrefs.SetString(SaveKeys.RewardFirstTime, Da);
            PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.RewardCollected, -1), Da);
            SetujSadasnjeVreme();
        }
        PlayerPrefs.Save();
    }

    /// <summary>Claims the day on offer: records it, pays all its cards and restarts the clock.</summary>
    public void PokupiNagradu()
    {
        if (kojiDanUsao < 0 || Collected(kojiDanUsao)) return;
        if (kojiDanUsao > LastDay)
        {
            Log.Warning($"daily rewards: day {kojiDanUsao} is past the calendar's last day {LastDay}; nothing is granted");
            return;
        }
        Log.Info("Dobija Nagradu Za Dan " + kojiDanUsao);
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.RewardCollected, kojiDanUsao), Da);
        DodajDnevnuNagradu(kojiDanUsao);
        SetujSadasnjeVreme();
        PlayerPrefs.Save();
    }

    /// <summary>Pays every card of a table entry, in table order, then saves the rooms' and the wardrobe's flags.</summary>
    public void DodajDnevnuNagradu(int dan)
    {
        if (Input(dan) is not Nagrade nagrada) return;
        foreach (var karta in nagrada.sveKarte)
        {
            switch (karta.tipKarte)
            {
                case TipKarte.Novcic:
                    if (Wallet() is { } wallet) wallet.PovecajBrojKoina(karta.brojNovcica);
                    break;
                case TipKarte.Dijmanat:
                    if (Wallet() is { } till) till.PovecajBrojDijamanata(karta.brojDijamanta);
                    break;
                case TipKarte.Item:
                    foreach (var item in karta.itemi) Unlock(item);
                    break;
                case TipKarte.Hrana:
                    AddFood(karta.hrane);
                    break;
            }
        }
        ZapamtiSveIteme();
        PlayerPrefs.Save();
    }

    /// <summary>The contents of a chest bought in the chest dialog (entry 30 + the chest's number).</summary>
    public void DodajNagraduIzShopa(int dan) => DodajDnevnuNagradu(dan);

    /// <summary>What a view needs to show card <paramref name="karta"/> of an entry.</summary>
    public ElementiDnevihZadataka VratiElementeDnevnihZadataka(int dan, int karta)
    {
        var elementi = new ElementiDnevihZadataka();
        if (Input(dan) is not Nagrade nagrada) return elementi;
        if (karta < 0 || karta >= nagrada.sveKarte.Length)
        {
            Log.Warning($"daily rewards: entry {dan} has no card {karta} (it has {nagrada.sveKarte.Length})");
            return elementi;
        }
        var k = nagrada.sveKarte[karta];
        elementi.tipKarte = (int)k.tipKarte;
        switch (k.tipKarte)
        {
            case TipKarte.Novcic: elementi.dobitak = k.brojNovcica; break;
            case TipKarte.Dijmanat: elementi.dobitak = k.brojDijamanta; break;
            case TipKarte.Item: elementi.ikonicaItema = k.itemi.Length > 0 ? k.itemi[0].ikonicaItemi : 0; break;
            case TipKarte.Hrana: elementi.ikonicaHrana = k.hrane.ikonicaHrana; break;
        }
        return elementi;
    }

    /// <summary>The cards of an entry still to show: those not recorded as granted items (all of them on a first visit).</summary>
    public int MaxBrojKarata(int dan)
    {
        if (dan < 0 || dan >= spisakNagrada.Count) return 0;
        var nagrada = spisakNagrada[dan];
        return nagrada.sveKarte.Count(k => !PlayerPrefs.HasKey(nagrada.kojiDan + k.imeKarte));
    }

    /// <summary>The markers for day <paramref name="dan"/>: claimed days collected, the day itself today, the rest upcoming.</summary>
    public void PodesiSlajder(int dan, bool samoReset)
    {
        ResetujSlajder();
        if (samoReset || dan < 0 || slajder == null) return;
        for (int i = 0; i < slajder.ChildCount; i++)
        {
            int stanje = Collected(i) ? DugmeZadatak.Pokupljen : i == dan ? DugmeZadatak.Danas : DugmeZadatak.Predstoji;
            slajder.GetChild(i).GameObject.GetComponent<DugmeZadatak>()?.SetujAktivnoStanje(stanje);
        }
    }

    public void ResetujSlajder()
    {
        if (slajder == null) return;
        foreach (var marker in slajder.Children)
            marker.GameObject.GetComponent<DugmeZadatak>()?.SetujAktivnoStanje(DugmeZadatak.Predstoji);
    }

    /// <summary>Shows the one chest of the day: the big one on the last day, a special one on some days, else the normal one.</summary>
    public void PodesiGlavniKovcegZaDan(int dan)
    {
        int kovceg = ChestForDay(dan, spisakNagrada.Count);
        for (int i = 0; i < kovcezi.Count; i++)
            if (kovcezi[i] is { IsAlive: true } k) k.SetActive(i == kovceg);
    }

    /// <summary>Which chest day <paramref name="dan"/> opens, with a table of <paramref name="inputCount"/> entries.</summary>
    public static int ChestForDay(int dan, int inputCount)
    {
        if (dan == inputCount - 5) return KovcegVeliki;
        if (dan == 0) return KovcegObican;
        return dan % 24 == 0 || dan % 19 == 0 || dan % 14 == 0 || dan % 4 == 0 || dan % 9 == 0 ? KovcegPoseban : KovcegObican;
    }

    /// <summary>Removes the cards in the holder and puts the panel back to its opening state.</summary>
    public void OcistiHolderSaKartama()
    {
        if (holderKarte != null)
            foreach (var karta in holderKarte.Children.ToArray()) GameObject.DestroyImmediate(karta.GameObject);
        if (dilayRewardEkran is { IsAlive: true }) dilayRewardEkran.ResetujStanja();
    }

    /// <summary>Records the day's item cards as granted, in order, stopping at the first one already recorded.</summary>
    public void SetujDaJeItemDodat(int dan)
    {
        if (Input(dan) is not Nagrade nagrada) return;
        foreach (var karta in nagrada.sveKarte)
        {
            if (karta.tipKarte != TipKarte.Item) continue;
            string kljuc = nagrada.kojiDan + karta.imeKarte;
            if (PlayerPrefs.HasKey(kljuc)) break;
            PlayerPrefs.SetString(kljuc, Da);
        }
    }

    /// <summary>After the day's last card: the button goes, the day shows collected, its items are recorded, and the last day ends the calendar.</summary>
    public void PodesiSlajderKadZavrsisSaKartama()
    {
        ShowButton(false);
        PodesiSlajder(kojiDanUsao, false);
        SetujDaJeItemDodat(kojiDanUsao);
        if (kojiDanUsao >= LastDay && kojiDanUsao >= 0)
        {
            Log.Info("Zavrsio SA NAGRADAMA");
            PlayerPrefs.SetString(SaveKeys.RewardsFinished, Da);
        }
        PlayerPrefs.Save();
    }

    /// <summary>Saves the four rooms' and the wardrobe's flags (each flushes the store).</summary>
    public void ZapamtiSveIteme()
    {
        dnevnaKontrola?.SetOnEnd();
        kuhinjaKontrola?.SetOnEnd();
        kupatiloKontrola?.SetOnEnd();
        spavacaKontrola?.SetOnEnd();
        dressKontrola?.SetOnEnd();
    }

    public void SetujSadasnjeVreme() => StoredTime.WriteNow(SaveKeys.RewardTime);

    // ---- helpers ----

    private Nagrade? Input(int dan)
    {
        if (dan >= 0 && dan < spisakNagrada.Count) return spisakNagrada[dan];
        Log.Warning($"daily rewards: no table entry {dan} (there are {spisakNagrada.Count})");
        return null;
    }

    private CoinsKontroler? Wallet()
    {
        if (kontrolaNovcica is { IsAlive: true }) return kontrolaNovcica;
        var found = GameObject.Find(CoinsKontroler.ObjectName)?.GetComponent<CoinsKontroler>();
        if (found == null) Log.Warning("daily rewards: no balance keeper; a coin or diamond card is not paid");
        return found;
    }

    private void Unlock(Items item)
    {
        switch (item.kojaSoba)
        {
            case Soba.dnevna: Unlock(dnevnaKontrola, item); break;
            case Soba.kuhinja: Unlock(kuhinjaKontrola, item); break;
            case Soba.kupatilo: Unlock(kupatiloKontrola, item); break;
            case Soba.spavaca: Unlock(spavacaKontrola, item); break;
            case Soba.dressup:
                if (dressKontrola != null) dressKontrola.SetItemsUnlocked(item.brojKategorijeItema, item.brojItema);
                else Log.Warning("daily rewards: no wardrobe to hand a reward item to");
                break;
        }
    }

    private static void Unlock(IDecorManager? manager, Items item)
    {
        if (manager != null) manager.SetItemsUnlocked(item.brojKategorijeItema, item.brojItema);
        else Log.Warning($"daily rewards: no {item.kojaSoba} decor manager to hand a reward item to");
    }

    private void AddFood(TipoviHrane hrana)
    {
        int tip = (int)hrana.kojaHrana;
        if (tip < 0 || tip > (int)TipHrane.Veggies || tip >= KljuceviZaHrane.Length) return;
        string kljuc = KljuceviZaHrane[tip];
        int[] numbers = ArrayPrefs.GetIntArray(kljuc, 0, FoodByType);
        if (hrana.redBrojHrane < 0 || hrana.redBrojHrane >= numbers.Length)
        {
            Log.Warning($"daily rewards: {kljuc} has no food {hrana.redBrojHrane} (it holds {numbers.Length}); the food card is skipped");
            return;
        }
        numbers[hrana.redBrojHrane] += hrana.kolicinaHrane;
        ArrayPrefs.SetIntArray(kljuc, numbers);
    }

    private void ShowButton(bool prikazi)
    {
        if (DugmeNagrade is not { IsAlive: true } dugme) return;
        dugme.SetActive(prikazi);
        if (prikazi && dugme.GetComponent<Animator>() is { } animator && animator.HasParameter(ButtonFlag))
            animator.SetBool(ButtonFlag, true);
    }

    private void FinishCalendar()
    {
        Log.Info("Zavrsio SA NAGRADAMA");
        PlayerPrefs.SetString(SaveKeys.RewardsFinished, Da);
        ShowButton(false);
        PlayerPrefs.Save();
    }
}

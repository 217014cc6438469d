using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Pet.Needs;

/// <summary>
/// The pet's nine needs. A one-second timer runs them down (and energy up while the pet sleeps); when the main
/// scene starts or the app comes back, the time spent away is applied from the leave time saved at every exit.
/// This component alone writes the eight need flags of <see cref="Konstante"/>, awards every experience point,
/// fills the HUD need bars and grows the fur. The rooms call one operation for each act of care.
/// </summary>
public sealed class KontrolaEnergija : Component
{
    // ---- what a meter reads when its key is absent ----
    public const int PocetnaDnevna = 90, PocetnaKuhinja = 85, PocetnaKupatilo = 49, PocetnoKrzno = 100;
    public const float PocetnaSpavaca = 10f;
    public const int PunaCistoca = 25, PuniZubi = 25, BezBuva = 50, BezKrpelja = 50, PunoKupatilo = 50, Puno = 100;

    /// <summary>The fur meter over this is the fur shader's length; the shader never goes past 0.03.</summary>
    public const float KrznoUShader = 3333.3333f;
    public const float NajduzeKrzno = 0.03f;

    public const int MisijaPunStomak = 59;

    // ---- the meters ----
    public int energijaDnevnaSoba = PocetnaDnevna;          // fun, 0..100
    public int energijaKuhinjaSoba = PocetnaKuhinja;        // fullness, 0..100
    public int energijaKupatiloSoba = PocetnaKupatilo;      // toilet, 0..50, 50 = no need
    public float energijaSpavacaSoba = PocetnaSpavaca;      // energy, 0..100
    public int energijaKrznoSoba = PocetnoKrzno;            // fur length, 0..100
    public int trenutnaVrednostCistoce = PunaCistoca;       // cleanliness, 0..25
    public int trenutnaVrednostCistoceZuba = PuniZubi;      // clean teeth, 0..25
    public int trenutnaVrednostBuve = BezBuva;              // fleas, 0..50, 50 = none
    public int trenutnaVrednostKrpelji = BezKrpelja;        // ticks, 0..50, 50 = none

    // ---- periods in seconds, set in the scene ----
    public int sekundeZaSmanjenjeDnevna = 20;
    public int sekundeZaPovecanjeDnevna = 20;   // the stroking reward period
    public int sekundeZaSmanjenjeKuhinja = 20;
    public int sekundeZaSmanjenjeKupatilo = 20;
    public int sekundeZaSmanjenjeSpavaca = 20;
    public int sekundeZaPovecanjeSpavaca = 20;
    public int sekundeZaPovecanjeKrzna = 20;

    // ---- second counters, never saved: a partial period is lost at every scene start ----
    public int brojacSekundiDnevna, brojacSekundiKuhinja, brojacSekundiKupatilo;
    public int brojacSekundiSpavaca; // one counter for falling and rising energy
    public int brojacSekundiKrzna;

    // ---- the values the bars show; from -1 so the bars fill up from empty after loading ----
    public float trenutnaVrednostDnevna = -1f, trenutnaVrednostKuhinja = -1f, trenutnaVrednostKupatilo = -1f,
        trenutnaVrednostSpavaca = -1f, trenutnaVrednostSalona = -1f;
    public float brzinaLerpa = 0.1f;

    /// <summary>Set when the component starts: pause events before that are ignored.</summary>
    public bool pauza;

    /// <summary>The pet is being washed: the toilet and cleanliness stop falling.</summary>
    public bool pranjeAktivno;

    // ---- links set in the scene ----
    public Material? avatarMat;
    public GameObject? dnevnaDugme, kuhinjaDugme, kupatiloDugme, spavacaDugme, krznoDugme;
    public GameObject? levelKontroler;
    public GameObject? spavacaSoba;
    public GameObject? kontrolaNotif;
    public GameObject? muve, buve, krpelji;
    public GameObject? sizeEfekat, sleepEfekat, hungryEfekat;

    private bool _izasao; // the safe quit has saved everything already

    // ---- life cycle ----

    protected override void OnCreated()
    {
        Konstante.konacnoVremePovecanjaSpavanja = sekundeZaPovecanjeSpavaca;
        // Each meter inside its own range, whatever the save holds.
        energijaDnevnaSoba = SavedRange.Int(SaveKeys.EnergyLivingRoom, PocetnaDnevna, 0, Puno);
        energijaKuhinjaSoba = SavedRange.Int(SaveKeys.EnergyKitchen, PocetnaKuhinja, 0, Puno);
        energijaKupatiloSoba = SavedRange.Int(SaveKeys.EnergyBathroom, PocetnaKupatilo, 0, PunoKupatilo);
        energijaSpavacaSoba = SavedRange.Float(SaveKeys.EnergyBedroom, PocetnaSpavaca, 0f, Puno);
        energijaKrznoSoba = SavedRange.Int(SaveKeys.Fur, PocetnoKrzno, 0, Puno);
        trenutnaVrednostCistoce = SavedRange.Int(SaveKeys.Cleanliness, PunaCistoca, 0, PunaCistoca);
        trenutnaVrednostCistoceZuba = SavedRange.Int(SaveKeys.Teeth, PuniZubi, 0, PuniZubi);
        trenutnaVrednostBuve = SavedRange.Int(SaveKeys.Fleas, BezBuva, 0, BezBuva);
        trenutnaVrednostKrpelji = SavedRange.Int(SaveKeys.Ticks, BezKrpelja, 0, BezKrpelja);

        Traka(dnevnaDugme, energijaDnevnaSoba);
        Traka(kuhinjaDugme, energijaKuhinjaSoba);
        Traka(kupatiloDugme, CiljKupatila);
        Traka(spavacaDugme, energijaSpavacaSoba);
        Traka(krznoDugme, CiljSalona);
    }

    protected override void OnStart()
    {
        pauza = true;
        pranjeAktivno = false;
        InvokeRepeating(nameof(Tajmer), 1f, 1f);
        ProveriPosleVremenskePauze();
    }

    protected override void OnShown()
    {
        // Hiding the object ends its timer; a started component picks it up again when shown.
        if (pauza && !IsInvoking(nameof(Tajmer))) InvokeRepeating(nameof(Tajmer), 1f, 1f);
    }

    protected override void OnUpdate()
    {
        DeveloperKeys();
        OsveziTrake();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!pauza) return;
        if (paused)
        {
            SacuvajEnergijeIvremeIzlaz();
            ZapamtiSpavanje();
            PlayerPrefs.Save();
            ZakaziPodsetnike();
        }
        else
        {
            ProveriPosleVremenskePauze();
            Konstante.odigraoMiniIgricu = false;
            Konstante.moguNotifikacije = true;
            ObrisiPodsetnike();
        }
    }

    /// <summary>Closing the window is the desktop's way of leaving: it saves and plans as going to the background does.</summary>
    protected override void OnAppQuit()
    {
        if (!pauza || _izasao || App.IsPaused) return;
        OnAppPause(true);
    }

    // Leaving the main scene (for a mini-game) or closing it: the next start catches up from here. Destroying
    // the object hides it first, and a hidden component has stopped counting, so its leave time stays the hiding's.
    protected override void OnHidden() => SacuvajPriOdlasku();

    private void SacuvajPriOdlasku()
    {
        // Before its start the catch-up has not applied the last leave time, so it must not be overwritten.
        if (!pauza || _izasao) return;
        SacuvajEnergijeIvremeIzlaz();
        PlayerPrefs.Save();
    }

    // ---- the timer ----

    /// <summary>One second of the running game.</summary>
    public void Tajmer()
    {
        brojacSekundiDnevna++;
        brojacSekundiKuhinja++;
        brojacSekundiKupatilo++;
        brojacSekundiSpavaca++;
        brojacSekundiKrzna++;

        if (Konstante.mazisAvatara)
        {
            if (brojacSekundiDnevna >= sekundeZaPovecanjeDnevna)
            {
                brojacSekundiDnevna = 0;
                if (energijaDnevnaSoba < Puno) DodajIskustvo(3);
            }
        }
        else if (brojacSekundiDnevna >= sekundeZaSmanjenjeDnevna)
        {
            brojacSekundiDnevna = 0;
            if (energijaDnevnaSoba > 0) energijaDnevnaSoba--;
            OsveziSmorenJe();
        }

        if (brojacSekundiKuhinja >= sekundeZaSmanjenjeKuhinja)
        {
            brojacSekundiKuhinja = 0;
            if (energijaKuhinjaSoba > 0) energijaKuhinjaSoba--;
            OsveziGladanJe();
        }

        if (brojacSekundiKupatilo >= sekundeZaSmanjenjeKupatilo)
        {
            brojacSekundiKupatilo = 0;
            if (!pranjeAktivno)
            {
                if (energijaKupatiloSoba > 0) energijaKupatiloSoba--;
                if (trenutnaVrednostCistoce > 0) trenutnaVrednostCistoce--;
            }
            OsveziPishkiMuSe();
            OsveziPrljavJe();
        }

        // In the salon the counter keeps counting, so the step comes at the first second after it.
        if (brojacSekundiKrzna >= sekundeZaPovecanjeKrzna && !Konstante.aktivanModZaSalon)
        {
            brojacSekundiKrzna = 0;
            if (energijaKrznoSoba <= Puno - 1) energijaKrznoSoba++;
            PodesiKrzno();
            if (trenutnaVrednostBuve > 0) trenutnaVrednostBuve--;
            if (trenutnaVrednostKrpelji > 0) trenutnaVrednostKrpelji--;
            // The flags follow their meters at once, or a pet could carry fleas that no flag admits until the next start.
            OsveziImaBuve();
            OsveziImaKrpelje();
        }

        if (Konstante.spavaAvatar)
        {
            if (brojacSekundiSpavaca >= sekundeZaPovecanjeSpavaca)
            {
                brojacSekundiSpavaca = 0;
                if (energijaSpavacaSoba < Puno)
                {
                    energijaSpavacaSoba = MathF.Min(Puno, energijaSpavacaSoba + 1f);
                    DodajIskustvo(1);
                }
                OsveziUmoranJe();
            }
        }
        else if (brojacSekundiSpavaca >= sekundeZaSmanjenjeSpavaca)
        {
            brojacSekundiSpavaca = 0;
            if (energijaSpavacaSoba > 0f) energijaSpavacaSoba = MathF.Max(0f, energijaSpavacaSoba - 1f);
            OsveziUmoranJe();
        }
    }

    // ---- the time away ----

    /// <summary>Applies the time since the last leave time, and turns time in a mini-game or the coloring book into fun.</summary>
    public void ProveriPosleVremenskePauze()
    {
        StoredTime.WriteNow(SaveKeys.EntryTime);
        TimeSpan odsustvo = VremeOdsustva();
        long sekunde = (long)odsustvo.TotalSeconds;
        long sati = (long)odsustvo.TotalHours;
        bool posleIgre = Konstante.odigraoMiniIgricu;
        bool posleBojanke = Konstante.igraoBojankice;

        // Time in a mini-game or the coloring book is paid for in fullness below, by the fun it earned, not by the clock.
        if (!posleIgre && !posleBojanke)
            energijaKuhinjaSoba = Umanji(energijaKuhinjaSoba, sekunde / Period(sekundeZaSmanjenjeKuhinja));

        if (posleIgre || posleBojanke)
        {
            float pocetak = posleIgre ? Konstante.vremePaljenjaMiniIgrice : Konstante.vremePaljenjaBojankice;
            float sekundiPoPoenu = posleIgre ? 10f : 20f;
            int n = Math.Max(0, (int)MathF.Round((Time.Elapsed - pocetak) / sekundiPoPoenu, MidpointRounding.ToEven));
            DodajEnergijuDnevna(n);
            energijaKuhinjaSoba = Math.Max(0, energijaKuhinjaSoba - n);
            OsveziGladanJe();
            energijaSpavacaSoba = MathF.Max(0f, energijaSpavacaSoba - n);
            OsveziUmoranJe();
        }
        else energijaDnevnaSoba = Umanji(energijaDnevnaSoba, sekunde / Period(sekundeZaSmanjenjeDnevna));
        Konstante.igraoBojankice = false;
        Konstante.odigraoMiniIgricu = false;

        energijaKupatiloSoba = Umanji(energijaKupatiloSoba, sekunde / Period(sekundeZaSmanjenjeKupatilo));

        // An awake pet loses no energy while the app is closed; a sleeping one gains it.
        if (PlayerPrefs.GetString(SaveKeys.LeftAsleep, "ne") != "ne")
            DodajEnergijuSpavanje((float)(odsustvo.TotalSeconds / Period(sekundeZaPovecanjeSpavaca)));

        long koraciKrzna = sekunde / Period(sekundeZaPovecanjeKrzna);
        trenutnaVrednostCistoce = Umanji(trenutnaVrednostCistoce, koraciKrzna / 2);
        trenutnaVrednostCistoceZuba = Umanji(trenutnaVrednostCistoceZuba, sati);
        // Fur grows while away too, but never past its range (the running timer stops at the same top).
        energijaKrznoSoba = (int)Math.Min(Puno, energijaKrznoSoba + koraciKrzna);
        PodesiKrzno();
        // Away, fleas and ticks come at twice the rate of the running game.
        long koraciBuva = sekunde / Math.Max(1, Period(sekundeZaPovecanjeKrzna) / 2);
        trenutnaVrednostBuve = Umanji(trenutnaVrednostBuve, koraciBuva);
        trenutnaVrednostKrpelji = Umanji(trenutnaVrednostKrpelji, koraciBuva);

        OsveziSveZastavice();
    }

    /// <summary>Now less the saved leave time; nothing on the first start, and nothing when the clock was set back.</summary>
    private static TimeSpan VremeOdsustva()
    {
        if (!PlayerPrefs.HasKey(SaveKeys.LeaveTime)) return TimeSpan.Zero;
        TimeSpan odsustvo = StoredTime.Since(SaveKeys.LeaveTime);
        if (odsustvo >= TimeSpan.Zero) return odsustvo;
        // Applied as it is, a negative time would fill the meters past their ranges and shorten the fur.
        Log.Info($"the leave time is {-odsustvo} ahead of the clock (the clock was set back): no time away counted");
        return TimeSpan.Zero;
    }

    // ---- saving and leaving ----

    public void SacuvajEnergijeIvremeIzlaz()
    {
        StoredTime.WriteNow(SaveKeys.LeaveTime);
        PlayerPrefs.SetInt(SaveKeys.EnergyLivingRoom, energijaDnevnaSoba);
        PlayerPrefs.SetInt(SaveKeys.EnergyKitchen, energijaKuhinjaSoba);
        PlayerPrefs.SetInt(SaveKeys.EnergyBathroom, energijaKupatiloSoba);
        PlayerPrefs.SetFloat(SaveKeys.EnergyBedroom, energijaSpavacaSoba);
        PlayerPrefs.SetInt(SaveKeys.Fur, energijaKrznoSoba);
        PlayerPrefs.SetInt(SaveKeys.Cleanliness, trenutnaVrednostCistoce);
        PlayerPrefs.SetInt(SaveKeys.Teeth, trenutnaVrednostCistoceZuba);
        PlayerPrefs.SetInt(SaveKeys.Fleas, trenutnaVrednostBuve);
        PlayerPrefs.SetInt(SaveKeys.Ticks, trenutnaVrednostKrpelji);
    }

    private static void ZapamtiSpavanje() => PlayerPrefs.SetString(SaveKeys.LeftAsleep, Konstante.spavaAvatar ? "da" : "ne");

    /// <summary>Saves everything, plans the reminders and ends the app.</summary>
    public void IzlaziIzIgreSigurno()
    {
        SacuvajEnergijeIvremeIzlaz();
        ZapamtiSpavanje();
        PlayerPrefs.SetFloat(SaveKeys.TotalTime, PlayerPrefs.GetFloat(SaveKeys.TotalTime, 0f) + (float)Time.RealtimeSinceStartup);
        // The progress is saved before the reminders are planned, and the game quits whatever the planning does.
        PlayerPrefs.Save();
        ZakaziPodsetnike();
        PlayerPrefs.Save();
        _izasao = true;
        App.Quit();
    }

    // ---- operations for the rooms ----

    public void DodajEnergijuKuhinja(int en)
    {
        energijaKuhinjaSoba = Math.Clamp(energijaKuhinjaSoba + en, 0, Puno);
        DodajIskustvo(Math.Clamp(en, 0, Puno + 1));
        OsveziGladanJe();
        if (energijaKuhinjaSoba == Puno) PrijaviMisiju(MisijaPunStomak, 1, MisijaPunStomak);
    }

    public void DodajEnergijuDnevna(int en)
    {
        energijaDnevnaSoba = Math.Clamp(energijaDnevnaSoba + en, 0, Puno);
        DodajIskustvo(Math.Clamp(en, 0, Puno + 1));
        OsveziSmorenJe();
    }

    public void DodajEnergijuSpavanje(float en)
    {
        energijaSpavacaSoba = Math.Clamp(energijaSpavacaSoba + en, 0f, Puno);
        DodajIskustvo((int)Math.Clamp(MathF.Truncate(en), 0f, Puno + 1));
        OsveziUmoranJe();
    }

    public void SmanjiEnergijuKupatilo(int en)
    {
        energijaKupatiloSoba = Math.Max(0, energijaKupatiloSoba - en);
        OsveziPishkiMuSe();
        OsveziPrljavJe();
    }

    public void SmanjiEnergijuCistoceZuba(int en)
    {
        trenutnaVrednostCistoceZuba = Math.Max(0, trenutnaVrednostCistoceZuba - en);
        OsveziPrljaviZubi();
    }

    public void SmanjiEnergijuCistoce(int en)
    {
        trenutnaVrednostCistoce = Math.Max(0, trenutnaVrednostCistoce - en);
        OsveziPrljavJe();
    }

    public void SmanjiEnergijuBuve(int en)
    {
        trenutnaVrednostBuve = Math.Max(0, trenutnaVrednostBuve - en);
        OsveziImaBuve();
    }

    public void SmanjiEnergijuKrpelji(int en)
    {
        trenutnaVrednostKrpelji = Math.Max(0, trenutnaVrednostKrpelji - en);
        OsveziImaKrpelje();
    }

    public void SmanjiEnergijuKuhinja(int en)
    {
        energijaKuhinjaSoba = Math.Max(0, energijaKuhinjaSoba - en);
        OsveziGladanJe();
    }

    public void SmanjiEnergijuDnevna(int en)
    {
        energijaDnevnaSoba = Math.Max(0, energijaDnevnaSoba - en);
        OsveziSmorenJe();
    }

    public void SmanjiEnergijuSpavanje(int en)
    {
        energijaSpavacaSoba = MathF.Max(0f, energijaSpavacaSoba - en);
        OsveziUmoranJe();
    }

    public void SmanjiDnevnuZa1()
    {
        if (energijaDnevnaSoba > 0) energijaDnevnaSoba--;
        OsveziSmorenJe();
    }

    public void SmanjiKuhinjuZa1()
    {
        if (energijaKuhinjaSoba > 0) energijaKuhinjaSoba--;
        OsveziGladanJe();
    }

    public void SmanjiSpavacuZa1()
    {
        if (energijaSpavacaSoba > 0f) energijaSpavacaSoba = MathF.Max(0f, energijaSpavacaSoba - 1f);
        OsveziUmoranJe();
    }

    public void PovecajDnevnuZa1()
    {
        energijaDnevnaSoba = Math.Min(Puno, energijaDnevnaSoba + 3);
        OsveziSmorenJe();
    }

    /// <summary>The pet sits on the toilet: the meter refills over 5.5 s.</summary>
    public void Pishkio()
    {
        StopRoutine(nameof(Nuzda));
        StartRoutine(nameof(Nuzda));
    }

    /// <summary>What the toilet routine has added stays; no experience.</summary>
    public void PrekiniNuzdu() => StopRoutine(nameof(Nuzda));

    private IEnumerator Nuzda()
    {
        yield return Wait.Seconds(0.5f);
        int d = PunoKupatilo - energijaKupatiloSoba;
        for (int i = 0; i < 10; i++)
        {
            yield return Wait.Seconds(0.5f);
            energijaKupatiloSoba = Math.Min(PunoKupatilo, energijaKupatiloSoba + d / 10);
            OsveziPishkiMuSe();
        }
        energijaKupatiloSoba = PunoKupatilo;
        DodajIskustvo(d);
        OsveziPishkiMuSe();
    }

    public void KrecePranje() => pranjeAktivno = true;

    public void StaoPranje() => pranjeAktivno = false;

    public void Opran()
    {
        pranjeAktivno = false;
        if (trenutnaVrednostCistoce <= PunaCistoca - 1) DodajIskustvo(25);
        trenutnaVrednostCistoce = PunaCistoca;
        OsveziPrljavJe();
    }

    public void OpraniZubi()
    {
        if (trenutnaVrednostCistoceZuba <= 21) DodajIskustvo(25);
        trenutnaVrednostCistoceZuba = PuniZubi;
        OsveziPrljaviZubi();
    }

    /// <summary>The salon's scissors set the fur from the shader's fur length (0 to 0.03).</summary>
    public void SisaAvatara(float en) => energijaKrznoSoba = KrznoIzShadera(en);

    public void ZavrsioSisanje(float en) => energijaKrznoSoba = KrznoIzShadera(en);

    private static int KrznoIzShadera(float en)
    {
        float krzno = en * KrznoUShader;
        return krzno > Puno - 1 ? Puno : (int)krzno;
    }

    public void SkinuoBuve()
    {
        if (trenutnaVrednostBuve <= 4) DodajIskustvo(20);
        trenutnaVrednostBuve = BezBuva;
        OsveziImaBuve();
    }

    public void SkinuoKrpelje()
    {
        if (trenutnaVrednostKrpelji <= 4) DodajIskustvo(20);
        trenutnaVrednostKrpelji = BezKrpelja;
        OsveziImaKrpelje();
    }

    /// <summary>The player skips the sleep: energy full, and the sleeping pet wakes.</summary>
    public void PopioPotionEnergijaSpavanje()
    {
        sleepEfekat?.SetActive(true);
        if (energijaSpavacaSoba < Puno) DodajIskustvo(20);
        energijaSpavacaSoba = Puno;
        OsveziUmoranJe();
    }

    public void PopioPotionHungry()
    {
        hungryEfekat?.SetActive(true);
        energijaKuhinjaSoba = 0;
        DodajIskustvo(20);
        OsveziGladanJe();
    }

    public void PopioPotionSize() => sizeEfekat?.SetActive(true);

    public void ResetujBrojacZaSpavanje() => brojacSekundiSpavaca = 0;

    // Each room says it is shown; the meters have nothing to do then.
    public void UsaoUDnevnu() { }
    public void UsaoUKuhinju() { }
    public void UsaoUKupatilo() { }
    public void UsaoUSpavacu() { }
    public void UsaoUSalon() { }

    public int VratiEnergijuDnevna() => energijaDnevnaSoba;
    public int VratiEnergijuKuhinja() => energijaKuhinjaSoba;
    public int VratiEnergijuKupatilo() => energijaKupatiloSoba;
    public float VratiEnergijuSpavaca() => energijaSpavacaSoba;
    public int VratiEnergijuSalonSoba() => energijaKrznoSoba;
    public int VratiEnergijuCistoce() => trenutnaVrednostCistoce;
    public int VratiEnergijuCistoceZuba() => trenutnaVrednostCistoceZuba;
    public int VratiEnergijuBuve() => trenutnaVrednostBuve;
    public int VratiEnergijuKrpelja() => trenutnaVrednostKrpelji;

    public int VratiSekundeSmanjenjeDnevna() => sekundeZaSmanjenjeDnevna;
    public int VratiSekundeSmanjenjeKuhinja() => sekundeZaSmanjenjeKuhinja;
    public int VratiSekundeSmanjenjeKupatilo() => sekundeZaSmanjenjeKupatilo;
    public int VratiSekundeSmanjenjeSpavaca() => sekundeZaSmanjenjeSpavaca;
    public int VratiSekundePovecanjeSpavaca() => sekundeZaPovecanjeSpavaca;
    public int VratiSekundePovecanjeKrzna() => sekundeZaPovecanjeKrzna;
    public int VratiVrednostBrojacaDokSpava() => brojacSekundiSpavaca;

    // ---- the need flags ----

    private void OsveziSmorenJe() => Konstante.smorenJe = energijaDnevnaSoba < 10;

    private void OsveziGladanJe() => Konstante.gladanJe = energijaKuhinjaSoba < 10;

    private void OsveziPishkiMuSe() => Konstante.pishkiMuSe = energijaKupatiloSoba < 10;

    private void OsveziUmoranJe()
    {
        Konstante.umoranJe = energijaSpavacaSoba < 10f;
        if (energijaSpavacaSoba >= Puno && Konstante.spavaAvatar)
        {
            PlayerPrefs.SetString(SaveKeys.LeftAsleep, "ne");
            if (!CallLinked<IPetWaker>(spavacaSoba, "ProbudiAvataraKadJeEnergijaPuna", s => s.ProbudiAvataraKadJeEnergijaPuna()))
                Log.Warning("the pet's energy is full but there is no bedroom to wake it");
        }
    }

    private void OsveziPrljavJe()
    {
        Konstante.prljavJe = trenutnaVrednostCistoce < 5;
        // The salon hides the flies while it grooms the pet.
        muve?.SetActive(Konstante.prljavJe && !Konstante.aktivanModZaSalon);
    }

    private void OsveziPrljaviZubi()
    {
        Konstante.prljaviZubi = trenutnaVrednostCistoceZuba < 10;
        PlayerPrefs.SetInt(SaveKeys.Teeth, trenutnaVrednostCistoceZuba);
    }

    // The rooms show the fleas and ticks while the flags are set; the meters only take them away.
    private void OsveziImaBuve()
    {
        Konstante.imaBuve = trenutnaVrednostBuve <= 4;
        if (!Konstante.imaBuve) buve?.SetActive(false);
    }

    private void OsveziImaKrpelje()
    {
        Konstante.imaKrpelje = trenutnaVrednostKrpelji <= 4;
        if (!Konstante.imaKrpelje) krpelji?.SetActive(false);
    }

    private void OsveziSveZastavice()
    {
        OsveziSmorenJe();
        OsveziGladanJe();
        OsveziPishkiMuSe();
        OsveziPrljavJe();
        OsveziUmoranJe();
        OsveziPrljaviZubi();
        OsveziImaBuve();
        OsveziImaKrpelje();
    }

    // ---- the fur shader and the HUD bars ----

    private void PodesiKrzno()
    {
        if (avatarMat == null) return;
        float duzina = MathF.Min(energijaKrznoSoba / KrznoUShader, NajduzeKrzno);
        avatarMat.SetFloat("_FurLength", duzina);
        avatarMat.SetFloat("_HairShading", duzina > 0f ? 0.1f : 0f);
    }

    private float CiljKupatila => energijaKupatiloSoba + trenutnaVrednostCistoce + trenutnaVrednostCistoceZuba;

    private float CiljSalona => trenutnaVrednostBuve + trenutnaVrednostKrpelji;

    private void OsveziTrake()
    {
        Priblizi(dnevnaDugme, ref trenutnaVrednostDnevna, energijaDnevnaSoba);
        Priblizi(kuhinjaDugme, ref trenutnaVrednostKuhinja, energijaKuhinjaSoba);
        Priblizi(kupatiloDugme, ref trenutnaVrednostKupatilo, CiljKupatila);
        Priblizi(spavacaDugme, ref trenutnaVrednostSpavaca, energijaSpavacaSoba);
        Priblizi(krznoDugme, ref trenutnaVrednostSalona, CiljSalona);
    }

    private void Priblizi(GameObject? dugme, ref float prikazano, float cilj)
    {
        if (MathF.Abs(prikazano - cilj) <= 0.01f) return;
        prikazano += (cilj - prikazano) * Math.Clamp(brzinaLerpa, 0f, 1f);
        Traka(dugme, prikazano);
    }

    private static void Traka(GameObject? dugme, float vrednost)
    {
        if (dugme != null) CallLinked<INeedDisplay>(dugme, "PodesiProgress", d => d.PodesiProgress(vrednost));
    }

    // ---- the developers' keys ----

    private void DeveloperKeys()
    {
        // At most one a frame, in this order; L is kept but does nothing.
        if (!Ui.Localisation.DeveloperKeys.DebugKeysFree) return; 
        if (Input.GetKeyDown(Key.A)) DodajEnergijuDnevna(5);
        else if (Input.GetKeyDown(Key.L)) { }
        else if (Input.GetKeyDown(Key.S)) DodajEnergijuKuhinja(5);
        else if (Input.GetKeyDown(Key.D)) Opran();
        else if (Input.GetKeyDown(Key.F)) DodajEnergijuSpavanje(5f);
    }

    // ---- the neighbours ----

    private void DodajIskustvo(int poeni)
    {
        if (poeni <= 0) return; // nothing earned: the level badge does not play its points animation for it
        if (!CallLinked<IExperienceSink>(levelKontroler, "PovecajPoene", l => l.PovecajPoene(poeni)))
            Log.Warning($"{poeni} experience points are lost: there is no level keeper");
    }

    private void ZakaziPodsetnike()
    {
        try
        {
            if (!CallLinked<IReminderPlanner>(kontrolaNotif, "ZakaziSveNotifikacije", p => p.ZakaziSveNotifikacije()))
                Log.Info("no reminder scheduler: the reminders are not planned");
        }
        catch (Exception e)
        {
            // A reminder is a nicety: planning it must never stop a save or a quit.
            Log.Warning($"the reminders could not be planned: {e.Message}");
        }
    }

    private void ObrisiPodsetnike()
    {
        if (!CallLinked<IReminderPlanner>(kontrolaNotif, "ObrishiStareNotifikacije", p => p.ObrishiStareNotifikacije()))
            Log.Info("no reminder scheduler: the old reminders are not cancelled");
    }

    private static void PrijaviMisiju(int misija, int kolicina, int zadatak)
    {
        var brojac = GameObject.Find("AchCounter");
        if (brojac == null) return;
        var misije = brojac.GetComponent<IMissionReporter>();
        if (misije != null) misije.IspunjenZadatak(misija, kolicina, zadatak);
        else Log.Warning($"mission {misija} is not reported: AchCounter takes no reports");
    }

    /// <summary>Calls the linked neighbour through its interface. False, with a warning, when the link is missing or
    /// the object linked does not take the call: a wiring mistake shows in the log instead of being papered over.</summary>
    private static bool CallLinked<T>(GameObject? veza, string metoda, Action<T> poziv) where T : class
    {
        if (veza is { IsAlive: true } && veza.GetComponent<T>() is { } cilj)
        {
            poziv(cilj);
            return true;
        }
        if (veza is { IsAlive: true }) Log.Warning($"{metoda}: {veza.Name} has no {typeof(T).Name}");
        return false;
    }

    private static int Period(int sekunde) => Math.Max(1, sekunde);

    private static int Umanji(int metar, long za) => (int)Math.Max(0L, metar - za);
}

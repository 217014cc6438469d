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
    public const int HomeLivingRoom = 90, HomeKitchen = 85, HomeBathroom = 49, InitialFur = 100;
    public const float HomeBedroom = 10f;
    public const int FullCleanliness = 25, FullTeeth = 25, WithoutFlea = 50, WithoutTick = 50, FullBathroom = 50, Full = 100;

    /// <summary>The fur meter over this is the fur shader's length; the shader never goes past 0.03.</summary>
    public const float FurToShader = 3333.3333f;
    public const float LongestFur = 0.03f;

    public const int MisijaPunStomak = 59;

    // ---- the meters ----
    public int energijaDnevnaSoba = HomeLivingRoom;          // fun, 0..100
    public int energijaKuhinjaSoba = HomeKitchen;        // fullness, 0..100
    public int energijaKupatiloSoba = HomeBathroom;      // toilet, 0..50, 50 = no need
    public float energijaSpavacaSoba = HomeBedroom;      // energy, 0..100
    public int energijaKrznoSoba = InitialFur;            // fur length, 0..100
    public int trenutnaVrednostCistoce = FullCleanliness;       // cleanliness, 0..25
    public int trenutnaVrednostCistoceZuba = FullTeeth;      // clean teeth, 0..25
    public int trenutnaVrednostBuve = WithoutFlea;              // fleas, 0..50, 50 = none
    public int trenutnaVrednostKrpelji = WithoutTick;        // ticks, 0..50, 50 = none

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

    private bool _left; // the safe quit has saved everything already

    // ---- life cycle ----

    protected override void OnCreated()
    {
        Konstante.konacnoVremePovecanjaSpavanja = sekundeZaPovecanjeSpavaca;
        // Each meter inside its own range, whatever the save holds.
        energijaDnevnaSoba = SavedRange.Int(SaveKeys.EnergyLivingRoom, HomeLivingRoom, 0, Full);
        energijaKuhinjaSoba = SavedRange.Int(SaveKeys.EnergyKitchen, HomeKitchen, 0, Full);
        energijaKupatiloSoba = SavedRange.Int(SaveKeys.EnergyBathroom, HomeBathroom, 0, FullBathroom);
        energijaSpavacaSoba = SavedRange.Float(SaveKeys.EnergyBedroom, HomeBedroom, 0f, Full);
        energijaKrznoSoba = SavedRange.Int(SaveKeys.Fur, InitialFur, 0, Full);
        trenutnaVrednostCistoce = SavedRange.Int(SaveKeys.Cleanliness, FullCleanliness, 0, FullCleanliness);
        trenutnaVrednostCistoceZuba = SavedRange.Int(SaveKeys.Teeth, FullTeeth, 0, FullTeeth);
        trenutnaVrednostBuve = SavedRange.Int(SaveKeys.Fleas, WithoutFlea, 0, WithoutFlea);
        trenutnaVrednostKrpelji = SavedRange.Int(SaveKeys.Ticks, WithoutTick, 0, WithoutTick);

        Traka(dnevnaDugme, energijaDnevnaSoba);
        Traka(kuhinjaDugme, energijaKuhinjaSoba);
        Traka(kupatiloDugme, BathroomTarget);
        Traka(spavacaDugme, energijaSpavacaSoba);
        Traka(krznoDugme, SalonTarget);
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
        RefreshStrip();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!pauza) return;
        if (paused)
        {
            SacuvajEnergijeIvremeIzlaz();
            RememberSleep();
            PlayerPrefs.Save();
            ScheduleReminders();
        }
        else
        {
            ProveriPosleVremenskePauze();
            Konstante.odigraoMiniIgricu = false;
            Konstante.moguNotifikacije = true;
            EraseReminders();
        }
    }

    /// <summary>Closing the window is the desktop's way of leaving: it saves and plans as going to the background does.</summary>
    protected override void OnAppQuit()
    {
        if (!pauza || _left || App.IsPaused) return;
        OnAppPause(true);
    }

    // Leaving the main scene (for a mini-game) or closing it: the next start catches up from here. Destroying
    // the object hides it first, and a hidden component has stopped counting, so its leave time stays the hiding's.
    protected override void OnHidden() => SaveAtDeparture();

    private void SaveAtDeparture()
    {
        // Before its start the catch-up has not applied the last leave time, so it must not be overwritten.
        if (!pauza || _left) return;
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
                if (energijaDnevnaSoba < Full) AddExperience(3);
            }
        }
        else if (brojacSekundiDnevna >= sekundeZaSmanjenjeDnevna)
        {
            brojacSekundiDnevna = 0;
            if (energijaDnevnaSoba > 0) energijaDnevnaSoba--;
            RefreshIsBored();
        }

        if (brojacSekundiKuhinja >= sekundeZaSmanjenjeKuhinja)
        {
            brojacSekundiKuhinja = 0;
            if (energijaKuhinjaSoba > 0) energijaKuhinjaSoba--;
            RefreshIsHungry();
        }

        if (brojacSekundiKupatilo >= sekundeZaSmanjenjeKupatilo)
        {
            brojacSekundiKupatilo = 0;
            if (!pranjeAktivno)
            {
                if (energijaKupatiloSoba > 0) energijaKupatiloSoba--;
                if (trenutnaVrednostCistoce > 0) trenutnaVrednostCistoce--;
            }
            RefreshNeedsToPee();
            RefreshIsDirty();
        }

        // In the salon the counter keeps counting, so the step comes at the first second after it.
        if (brojacSekundiKrzna >= sekundeZaPovecanjeKrzna && !Konstante.aktivanModZaSalon)
        {
            brojacSekundiKrzna = 0;
            if (energijaKrznoSoba <= Full - 1) energijaKrznoSoba++;
            SetFur();
            if (trenutnaVrednostBuve > 0) trenutnaVrednostBuve--;
            if (trenutnaVrednostKrpelji > 0) trenutnaVrednostKrpelji--;
            // The flags follow their meters at once, or a pet could carry fleas that no flag admits until the next start.
            RefreshHasFleas();
            RefreshHasTicks();
        }

        if (Konstante.spavaAvatar)
        {
            if (brojacSekundiSpavaca >= sekundeZaPovecanjeSpavaca)
            {
                brojacSekundiSpavaca = 0;
                if (energijaSpavacaSoba < Full)
                {
                    energijaSpavacaSoba = MathF.Min(Full, energijaSpavacaSoba + 1f);
                    AddExperience(1);
                }
                RefreshIsTired();
            }
        }
        else if (brojacSekundiSpavaca >= sekundeZaSmanjenjeSpavaca)
        {
            brojacSekundiSpavaca = 0;
            if (energijaSpavacaSoba > 0f) energijaSpavacaSoba = MathF.Max(0f, energijaSpavacaSoba - 1f);
            RefreshIsTired();
        }
    }

    // ---- the time away ----

    /// <summary>Applies the time since the last leave time, and turns time in a mini-game or the coloring book into fun.</summary>
    public void ProveriPosleVremenskePauze()
    {
        StoredTime.WriteNow(SaveKeys.EntryTime);
        TimeSpan absence = AbsenceTime();
        long seconds = (long)absence.TotalSeconds;
        long sati = (long)absence.TotalHours;
        bool afterGame = Konstante.odigraoMiniIgricu;
        bool afterColoring = Konstante.igraoBojankice;

        // Time in a mini-game or the coloring book is paid for in fullness below, by the fun it earned, not by the clock.
        if (!afterGame && !afterColoring)
            energijaKuhinjaSoba = Reduce(energijaKuhinjaSoba, seconds / Period(sekundeZaSmanjenjeKuhinja));

        if (afterGame || afterColoring)
        {
            float start = afterGame ? Konstante.vremePaljenjaMiniIgrice : Konstante.vremePaljenjaBojankice;
            float secondsByPoint = afterGame ? 10f : 20f;
            int n = Math.Max(0, (int)MathF.Round((Time.Elapsed - start) / secondsByPoint, MidpointRounding.ToEven));
            DodajEnergijuDnevna(n);
            energijaKuhinjaSoba = Math.Max(0, energijaKuhinjaSoba - n);
            RefreshIsHungry();
            energijaSpavacaSoba = MathF.Max(0f, energijaSpavacaSoba - n);
            RefreshIsTired();
        }
        else energijaDnevnaSoba = Reduce(energijaDnevnaSoba, seconds / Period(sekundeZaSmanjenjeDnevna));
        Konstante.igraoBojankice = false;
        Konstante.odigraoMiniIgricu = false;

        energijaKupatiloSoba = Reduce(energijaKupatiloSoba, seconds / Period(sekundeZaSmanjenjeKupatilo));

        // An awake pet loses no energy while the app is closed; a sleeping one gains it.
        if (PlayerPrefs.GetString(SaveKeys.LeftAsleep, "ne") != "ne")
            DodajEnergijuSpavanje((float)(absence.TotalSeconds / Period(sekundeZaPovecanjeSpavaca)));

        long furSteps = seconds / Period(sekundeZaPovecanjeKrzna);
        trenutnaVrednostCistoce = Reduce(trenutnaVrednostCistoce, furSteps / 2);
        trenutnaVrednostCistoceZuba = Reduce(trenutnaVrednostCistoceZuba, sati);
        // Fur grows while away too, but never past its range (the running timer stops at the same top).
        energijaKrznoSoba = (int)Math.Min(Full, energijaKrznoSoba + furSteps);
        SetFur();
        // Away, fleas and ticks come at twice the rate of the running game.
        long fleaSteps = seconds / Math.Max(1, Period(sekundeZaPovecanjeKrzna) / 2);
        trenutnaVrednostBuve = Reduce(trenutnaVrednostBuve, fleaSteps);
        trenutnaVrednostKrpelji = Reduce(trenutnaVrednostKrpelji, fleaSteps);

        RefreshAllFlags();
    }

    /// <summary>Now less the saved leave time; nothing on the first start, and nothing when the clock was set back.</summary>
    private static TimeSpan AbsenceTime()
    {
        if (!PlayerPrefs.HasKey(SaveKeys.LeaveTime)) return TimeSpan.Zero;
        TimeSpan absence = StoredTime.Since(SaveKeys.LeaveTime);
        if (absence >= TimeSpan.Zero) return absence;
        // Applied as it is, a negative time would fill the meters past their ranges and shorten the fur.
        Log.Info($"the leave time is {-absence} ahead of the clock (the clock was set back): no time away counted");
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

    private static void RememberSleep() => PlayerPrefs.SetString(SaveKeys.LeftAsleep, Konstante.spavaAvatar ? "da" : "ne");

    /// <summary>Saves everything, plans the reminders and ends the app.</summary>
    public void IzlaziIzIgreSigurno()
    {
        SacuvajEnergijeIvremeIzlaz();
        RememberSleep();
        PlayerPrefs.SetFloat(SaveKeys.TotalTime, PlayerPrefs.GetFloat(SaveKeys.TotalTime, 0f) + (float)Time.RealtimeSinceStartup);
        // The progress is saved before the reminders are planned, and the game quits whatever the planning does.
        PlayerPrefs.Save();
        ScheduleReminders();
        PlayerPrefs.Save();
        _left = true;
        App.Quit();
    }

    // ---- operations for the rooms ----

    public void DodajEnergijuKuhinja(int en)
    {
        energijaKuhinjaSoba = Math.Clamp(energijaKuhinjaSoba + en, 0, Full);
        AddExperience(Math.Clamp(en, 0, Full + 1));
        RefreshIsHungry();
        if (energijaKuhinjaSoba == Full) ReportMission(MisijaPunStomak, 1, MisijaPunStomak);
    }

    public void DodajEnergijuDnevna(int en)
    {
        energijaDnevnaSoba = Math.Clamp(energijaDnevnaSoba + en, 0, Full);
        AddExperience(Math.Clamp(en, 0, Full + 1));
        RefreshIsBored();
    }

    public void DodajEnergijuSpavanje(float en)
    {
        energijaSpavacaSoba = Math.Clamp(energijaSpavacaSoba + en, 0f, Full);
        AddExperience((int)Math.Clamp(MathF.Truncate(en), 0f, Full + 1));
        RefreshIsTired();
    }

    public void SmanjiEnergijuKupatilo(int en)
    {
        energijaKupatiloSoba = Math.Max(0, energijaKupatiloSoba - en);
        RefreshNeedsToPee();
        RefreshIsDirty();
    }

    public void SmanjiEnergijuCistoceZuba(int en)
    {
        trenutnaVrednostCistoceZuba = Math.Max(0, trenutnaVrednostCistoceZuba - en);
        RefreshDirtyTeeth();
    }

    public void SmanjiEnergijuCistoce(int en)
    {
        trenutnaVrednostCistoce = Math.Max(0, trenutnaVrednostCistoce - en);
        RefreshIsDirty();
    }

    public void SmanjiEnergijuBuve(int en)
    {
        trenutnaVrednostBuve = Math.Max(0, trenutnaVrednostBuve - en);
        RefreshHasFleas();
    }

    public void SmanjiEnergijuKrpelji(int en)
    {
        trenutnaVrednostKrpelji = Math.Max(0, trenutnaVrednostKrpelji - en);
        RefreshHasTicks();
    }

    public void SmanjiEnergijuKuhinja(int en)
    {
        energijaKuhinjaSoba = Math.Max(0, energijaKuhinjaSoba - en);
        RefreshIsHungry();
    }

    public void SmanjiEnergijuDnevna(int en)
    {
        energijaDnevnaSoba = Math.Max(0, energijaDnevnaSoba - en);
        RefreshIsBored();
    }

    public void SmanjiEnergijuSpavanje(int en)
    {
        energijaSpavacaSoba = MathF.Max(0f, energijaSpavacaSoba - en);
        RefreshIsTired();
    }

    public void SmanjiDnevnuZa1()
    {
        if (energijaDnevnaSoba > 0) energijaDnevnaSoba--;
        RefreshIsBored();
    }

    public void SmanjiKuhinjuZa1()
    {
        if (energijaKuhinjaSoba > 0) energijaKuhinjaSoba--;
        RefreshIsHungry();
    }

    public void SmanjiSpavacuZa1()
    {
        if (energijaSpavacaSoba > 0f) energijaSpavacaSoba = MathF.Max(0f, energijaSpavacaSoba - 1f);
        RefreshIsTired();
    }

    public void PovecajDnevnuZa1()
    {
        energijaDnevnaSoba = Math.Min(Full, energijaDnevnaSoba + 3);
        RefreshIsBored();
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
        int d = FullBathroom - energijaKupatiloSoba;
        for (int i = 0; i < 10; i++)
        {
            yield return Wait.Seconds(0.5f);
            energijaKupatiloSoba = Math.Min(FullBathroom, energijaKupatiloSoba + d / 10);
            RefreshNeedsToPee();
        }
        energijaKupatiloSoba = FullBathroom;
        AddExperience(d);
        RefreshNeedsToPee();
    }

    public void KrecePranje() => pranjeAktivno = true;

    public void StaoPranje() => pranjeAktivno = false;

    public void Opran()
    {
        pranjeAktivno = false;
        if (trenutnaVrednostCistoce <= FullCleanliness - 1) AddExperience(25);
        trenutnaVrednostCistoce = FullCleanliness;
        RefreshIsDirty();
    }

    public void OpraniZubi()
    {
        if (trenutnaVrednostCistoceZuba <= 21) AddExperience(25);
        trenutnaVrednostCistoceZuba = FullTeeth;
        RefreshDirtyTeeth();
    }

    /// <summary>The salon's scissors set the fur from the shader's fur length (0 to 0.03).</summary>
    public void SisaAvatara(float en) => energijaKrznoSoba = FurFromShader(en);

    public void ZavrsioSisanje(float en) => energijaKrznoSoba = FurFromShader(en);

    private static int FurFromShader(float en)
    {
        float fur = en * FurToShader;
        return fur > Full - 1 ? Full : (int)fur;
    }

    public void SkinuoBuve()
    {
        if (trenutnaVrednostBuve <= 4) AddExperience(20);
        trenutnaVrednostBuve = WithoutFlea;
        RefreshHasFleas();
    }

    public void SkinuoKrpelje()
    {
        if (trenutnaVrednostKrpelji <= 4) AddExperience(20);
        trenutnaVrednostKrpelji = WithoutTick;
        RefreshHasTicks();
    }

    /// <summary>The player skips the sleep: energy full, and the sleeping pet wakes.</summary>
    public void PopioPotionEnergijaSpavanje()
    {
        sleepEfekat?.SetActive(true);
        if (energijaSpavacaSoba < Full) AddExperience(20);
        energijaSpavacaSoba = Full;
        RefreshIsTired();
    }

    public void PopioPotionHungry()
    {
        hungryEfekat?.SetActive(true);
        energijaKuhinjaSoba = 0;
        AddExperience(20);
        RefreshIsHungry();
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

    private void RefreshIsBored() => Konstante.smorenJe = energijaDnevnaSoba < 10;

    private void RefreshIsHungry() => Konstante.gladanJe = energijaKuhinjaSoba < 10;

    private void RefreshNeedsToPee() => Konstante.pishkiMuSe = energijaKupatiloSoba < 10;

    private void RefreshIsTired()
    {
        Konstante.umoranJe = energijaSpavacaSoba < 10f;
        if (energijaSpavacaSoba >= Full && Konstante.spavaAvatar)
        {
            PlayerPrefs.SetString(SaveKeys.LeftAsleep, "ne");
            if (!CallLinked<IPetWaker>(spavacaSoba, "ProbudiAvataraKadJeEnergijaPuna", s => s.ProbudiAvataraKadJeEnergijaPuna()))
                Log.Warning("the pet's energy is full but there is no bedroom to wake it");
        }
    }

    private void RefreshIsDirty()
    {
        Konstante.prljavJe = trenutnaVrednostCistoce < 5;
        // The salon hides the flies while it grooms the pet.
        muve?.SetActive(Konstante.prljavJe && !Konstante.aktivanModZaSalon);
    }

    private void RefreshDirtyTeeth()
    {
        Konstante.prljaviZubi = trenutnaVrednostCistoceZuba < 10;
        PlayerPrefs.SetInt(SaveKeys.Teeth, trenutnaVrednostCistoceZuba);
    }

    // The rooms show the fleas and ticks while the flags are set; the meters only take them away.
    private void RefreshHasFleas()
    {
        Konstante.imaBuve = trenutnaVrednostBuve <= 4;
        if (!Konstante.imaBuve) buve?.SetActive(false);
    }

    private void RefreshHasTicks()
    {
        Konstante.imaKrpelje = trenutnaVrednostKrpelji <= 4;
        if (!Konstante.imaKrpelje) krpelji?.SetActive(false);
    }

    private void RefreshAllFlags()
    {
        RefreshIsBored();
        RefreshIsHungry();
        RefreshNeedsToPee();
        RefreshIsDirty();
        RefreshIsTired();
        RefreshDirtyTeeth();
        RefreshHasFleas();
        RefreshHasTicks();
    }

    // ---- the fur shader and the HUD bars ----

    private void SetFur()
    {
        if (avatarMat == null) return;
        float length = MathF.Min(energijaKrznoSoba / FurToShader, LongestFur);
        avatarMat.SetFloat("_FurLength", length);
        avatarMat.SetFloat("_HairShading", length > 0f ? 0.1f : 0f);
    }

    private float BathroomTarget => energijaKupatiloSoba + trenutnaVrednostCistoce + trenutnaVrednostCistoceZuba;

    private float SalonTarget => trenutnaVrednostBuve + trenutnaVrednostKrpelji;

    private void RefreshStrip()
    {
        Approach(dnevnaDugme, ref trenutnaVrednostDnevna, energijaDnevnaSoba);
        Approach(kuhinjaDugme, ref trenutnaVrednostKuhinja, energijaKuhinjaSoba);
        Approach(kupatiloDugme, ref trenutnaVrednostKupatilo, BathroomTarget);
        Approach(spavacaDugme, ref trenutnaVrednostSpavaca, energijaSpavacaSoba);
        Approach(krznoDugme, ref trenutnaVrednostSalona, SalonTarget);
    }

    private void Approach(GameObject? dugme, ref float shown, float target)
    {
        if (MathF.Abs(shown - target) <= 0.01f) return;
        shown += (target - shown) * Math.Clamp(brzinaLerpa, 0f, 1f);
        Traka(dugme, shown);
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

    private void AddExperience(int poeni)
    {
        if (poeni <= 0) return; // nothing earned: the level badge does not play its points animation for it
        if (!CallLinked<IExperienceSink>(levelKontroler, "PovecajPoene", l => l.PovecajPoene(poeni)))
            Log.Warning($"{poeni} experience points are lost: there is no level keeper");
    }

    private void ScheduleReminders()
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

    private void EraseReminders()
    {
        if (!CallLinked<IReminderPlanner>(kontrolaNotif, "ObrishiStareNotifikacije", p => p.ObrishiStareNotifikacije()))
            Log.Info("no reminder scheduler: the old reminders are not cancelled");
    }

    private static void ReportMission(int mission, int kolicina, int zadatak)
    {
        var brojac = GameObject.Find("AchCounter");
        if (brojac == null) return;
        var misije = brojac.GetComponent<IMissionReporter>();
        if (misije != null) misije.IspunjenZadatak(mission, kolicina, zadatak);
        else Log.Warning($"mission {mission} is not reported: AchCounter takes no reports");
    }

    /// <summary>Calls the linked neighbour through its interface. False, with a warning, when the link is missing or
    /// the object linked does not take the call: a wiring mistake shows in the log instead of being papered over.</summary>
    private static bool CallLinked<T>(GameObject? link, string method, Action<T> call) where T : class
    {
        if (link is { IsAlive: true } && link.GetComponent<T>() is { } target)
        {
            call(target);
            return true;
        }
        if (link is { IsAlive: true }) Log.Warning($"{method}: {link.Name} has no {typeof(T).Name}");
        return false;
    }

    private static int Period(int seconds) => Math.Max(1, seconds);

    private static int Reduce(int meter, long za) => (int)Math.Max(0L, meter - za);
}

/*
 * Runs the poodle's timed power-ups, freezes and resumes play, and closes a run. A power-up raises
 * a flag that the collision code reads, shows its picture and takes both back after its duration:
 * the rocket and propeller as routines, the shield, magnet and double points through Invoke. Pause
 * and death share the Mrtav flag, while Paused and Over tell them apart. A death enters at
 * PoginuoSiSkroz, which either waits on the bonus offer or goes straight to Finish. The offer is
 * left through PotvrdioSmrt or Ozivi, and Paid lets Finish do its work a single time.
 */
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.Jump;

// The poodle's timed power-ups, pause and resume, and the end of a run.
public sealed partial class Pudla
{
    public const float RocketSpeed = 25f, PropellerSpeed = 15f, PropellerAfter = 0.5f, Blink = 0.1f;
    public const string ScoreMessage = "ScoreZaJump";

    /// <summary>The missions every finished run reports with its points, in order.</summary>
    public static readonly int[] PointMissions = { 21, 37, 51, 69, 92 };

    private Routine? _shieldBlink, _magnetBlink;

    /// <summary>Blinks a power-up's picture through the last second of the power-up.</summary>
    private IEnumerator Blinking(GameObject? picture, float wait)
    {
        yield return Wait.Seconds(wait);
        // The holds add up to 0.8 s. For a 5 s power-up the wait is 4 s, so the picture is back on
        // at 4.8 s and the power-up's own end hides it at 5 s.
        foreach (var (on, hold) in new[] { (false, 0.1f), (true, 0.1f), (false, 0.2f), (true, 0.2f), (false, 0.2f) })
        {
            picture?.SetActive(on);
            yield return Wait.Seconds(hold);
        }
        picture?.SetActive(true);
    }

    public IEnumerator PrekidajElisu(float wait) => Blinking(ElisaGame, wait);
    public IEnumerator PrekidajStit(float wait) => Blinking(Stit, wait);
    public IEnumerator PrekidajMagnet(float wait) => Blinking(MagnetEff, wait);

    private IEnumerator Raketa()
    {
        Log.Info("Raketa");
        RaketaAktivna = true;
        ZmajKoske = true;
        Zmaj1?.SetActive(true);
        PustiLoop(RocketLoop);
        RaketaZvukTraje = true;
        if (Body is { } body)
        {
            // With gravity off, the upward speed set once here holds for the whole flight; the
            // sideways velocity is kept.
            body.GravityScale = 0f;
            body.Velocity = new Vector2(body.Velocity.X, RocketSpeed);
        }
        yield return Wait.Seconds(DuzinaRaketa);
        ZmajKoske = false;
        // The poodle still has its upward speed here and now slows under normal gravity: 25 at 20
        // per second takes about 1.25 s to stop rising.
        if (Body is { } after) after.GravityScale = 1f;
        ZaustaviLoop(RocketLoop);
        RaketaZvukTraje = false;
        Zmaj1?.SetActive(false);
        // Four waits of 0.1 s keep RaketaAktivna up for 0.4 s after the thrust ends, so monsters
        // and springs stay ignored while the picture blinks out.
        foreach (bool on in new[] { true, false, true })
        {
            yield return Wait.Seconds(Blink);
            Zmaj1?.SetActive(on);
        }
        yield return Wait.Seconds(Blink);
        RaketaAktivna = false;
        Zmaj1?.SetActive(false);
    }

    private IEnumerator Elisa()
    {
        Log.Info("Elisa");
        ElisaUkljucena = true;
        ZmajKoske = true;
        PustiLoop(PropellerLoop);
        ElisaZvukTraje = true;
        ElisaGame?.SetActive(true);
        if (Body is { } body)
        {
            body.GravityScale = 0f;
            body.Velocity = new Vector2(body.Velocity.X, PropellerSpeed);
        }
        // Runs beside this routine and blinks the propeller through its last second.
        StartRoutine(PrekidajElisu(DuzinaElisa - 1f));
        yield return Wait.Seconds(DuzinaElisa);
        ElisaGame?.SetActive(false);
        ZmajKoske = false;
        if (Body is { } after) after.GravityScale = 1f;
        ZaustaviLoop(PropellerLoop);
        ElisaZvukTraje = false;
        // ElisaUkljucena outlasts the lift by half a second, so a monster met just after it does
        // no harm.
        yield return Wait.Seconds(PropellerAfter);
        ElisaUkljucena = false;
    }

    public void StitPokupljen()
    {
        if (PokupljenStit)
        {
            // A second shield restarts the time instead of adding to it. Without the cancel, the
            // first shield's pending end would cut the new one short, and its blink would hide the
            // picture early.
            CancelInvoke(nameof(PrekiniStit));
            StopRoutine(_shieldBlink);
        }
        PokupljenStit = true;
        Stit?.SetActive(true);
        _shieldBlink = StartRoutine(PrekidajStit(DuzinaStit - 1f));
        Invoke(nameof(PrekiniStit), DuzinaStit);
    }

    public void PrekiniStit()
    {
        PokupljenStit = false;
        Stit?.SetActive(false);
    }

    public void MagnetPokupljen()
    {
        if (Magnet)
        {
            // As with the shield, the old end and blink must go before new ones are started.
            CancelInvoke(nameof(PrekiniMagnet));
            StopRoutine(_magnetBlink);
        }
        Magnet = true;
        MagnetEff?.SetActive(true);
        MagnetColl?.SetActive(true);
        _magnetBlink = StartRoutine(PrekidajMagnet(DuzinaMagnet - 1f));
        Invoke(nameof(PrekiniMagnet), DuzinaMagnet);
    }

    public void PrekiniMagnet()
    {
        Magnet = false;
        MagnetColl?.SetActive(false);
        MagnetEff?.SetActive(false);
    }

    /// <summary>Double points; a second pickup adds another end and does not extend the first.</summary>
    public void DupliPokupljen()
    {
        Dupli = true;
        Invoke(nameof(PrekiniDupli), DuzinaDupli);
    }

    public void PrekiniDupli() => Dupli = false;

    public void Pauziraj()
    {
        // Refused before the first tap and while play is frozen, so a pause cannot open over the
        // end of a run.
        if (taptojump || Mrtav || Paused) return;
        Paused = true;
        pozadinskaMuzika?.Pause();
        ZaustaviLoop(PropellerLoop);
        ZaustaviLoop(RocketLoop);
        HUD?.SetActive(false);
        // Saved for Odpauziraj, which gives the poodle the same speed back.
        BrzinaVel = Body?.Velocity ?? Vector2.Zero;
        Log.Info("Pauzirano");
        if (Box is { } box) box.Enabled = false;
        Mrtav = true;
        PauzaEkran?.SetActive(true);
        Time.TimeScale = 0f;
    }

    public void Odpauziraj()
    {
        // A resume without a pause must do nothing, or it would lift the freeze of a finished run.
        if (!Paused) return;
        // Cleared before the menu is hidden below: PauzaJump answers the hiding with another call
        // here unless Paused is already false.
        Paused = false;
        if (RunFrame.SoundOn) pozadinskaMuzika?.Play();
        // Pauziraj stops the loops but leaves these flags alone, so they still tell which flight
        // was under way.
        if (ElisaZvukTraje) PustiLoop(PropellerLoop);
        if (RaketaZvukTraje) PustiLoop(RocketLoop);
        Time.TimeScale = 1f;
        HUD?.SetActive(true);
        if (PauzaEkran is { ActiveSelf: true }) PauzaEkran.SetActive(false);
        Mrtav = false;
        if (Box is { } box) box.Enabled = true;
        if (Body is { } body) body.Velocity = BrzinaVel;
    }

    private void Freeze()
    {
        if (Body is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.IsKinematic = true;
            body.GravityScale = 0f;
        }
        if (Box is { } box) box.Enabled = false;
        Mrtav = true;
    }

    /// <summary>The poodle fell or met a monster: the bonus offer when there are coins to double, else the end at once.</summary>
    public void PoginuoSiSkroz()
    {
        // A second deadly touch must not repeat the offer or the payment.
        if (Over) return;
        Over = true;
        HUD?.SetActive(false);
        Log.Info("poginuo si jump");
        RunFrame.CheckVideo();
        pozadinskaMuzika?.Stop();
        ZaustaviLoop(PropellerLoop);
        ZaustaviLoop(RocketLoop);
        if (RunFrame.OfferBonus(brojSkupljenihKoina))
        {
            Freeze();
            // The offer screen gets the coin count through a static field, so it is set before the
            // screen is shown.
            ReviveEkranJump.brojOsvojenihnovcica = brojSkupljenihKoina;
            revievEkran?.SetActive(true);
            return;
        }
        Finish();
    }

    /// <summary>Finishes the run: pays its coins, keeps the best and the statistics, shows the end panel. Only once.</summary>
    public void PotvrdioSmrt()
    {
        Over = true;
        revievEkran?.SetActive(false);
        revievEkran2?.SetActive(false);
        Finish();
    }

    private void Finish()
    {
        if (Paid) return;
        // Set before the payment, so no later call can pay again.
        Paid = true;
        HUD?.SetActive(false);
        RunFrame.PayCoins(brojSkupljenihKoina);
        Log.Info("Poginuo");
        Freeze();
        int points = (int)PoeniBroj;
        int best = PlayerPrefs.GetInt(SaveKeys.JumpBest, 0);
        // Equalling the best does not count as beating it.
        bool beat = best < points;
        if (beat)
        {
            RunFrame.ToBridge(ScoreMessage, points);
            PlayerPrefs.SetInt(SaveKeys.JumpBest, points);
        }
        if (HighScoreText != null) HighScoreText.Text = RunFrame.Number(beat ? points : best);
        NewBest?.SetActive(beat);

        float t = PlayTime;
        int n = PlayerPrefs.GetInt(SaveKeys.JumpGamesPlayed, 0);
        if (PlayerPrefs.GetFloat(SaveKeys.JumpLongestPlay, 0f) < t) PlayerPrefs.SetFloat(SaveKeys.JumpLongestPlay, t);
        PlayerPrefs.SetInt(SaveKeys.JumpGamesPlayed, n + 1);
        PlayerPrefs.SetFloat(SaveKeys.JumpTotalPlay, PlayerPrefs.GetFloat(SaveKeys.JumpTotalPlay, 0f) + t);
        PlayerPrefs.SetFloat(SaveKeys.JumpLastPlay, t);
        float average = PlayerPrefs.GetFloat(SaveKeys.JumpAverageScore, 0f);
        // The running mean uses the number of games before this one: a mean of 100 over 3 games
        // and 200 points now give (300 + 200) / 4 = 125.
        PlayerPrefs.SetFloat(SaveKeys.JumpAverageScore, (average * n + points) / (n + 1));
        // UbioGaMonster starts true and the bottom zone clears it, so a run ended without touching
        // that zone is counted as a monster's.
        string cause = UbioGaMonster ? SaveKeys.JumpMonsterEnds : SaveKeys.JumpFallEnds;
        PlayerPrefs.SetInt(cause, PlayerPrefs.GetInt(cause, 0) + 1);
        PlayerPrefs.Save();

        if (ScoreText != null) ScoreText.Text = RunFrame.Number(points);
        if (brojCoinaFinal != null) brojCoinaFinal.Text = RunFrame.Number(brojSkupljenihKoina);
        GameOverEkran?.SetActive(true);

        RunFrame.Mission(76, 1, 76);
        RunFrame.Mission(24, brojSkupljenihKoina, 24);
        foreach (int m in PointMissions) RunFrame.Mission(m, points, m);
    }

    /// <summary>The host's answer to a watched video: the run ends with its coins doubled; too late once paid.</summary>
    public void Ozivi()
    {
        if (Paid) return;
        // Set before PotvrdioSmrt, because the payment happens inside that call.
        Konstante.odgledaoVideoMiniIgre = true;
        PotvrdioSmrt();
        RunFrame.Mission(66, 1, 66);
    }
}

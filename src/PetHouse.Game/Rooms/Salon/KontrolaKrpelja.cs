using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>
/// The flea hunt's rules: fleas pop up at free spots, each catch brings a new one (catch 9 two), and 15 catches
/// end the game as soon as no flea is left in play.
/// </summary>
public sealed class KontrolaKrpelja : Component
{
    public const int Spots = 24, GroupSize = 6, Catches = 15;

    /// <summary>The end is checked this long after each catch from the 15th on.</summary>
    public const float EndCheck = 0.5f;

    public List<Krpelj> krpelji = new();
    public KrpeljiEkran? krpeljGlavni;
    public GameObject? rukaTut;

    /// <summary>The catches so far, shown to the player ("3 / 15").</summary>
    public TextRenderer? brojUnistenihText;

    public int brojUhvacenih;

    /// <summary>Kept between games: the extra flea at catches 9 and 12 needs it set at catch 5.</summary>
    public bool podesio;

    public int VratiBrojUhvacenihKrpelja() => brojUhvacenih;

    /// <summary>A new game: no catches, every spot empty; one flea, or four once a flea has ever been caught.</summary>
    public void PodesiKrpelje()
    {
        brojUhvacenih = 0;
        WriteCount();
        foreach (var k in krpelji)
        {
            if (k.Body is { } body) body.LocalPosition = Vector3.Zero;
            k.PodesiDaJeKrpeljAktivan(false);
            k.Pokazi(false);
        }
        UpaliKrpelje();
        if (PlayerPrefs.HasKey(SaveKeys.TickFirstCatch))
            for (int i = 0; i < 3; i++) UpaliKrpelje();

        if (!PlayerPrefs.HasKey(SaveKeys.TickHandDone) && rukaTut != null)
        {
            var first = krpelji.FirstOrDefault(k => k.Shown);
            if (first != null) rukaTut.Transform.Position = new Vector3(first.Transform.Position.X, first.Transform.Position.Y, rukaTut.Transform.Position.Z);
            rukaTut.SetActive(true);
        }
        else rukaTut?.SetActive(false);
    }

    /// <summary>One flea pops up at a spot chosen at random among those not in play.</summary>
    public void UpaliKrpelje()
    {
        var free = krpelji.Where(k => !k.VratiDaLiJeAktivan()).ToList();
        if (free.Count == 0)
        {
            Log.Warning("every spot of the flea hunt is in play; no flea pops up");
            return;
        }
        var spot = free[GameRandom.Range(0, free.Count)];
        spot.Pokazi(true);
        if (spot.Body is { } body) body.LocalScale = new Vector3(Krpelj.UpScale, Krpelj.UpScale, 1f);
        spot.Play(Krpelj.Up);
        spot.catchable = true;
        spot.PodesiDaJeKrpeljAktivan(true);
    }

    /// <summary>A catch: the first ever brings three more fleas; until 15 each brings one (catch 9 two); then the end is checked.</summary>
    public void BrojUhvacenihKrpelja()
    {
        brojUhvacenih++;
        WriteCount();
        if (!PlayerPrefs.HasKey(SaveKeys.TickFirstCatch))
        {
            PlayerPrefs.SetString(SaveKeys.TickFirstCatch, "sss");
            for (int i = 0; i < 3; i++) UpaliKrpelje();
        }
        if (brojUhvacenih < Catches)
        {
            if (brojUhvacenih == 5 && !podesio) podesio = true;
            if ((brojUhvacenih == 9 || brojUhvacenih == 12) && podesio)
            {
                podesio = false;
                UpaliKrpelje();
            }
            UpaliKrpelje();
        }
        else
        {
            StopRoutine(nameof(ProveriKraj));
            StartRoutine(ProveriKraj());
        }
    }

    public IEnumerator ProveriKraj()
    {
        yield return Wait.Seconds(EndCheck);
        ProveriKrajSad();
    }

    public void ProveriKrajSad()
    {
        int left = krpelji.Count(k => k.VratiDaLiJeAktivan());
        Log.Info("Broj OStalih Krpelja: " + left);
        if (left == 0) UgasiSveKrpelje();
    }

    /// <summary>The board is cleared and the game is won.</summary>
    public void UgasiSveKrpelje()
    {
        brojUhvacenih = 0;
        foreach (var k in krpelji)
        {
            k.Play(Krpelj.Down);
            k.Pokazi(false);
        }
        krpeljGlavni?.KrajIgreKrpelji();
    }

    public void ZavrsenTutorijal()
    {
        PlayerPrefs.SetString(SaveKeys.TickHandDone, "sss");
        rukaTut?.SetActive(false);
    }

    /// <summary>Hidden with the game: every spot goes.</summary>
    protected override void OnHidden()
    {
        StopRoutine(nameof(ProveriKraj));
        foreach (var k in krpelji)
            if (k is { IsAlive: true }) k.Pokazi(false);
    }

    private void WriteCount()
    {
        if (brojUnistenihText != null)
            brojUnistenihText.Text = Math.Min(brojUhvacenih, Catches).ToString(CultureInfo.InvariantCulture) + " / " + Catches.ToString(CultureInfo.InvariantCulture);
    }
}

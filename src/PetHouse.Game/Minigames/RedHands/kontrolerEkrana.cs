using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>
/// The red hands screens by index (1 play, 2 pause, 3 start, 4 end; 0 is never hidden by <see cref="UpaliEkran"/>,
/// 5 a screen over the others) and the first screen a run shows: play straight away after a Restart.
/// </summary>
public sealed class kontrolerEkrana : Component
{
    public const int Play = 1, Pause = 2, StartScreen = 3, EndScreen = 4, Over = 5;

    public static bool Resteratovano { get => RedHandsState.Current.Resteratovano; set => RedHandsState.Current.Resteratovano = value; }
    public static bool aktivnidodatniEkrani { get => RedHandsState.Current.aktivnidodatniEkrani; set => RedHandsState.Current.aktivnidodatniEkrani = value; }

    public GameObject?[] ekrani = Array.Empty<GameObject?>();

    protected override void OnCreated()
    {
        Time.TimeScale = 1f;
        Screen.Orientation = ScreenOrientation.Portrait;
    }

    protected override void OnStart()
    {
        RunFrame.Bridge?.UcitajReklameZbogOrjentacije("miniigre");
        RunFrame.ApplySound();
        if (Resteratovano)
        {
            Resteratovano = false;
            UpaliEkran(Play);
        }
        else UpaliEkran(StartScreen);
    }

    private bool Has(int k)
    {
        if (k >= 0 && k < ekrani.Length && ekrani[k] != null) return true;
        Log.Info(" Prevuci Ekran u Skripti");
        return false;
    }

    /// <summary>Hides every screen from 1 up, then shows k.</summary>
    public void UpaliEkran(int k)
    {
        if (!Has(k)) return;
        for (int i = 1; i < ekrani.Length; i++) ekrani[i]?.SetActive(false);
        ekrani[k]!.SetActive(true);
    }

    /// <summary>Hides every screen, then shows k.</summary>
    public void UpaliEkran1(int k)
    {
        if (!Has(k)) return;
        foreach (var e in ekrani) e?.SetActive(false);
        ekrani[k]!.SetActive(true);
    }

    /// <summary>As <see cref="UpaliEkran1"/>, but screen 5 goes over the others.</summary>
    public void UpaliEkran2(int k)
    {
        if (!Has(k)) return;
        if (k != Over)
            foreach (var e in ekrani) e?.SetActive(false);
        ekrani[k]!.SetActive(true);
    }
}

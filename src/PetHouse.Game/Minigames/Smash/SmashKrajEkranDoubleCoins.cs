/*
 * Pays the run's coins again on the end screen if a video was watched, working from the coin text
 * the controller has written.
 */
using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.Smash;

/// <summary>On the smash end screen: after a watched video the run's coins are paid a second time and shown doubled.</summary>
public sealed class SmashKrajEkranDoubleCoins : Component
{
    public GameObject? doubleCoins;
    public TextRenderer? brojKoina;

    protected override void OnShown()
    {
        if (!Konstante.odgledaoVideoMiniIgre)
        {
            doubleCoins?.SetActive(false);
            return;
        }
        // Cleared at once, so one video doubles one run.
        Konstante.odgledaoVideoMiniIgre = false;
        doubleCoins?.SetActive(true);
        StartRoutine(Udvostruci());
    }

    private IEnumerator Udvostruci()
    {
        yield return Wait.Seconds(KrajIgrice.DoublingDelay);
        if (brojKoina == null) yield break;
        // Accepts plain digits alone; a sign, a space or a separator ends the routine without
        // paying.
        if (!int.TryParse(brojKoina.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int n))
        {
            Log.Warning($"SmashKrajEkranDoubleCoins: the coins text \"{brojKoina.Text}\" is no number; nothing is doubled");
            yield break;
        }
        // Finish has already paid n, so paying n more makes the 2n shown next true.
        RunFrame.PayCoins(n);
        brojKoina.Text = RunFrame.Number(2 * n);
    }
}

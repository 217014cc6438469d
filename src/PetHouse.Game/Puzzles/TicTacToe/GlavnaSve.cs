using PetHouse.Engine.Audio;
using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>The panel switcher of the scene; it also starts the music.</summary>
public sealed class GlavnaSve : Component
{
    public const string ObjectName = "GLAVNI";

    public GameObject?[] Ekrani = Array.Empty<GameObject?>();
    public AudioSource? pozadinskaMuzika;

    protected override void OnStart()
    {
        RunFrame.Bridge?.UcitajReklameZbogOrjentacije("miniigre");
        UkljuciEkran("1");
        if (RunFrame.ApplySound()) pozadinskaMuzika?.Play();
    }

    /// <summary>Shows panel i exactly (the text read as an integer) and hides the others.</summary>
    public void UkljuciEkran(string text)
    {
        if (!int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out int i)) Log.Warning($"GlavnaSve: no panel \"{text}\"");
        for (int j = 0; j < Ekrani.Length; j++) Ekrani[j]?.SetActive(j == i);
    }
}

namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>
/// What the monkeys game shares across its components and keeps across a scene reload (Restart): one set per game
/// runtime, behind the static fronts of <see cref="kontrolaMajmuni"/> and the monkey movers.
/// </summary>
public sealed class MonkeysState
{
    public static MonkeysState Current => GameRuntime.Current.Local<MonkeysState>();

    public bool tutorijal, krajIgre, pauza, restart, gamePlay, KretanjeMajmuna, aktivnaBomba, aktivnoSmanjivanje;
    public bool blokirajPucanje, prviUdario, StartStopNivo, zastaniStartStop, animacijaZaKrajIgre;
    public int KojiSvet = 1, scoreBroj, coinsBroj;
    public float brzinaMajmunaGore = 1f, brzinaMajmunaDole = 1f;
}

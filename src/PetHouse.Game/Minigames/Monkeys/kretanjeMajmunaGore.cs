namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>The upper monkey's mover; it also decides now and then that both monkeys pause at the left mark.</summary>
public sealed class kretanjeMajmunaGore : MonkeyMover
{
    public const float PauseLength = 1.5f;

    public static float brzinaMajmunaGore { get => MonkeysState.Current.brzinaMajmunaGore; set => MonkeysState.Current.brzinaMajmunaGore = value; }

    protected override float Speed => brzinaMajmunaGore;
    public override string MonkeyName => "MajmunGore";

    public void PodesiBrzinuGore(string kako) => SetSize(kako);

    protected override void AfterStep()
    {
        // Crossing the middle arms the stop-and-wait rule again.
        if (majmun != null && MathF.Abs(majmun.Position.X) < 0.1f) kontrolaMajmuni.prviUdario = false;
    }

    protected override void OnLeftTurn()
    {
        if (kontrolaMajmuni.StartStopNivo) StartRoutine(Zastani());
    }

    private IEnumerator Zastani()
    {
        yield return Wait.Seconds(GameRandom.Range(0.4f, 1f));
        if (GameRandom.Range(0, 100) <= 9)
        {
            kontrolaMajmuni.zastaniStartStop = true;
            yield return Wait.Seconds(PauseLength);
        }
        kontrolaMajmuni.zastaniStartStop = false;
    }
}

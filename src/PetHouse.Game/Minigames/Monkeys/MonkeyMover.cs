namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>
/// What the two monkey movers share: pacing left and right between the turning marks, stopping at a border until
/// the other monkey reaches one, running off after the game, and shrinking (smaller, a little faster).
/// </summary>
public abstract class MonkeyMover : Component
{
    /// <summary>Where a monkey turns, and the speed factor and hit box of a shrunk monkey.</summary>
    public const float TurnX = 2.3f, ShrunkFactor = 1.1590909f, RunOffSpeed = 6f;
    public static readonly Vector2 HitBox = new(1.6f, 1.2f), ShrunkHitBox = new(0.9f, 0.8f);

    public Transform? majmun;
    public bool levo;
    public bool desno = true;
    public bool DrugaVarijanta;
    public int smer = 1;
    public float korigovanjeBrzine = 1f;
    public Vector2 kolMajmun = HitBox;
    public bool stani;
    public bool smanjen;
    public float pozY;
    public GranicaLevo? granicaLevo;
    public GranicaDesno? granicaDesno;

    private bool _atLeft, _atRight;

    protected abstract float Speed { get; }
    public abstract string MonkeyName { get; }

    protected override void OnStart()
    {
        pozY = Transform.Position.Y;
        smer = levo && !desno ? -1 : 1;
    }

    protected override void OnFixedStep()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, pozY, 0f);
        if (majmun == null) return;
        float dt = Time.FixedDeltaTime;
        if (MonkeysState.Current.animacijaZaKrajIgre) Move(smer * RunOffSpeed * dt);
        else if (kontrolaMajmuni.KretanjeMajmuna && kontrolaMajmuni.gamePlay && !kontrolaMajmuni.krajIgre && !kontrolaMajmuni.pauza &&
                 !kontrolaMajmuni.zastaniStartStop && !stani)
            Move(smer * Speed * korigovanjeBrzine * dt);
        else return;
        Borders();
        AfterStep();
    }

    protected virtual void AfterStep() { }

    private void Move(float dx)
    {
        var m = majmun!.Position;
        majmun.Position = new Vector3(m.X + dx, m.Y, m.Z);
    }

    // The turning marks and the stop-and-wait borders, as their colliders would report a monkey entering them.
    private void Borders()
    {
        if (MonkeysState.Current.animacijaZaKrajIgre) return;
        float x = majmun!.Position.X;
        bool atLeft = x <= -TurnX, atRight = x >= TurnX;
        if (atLeft && !_atLeft)
        {
            smer = 1;
            OnLeftTurn();
            granicaLevo?.Udario(MonkeyName);
        }
        if (atRight && !_atRight)
        {
            smer = -1;
            granicaDesno?.Udario(MonkeyName);
        }
        _atLeft = atLeft;
        _atRight = atRight;
    }

    protected virtual void OnLeftTurn() { }

    /// <summary>"smanji" shrinks (smaller hit box, a little faster); anything else restores.</summary>
    protected void SetSize(string kako)
    {
        if (DrugaVarijanta) return;
        smanjen = kako == "smanji";
        kolMajmun = smanjen ? ShrunkHitBox : HitBox;
        korigovanjeBrzine = smanjen ? ShrunkFactor : 1f;
    }

    public void Stopiraj()
    {
        if (!DrugaVarijanta) stani = true;
    }

    public void NastaviKretnju()
    {
        if (!DrugaVarijanta) stani = false;
    }

    /// <summary>Whether a point lies on this monkey's hit box.</summary>
    public bool Covers(Vector3 point, float radius)
    {
        if (majmun == null || !majmun.GameObject.ActiveInHierarchy) return false;
        var m = majmun.Position;
        return MathF.Abs(point.X - m.X) <= kolMajmun.X / 2f + radius && MathF.Abs(point.Y - m.Y) <= kolMajmun.Y / 2f + radius;
    }
}

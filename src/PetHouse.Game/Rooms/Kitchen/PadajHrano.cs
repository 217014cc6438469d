namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>
/// A bought food's copy jumping from its shelf into the basket along a quadratic Bezier curve: up first, then
/// down into a random spot of the basket. Decoration only; the stock is counted by the shop.
/// </summary>
public class PadajHrano : Component
{
    public float BezierTime, ControllX, ControllY, CurveX, CurveY, StartX, StartY, EndX, EndY;
    public Vector3 Pocetna;
    public float zPozicija;
    public bool skace;
    public float normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace = 1f;
    public Transform? tTrans;
    public Vector3 krajnja_pozicija;

    /// <summary>Random numbers for the landing spot and the curve; a test may fix them.</summary>
    public Random Slucaj = Random.Shared;

    protected virtual float XMiddle => 100f;
    protected virtual float UntilX => 0f;
    protected virtual float XRange => 2f;
    protected virtual float YMiddle => -7f;
    protected virtual float Pod => -10.02f;

    /// <summary>Speed factor by the copy's name: the higher shelves' foods fly faster.</summary>
    protected virtual float? Brzina(string ime) => ime switch
    {
        "Hrana0(Clone)" or "Hrana1(Clone)" => 1.4f,
        "Hrana2(Clone)" or "Hrana3(Clone)" => 1.5f,
        "Hrana4(Clone)" or "Hrana5(Clone)" => 1.7f,
        "Hrana6(Clone)" or "Hrana7(Clone)" => 2f,
        _ => null,
    };

    protected override void OnStart()
    {
        tTrans = Transform;
        Pocetna = Transform.Position;
        krajnja_pozicija = new Vector3(XMiddle + UntilX + Izmedju(0f, XRange), YMiddle + Izmedju(0.06f, 0.15f), 0f);
        Pocetak();
        Setuj_Bezijera();
    }

    protected virtual void Pocetak() { }

    protected virtual void Sleteo() { }

    public void Setuj_Bezijera()
    {
        var p = Transform.Position;
        BezierTime = 0f;
        StartX = p.X;
        StartY = p.Y;
        EndX = krajnja_pozicija.X;
        EndY = krajnja_pozicija.Y;
        float r = Izmedju(-1.7f, -1.3f);
        ControllX = StartX + (StartX - EndX) / r;
        ControllY = StartY + (StartY - EndY) / 1.5f;
        if (Brzina(GameObject.Name) is float k) normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace = k;
        skace = true;
    }

    protected override void OnUpdate()
    {
        if (!skace) return;
        BezierTime += normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace * Time.DeltaTime;
        float t = BezierTime, u = 1f - t;
        CurveX = u * u * StartX + 2f * t * u * ControllX + t * t * EndX;
        CurveY = u * u * StartY + 2f * t * u * ControllY + t * t * EndY;
        Transform.Position = new Vector3(CurveX, CurveY, zPozicija);
        bool near = MathF.Abs(CurveX - krajnja_pozicija.X) < 0.15f && MathF.Abs(CurveY - krajnja_pozicija.Y) < 0.15f;
        if (!near && CurveY >= Pod) return;
        skace = false;
        Transform.Position = krajnja_pozicija;
        Sleteo();
    }

    private float Izmedju(float od, float @do) => od + (float)Slucaj.NextDouble() * (@do - od);
}
